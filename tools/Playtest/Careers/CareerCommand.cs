/*
 * Turns the command line into bot habits and a range of seeds, plays one career for each seed in
 * parallel, and prints what came of them. Create builds the command, Play runs the careers and
 * judges them, and PlayOne plays a single one in a run of its own. A career that gets stuck comes
 * back as a result with its fights so far, so the others still finish and the table covers them
 * all. The exit code is 0 only if every career reached its last stage without too many fights.
 */
using System.CommandLine;
using TripleBout.Bots.Careers;
using TripleBout.Bots.Fights;
using TripleBout.Core.State;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;
using static System.FormattableString;

namespace TripleBout.Playtest.Careers;

/// <summary>Lets the bot play whole careers with no window, and prints their fights, losses and fight lengths by stage.</summary>
public sealed class CareerCommand : IPlaytestCommand
{
    /// <summary>A career that takes more fights than this is a grind.</summary>
    private const int MostFights = 250;

    /// <summary>
    /// In seconds, both ends included. They serve one printed line and do not change the exit code.
    /// </summary>
    private const float ShortestFight = 30;
    private const float LongestFight = 120;

    /// <summary>After the stages that teach the fight, every win should cost some life.</summary>
    private const int LastTeachingStage = 5;

    /// <summary>
    /// The options are read back through the same objects that are added to the command, so a new
    /// one has to be made, added and read here.
    /// </summary>
    public Command Create()
    {
        var first = SeedOptions.First("--seed", "The seed of the first career.", 1);
        var count = SeedOptions.Count("--seeds", "How many careers to play.", 1);
        var last = CommandLine.NumberOption("--to", "The last stage to win.", Game.LevelNumber, 1, Game.LevelNumber);
        var taps = CommandLine.NumberOption("--taps", "The bot's taps a second.", BotHabits.Human.TapsPerSecond, 0f, Run.StepsPerSecond);
        var frugal = new Option<bool>("--frugal") { Description = "Buys no levels, fighters or supplies; makes do with rewards and drops." };
        var noGuard = new Option<bool>("--no-guard") { Description = "Never guards." };
        (Option<bool> Flag, BotHabits Habits)[] players =
        [
            (new("--no-block") { Description = "Guards the blows it sees, but never reads the computer's meter." }, BotHabits.Unwary),
            (new("--random-guard") { Description = "A newcomer: guards at random now and then, and fires every special that lights." }, BotHabits.Newcomer),
            (new("--turtle") { Description = "Holds the guard for as long as the computer's special is ready." }, BotHabits.Turtle),
            (new("--tip-guard-while-lit") { Description = "A newcomer who also holds the guard for as long as the computer's special is ready." },
                BotHabits.NewcomerGuardingWhileLit),
            (new("--tip-block-once") { Description = "A newcomer who also guards while the computer's special is ready until a blow meets the guard, then strikes back." },
                BotHabits.NewcomerBlockingOnce),
            (new("--tip-strike-through") { Description = "A newcomer who holds no guard at random while the computer's special is ready." },
                BotHabits.NewcomerStrikingThrough),
            (new("--tip-rest") { Description = "A newcomer who changes a fighter out at half its life instead of a quarter." }, BotHabits.NewcomerResting),
        ];
        var command = new Command("career", "Plays the career from a fresh profile through the real widgets, spending only what it earns.")
        {
            first, count, last, taps, frugal, noGuard,
        };
        foreach (var (flag, _) in players)
            command.Options.Add(flag);
        // Two flags would otherwise be settled silently by their order in the array. --no-guard,
        // --frugal and --taps are not counted, as they go with any player.
        command.Validators.Add(parsed =>
        {
            if (players.Count(player => parsed.GetValue(player.Flag)) > 1)
                parsed.AddError("Give at most one of " + string.Join(", ", players.Select(player => player.Flag.Name)) + ".");
        });
        command.SetAction(parsed =>
        {
            // With no flag given, FirstOrDefault returns an empty pair whose Habits are null, and
            // the bot plays as Human. The taps option then replaces the player's own rate in every
            // case, even when it is left at its default, and --no-guard overrides whatever
            // guarding the player's habits have.
            var player = players.FirstOrDefault(player => parsed.GetValue(player.Flag)).Habits ?? BotHabits.Human;
            return Play(
                parsed.GetValue(first),
                parsed.GetValue(count),
                parsed.GetValue(last),
                parsed.GetValue(noGuard)
                    ? player with { TapsPerSecond = parsed.GetValue(taps), GuardChance = 0, SpecialGuard = SpecialGuard.None }
                    : player with { TapsPerSecond = parsed.GetValue(taps) },
                parsed.GetValue(frugal));
        });
        return command;
    }

    /// <summary>
    /// Returns the exit code of the command.
    /// </summary>
    private static int Play(int firstSeed, int count, int lastStage, BotHabits habits, bool isFrugal)
    {
        // AsOrdered keeps the careers in the order of their seeds, whichever ends first: 5 and 3
        // give the seeds 5, 6 and 7. ToList waits for them all, so nothing is printed in between.
        var careers = Enumerable.Range(firstSeed, count).AsParallel().AsOrdered().Select(seed => PlayOne(seed, lastStage, habits, isFrugal)).ToList();
        var fights = careers.SelectMany(career => career.Fights).ToList();
        PrintStages(fights);
        careers.ForEach(career => Console.WriteLine(career.Summary));
        var inRange = fights.Count(fight => fight.Seconds is >= ShortestFight and <= LongestFight);
        Console.WriteLine(Invariant($"{inRange} of {fights.Count} fights lasted {ShortestFight} to {LongestFight} s."));
        // Replays count here too; lost fights and the teaching stages do not.
        var unhurt = fights.Count(fight => fight.Stage > LastTeachingStage && fight.IsWon && !fight.Blows.IsPlayerHurt);
        Console.WriteLine(Invariant($"{unhurt} fights after stage {LastTeachingStage} were won without losing any life."));
        // An average over no fights would throw, and there are none if every career failed before
        // its first.
        if (fights.Count > 0)
        {
            Console.WriteLine("A fight on average: " + Taken("the player's fighters", fights, fight => fight.Blows.PlayerLost) + "; "
                + Taken("the computer's", fights, fight => fight.Blows.ComputerLost) + ".");
        }
        var opponents = fights.SelectMany(fight => fight.Opponents).Distinct().Count();
        Console.WriteLine(Invariant($"{opponents} kinds of fighter were met; {fights.Count(fight => fight.IsMirrored)} fights had one on both sides."));
        // 250 fights still pass and 251 do not. One career that fails or drags on is enough for a
        // 1, whatever the other figures say.
        return careers.TrueForAll(career => career.IsFinished && career.Fights.Count <= MostFights) ? 0 : 1;
    }

    /// <summary>
    /// Catches only TestRunFailure; any other exception ends the whole command.
    /// </summary>
    private static (IReadOnlyList<CareerFight> Fights, bool IsFinished, string Summary) PlayOne(int seed, int lastStage, BotHabits habits, bool isFrugal)
    {
        using var run = TestRun.Start(options: new() { Seed = seed });
        // The time is taken from the run's own clock, so the hours in the summary are those of the
        // game and not of the computer.
        var (bot, began) = (new CareerBot(run, habits, isFrugal), run.Time.GetUtcNow());
        try
        {
            bot.PlayThrough(lastStage);
        }
        catch (TestRunFailure failure)
        {
            // Replays are passed over, as they are on a stage already tried and would hide where
            // the career stands. With no other fight yet, the stage is left out.
            var stuck = bot.Fights.LastOrDefault(fight => !fight.IsReplay) is { } last ? Invariant($" at stage {last.Stage}") : "";
            return (bot.Fights, false, Invariant($"Seed {seed} FAILED after {bot.Fights.Count} fights{stuck}: {failure.Message}"));
        }

        var losses = bot.Fights.Where(fight => !fight.IsWon).ToList();
        // The most losses on any one stage: losses on stages 3, 3 and 7 give 2. DefaultIfEmpty
        // supplies a 0 for a career without a loss, where Max would throw.
        var hardest = losses.CountBy(fight => fight.Stage).Select(stage => stage.Value).DefaultIfEmpty().Max();
        // From here on the career must have at least one fight, and one that is no replay, or
        // MaxBy and the index from the end would throw. Of stages with equally many tries, the
        // first met is named.
        var toughest = bot.Fights.Where(fight => !fight.IsReplay).CountBy(fight => fight.Stage).MaxBy(stage => stage.Value);
        // The team as it stood in the last fight, replay or not.
        var team = string.Join(", ", bot.Fights[^1].Team.Select(fighter => Invariant($"{fighter.Role} {fighter.Level}")));
        var special = bot.Fights.MaxBy(fight => fight.Blows.HardestSpecial)!;
        return (bot.Fights, true, Invariant($"Seed {seed}: {bot.Fights.Count} fights, {losses.Count} lost (at most {hardest} on one stage), ")
            + Invariant($"most tries {toughest.Value} at stage {toughest.Key}, ")
            + Invariant($"{(run.Time.GetUtcNow() - began).TotalHours:0.0} hours; ends with {team} and {run.Game.Money1} gold, {run.Game.Money2} gems")
            + Invariant($"; the hardest special took {Percent(special.Blows.HardestSpecial)} % of a fighter's life (stage {special.Stage})"));
    }

    private static void PrintStages(IEnumerable<CareerFight> fights)
    {
        // Each heading is as wide as the column in the format strings below, its leading spaces
        // included: "  tries" takes 7 and "  replays" 9. Change both together.
        Console.WriteLine("stage  tries  lost  replays  lost  stars  level  shortest  mean  longest  special  own  unhurt");
        foreach (var stage in fights.GroupBy(fight => fight.Stage).OrderBy(stage => stage.Key))
        {
            // Tries and replays are counted apart, and stars and level are averaged over the tries
            // alone. Lengths, specials and unhurt wins take in both.
            var (tries, replays) = (stage.Where(fight => !fight.IsReplay).ToList(), stage.Where(fight => fight.IsReplay).ToList());
            // Every fighter of every team weighs the same: levels 4, 5 and 6 give 5. Average
            // throws on an empty list, so a stage needs at least one try to be printed.
            var level = tries.SelectMany(fight => fight.Team).Average(fighter => fighter.Level);
            var seconds = stage.Select(fight => fight.Seconds).ToList();
            Console.WriteLine(
                Invariant($"{stage.Key,5}{tries.Count,7}{tries.Count(fight => !fight.IsWon),6}{replays.Count,9}{replays.Count(fight => !fight.IsWon),6}")
                + Invariant($"{tries.Average(fight => fight.Stars),7:0.0}{level,7:0.0}{seconds.Min(),10:0}{seconds.Average(),6:0}{seconds.Max(),9:0}")
                + Invariant($"{Percent(stage.Max(fight => fight.Blows.HardestSpecial)),9}{Percent(stage.Max(fight => fight.Blows.HardestOwnSpecial)),5}")
                + Invariant($"{stage.Count(fight => fight.IsWon && !fight.Blows.IsPlayerHurt),8}"));
        }
    }

    /// <summary>Where the life went: when plain hits decide the fights, the taps decide them.</summary>
    private static string Taken(string side, IReadOnlyCollection<CareerFight> fights, Func<CareerFight, LifeTaken> lost) =>
        Invariant($"{side} took {fights.Average(fight => lost(fight).PlainHits):0.0} plain hits for {fights.Average(fight => lost(fight).ByPlainHits):0.00} lives ")
        + Invariant($"and {fights.Average(fight => lost(fight).Specials):0.0} specials for {fights.Average(fight => lost(fight).BySpecials):0.00}");

    /// <summary>
    /// A half goes to the even neighbour: 0.125 gives 12 and 0.375 gives 38.
    /// </summary>
    private static int Percent(float share) => (int)MathF.Round(share * 100);
}
