/*
 * Plays the career stage by stage in a real game window and prints a line for each stage played
 * through PlayStage. Play sets up a scratch profile, the window, the hands that fight and the
 * career that walks the menus, all on the same window. The tutorial comes first, then each stage
 * is preceded by a round of upgrades, until the last stage is done or one is not won. The exit
 * code is 0 only when no recorded stage was left unwon.
 */
using System.CommandLine;
using TripleBout.Core.State;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Newcomer;

/// <summary>Plays the first stages of the career in the real window, as someone new to the game who levels up its team with the gems it wins.</summary>
public sealed class NewcomerCommand : IPlaytestCommand
{
    /// <summary>
    /// The tutorial fight is stage 1, so the ordinary loop starts here; it is also the lowest value
    /// that --to accepts.
    /// </summary>
    private const int FirstStage = 2;

    public Command Create()
    {
        var last = CommandLine.NumberOption("--to", "The last stage to play.", 10, FirstStage, Game.LevelNumber);
        var seed = SeedOptions.First("--seed", "Seeds the game and the newcomer's hands.", 1);
        var taps = CommandLine.NumberOption("--taps", "Taps a second.", 4f, 0.5f, 20f);
        var mostTries = CommandLine.NumberOption("--most-tries", "Gives up the career after this many lost fights in a row at one stage.", 10, 1, 100);
        var tip = new Option<FightTip>("--tip")
        {
            Description = "Follows a tip of the defeat screen as well. BlockOnce: whenever the computer's first meter is full, holds K " +
                "until a blow meets the guard (its life bar dips), for at most 1.5 s, then taps again at once for a second before it looks " +
                "at the meter again. StrikeThrough: holds no guard at random while that meter is full. Rest: changes a fighter at half its life.",
            DefaultValueFactory = _ => FightTip.None,
        };
        var shots = new Option<string>("--shots") { HelpName = "DIR", Description = "Saves a picture of the window every 25 s of a fight and at each level bought." };
        var command = new Command(
            "newcomer",
            "Plays the career from stage 2 on in the real game window, on a virtual display of its own (Xvfb, xdotool), from a fresh " +
            "profile and through the real menus, as a newcomer: it taps Space about 4 times a second, holds K for about half a " +
            "second at random every 2 to 6 s without looking at the meters, presses U or I when a special's button lights, and " +
            "presses 1, 2 or 3 for another fighter when its fighter's life bar runs low. It learns the tutorial's lessons in the " +
            "first fight and retries a lost fight at once. Between stages, while its gems pay for a level of the team's lowest fighter, " +
            "it buys one on the team editor (TEAM, the fighter's seat, UPGRADE, LEVEL UP); it never buys in the store or changes the " +
            "team. It prints a line a stage: tries, stars, the length of each fight by the game's log, the team's levels seat by seat " +
            "as it went into the stage, and how many of them it had just bought.")
        {
            last, seed, taps, mostTries, tip, shots,
        };
        command.SetAction(parsed =>
            Play(parsed.GetValue(last), parsed.GetValue(seed), parsed.GetValue(taps), parsed.GetValue(mostTries), parsed.GetValue(tip), parsed.GetValue(shots)));
        return command;
    }

    private static int Play(int lastStage, int seed, float taps, int mostTries, FightTip tip, string? shots)
    {
        var size = PixelSize.Standard;
        if (shots is not null)
            Directory.CreateDirectory(shots);
        var places = WidgetPlaces.InFight(size);
        // Using declarations are disposed in reverse order, so the window goes before the folder
        // that holds its profile. Swapping these two lines would take the folder away first.
        using var profile = new ScratchFolder();
        using var window = new RealWindow(profile.Path, seed, size);
        // The game and the hands get the same seed, but the hands draw from a Random of their own.
        var hands = new NewcomerHands(window, places, taps, new Random(seed), shots, tip);
        var career = new NewcomerCareer(window, hands, WidgetPlaces.ToUpgrade(size), shots);
        var records = new List<StageRecord>();
        // A lost tutorial is followed by stage 1 as an ordinary stage, with the full number of
        // tries, since the tutorial's loss is not counted among them. A won tutorial adds no
        // record.
        if (!career.PlayTutorial())
            records.Add(Report(career.PlayStage(1, WidgetPlaces.WayTo(1, size), mostTries)));
        // An empty list passes TrueForAll, so a won tutorial leads straight into stage 2. If stage
        // 3 is given up when the last stage is 4, the records hold 2 and 3, and 4 is not tried.
        for (var stage = FirstStage; stage <= lastStage && records.TrueForAll(record => record.IsWon); stage++)
        {
            // Upgrading must come before the stage, because PlayStage notes the team's levels and
            // the number just bought as its first fight starts, then resets that number. When the
            // gems pay for nothing, this returns without a gesture.
            career.Upgrade();
            records.Add(Report(career.PlayStage(stage, WidgetPlaces.WayTo(stage, size), mostTries)));
        }
        // The counts are read after the last stage, so they take in the tutorial and the retries
        // as well.
        var (tapped, guarded, fired, changed) = hands.Done;
        Console.WriteLine($"In all its fights it tapped {Counted.Of(tapped, "time", "times")}, guarded {guarded}, fired {Counted.Of(fired, "special", "specials")} and changed fighters {Counted.Of(changed, "time", "times")}.");
        return records.TrueForAll(record => record.IsWon) ? 0 : 1;
    }

    /// <summary>
    /// Prints the record at once and passes it on, so finished stages stay on the console even if a
    /// later one throws.
    /// </summary>
    private static StageRecord Report(StageRecord record)
    {
        Console.WriteLine(record);
        return record;
    }
}
