using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Flow;
using TripleBout.Screens.Team.Upgrade;
using TripleBout.Windowless.Storage;
using static System.FormattableString;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// Takes a fresh profile through the tutorial and on from stage to stage, in the real window. It goes through the menus as
/// a newcomer does: between stages it spends its gems on levels for the team's weakest fighter while they pay for one,
/// then goes straight to the next stage's fight, and retries a lost fight at once.
/// </summary>
internal sealed partial class NewcomerCareer(RealWindow window, NewcomerHands hands, UpgradeWay upgrades, string? shotFolder)
{
    private const float Pace = 0.15f;
    private const float GestureSeconds = 2.5f;
    private const float SettleSeconds = 1;
    private const float ArenaSeconds = 15;
    private const float ResultSeconds = 4;

    /// <summary>The game writes the profile within half a second of a change, so a level not saved by then was not bought.</summary>
    private const float SavedSeconds = 3;
    private static readonly TimeSpan LongestFight = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan LongestWay = TimeSpan.FromMinutes(3);

    private string? screen;
    private bool hasClickedHere;
    private int boughtSinceStage;

    /// <summary>Learns the four lessons of the first fight as they are asked for, then fights it out.</summary>
    /// <returns>Whether the first stage was won.</returns>
    public bool PlayTutorial()
    {
        var start = WaitForStart(1, act: () => GestureSeconds);
        Learn(GameStaticData.HelpProcess.Attack, () => window.Key("space"));
        window.KeyDown("k");
        Learn(GameStaticData.HelpProcess.Defence, () => { });
        window.KeyUp("k");
        Learn(GameStaticData.HelpProcess.Skill, () => window.Key("u"));
        Learn(GameStaticData.HelpProcess.ChangeRole, () => window.Key("2"));
        var (isWon, _, _) = hands.Play(start, LongestFight);
        LeaveResult();
        return isWon;
    }

    /// <summary>Fights a stage until it is won or has been tried <paramref name="mostTries"/> times.</summary>
    public StageRecord PlayStage(int stage, StageWay way, int mostTries)
    {
        var (fights, livesLost) = (new List<float>(), new List<float>());
        var start = WaitForStart(stage, act: () => TowardsFight(way));
        var (levels, bought) = (TeamLevels(ReadProfile()), boughtSinceStage);
        boughtSinceStage = 0;
        while (true)
        {
            var (isWon, seconds, lost) = hands.Play(start, LongestFight);
            fights.Add(seconds);
            livesLost.Add(lost);
            Thread.Sleep(TimeSpan.FromSeconds(ResultSeconds));
            if (isWon || fights.Count == mostTries)
            {
                var stars = isWon ? StarsOf(stage) : 0;
                LeaveResult();
                return new StageRecord(stage, fights, livesLost, stars, levels, bought);
            }

            var hasPressedRetry = false;
            start = WaitForStart(stage, act: () => screen is not null ? TowardsFight(way) : Retry(ref hasPressedRetry));
        }
    }

    /// <summary>
    /// While the gems pay for the next level of the team's lowest fighter, buys it on the team editor: the seat, the upgrade
    /// button, the dialog's buy button, then the dialog's close button, and the editor's done button at the end.
    /// </summary>
    public void Upgrade()
    {
        if (Cheapest(ReadProfile()) is null)
            return;
        WaitForScreen(ScreenNames.TeamEditor, act: TowardsTeam);
        while (Cheapest(ReadProfile()) is var (seat, role, level))
        {
            foreach (var button in new[] { upgrades.Seats[seat], upgrades.Upgrade, upgrades.Buy })
            {
                window.Click(button);
                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            }

            WaitForLevel(role, level + 1);
            boughtSinceStage++;
            if (shotFolder is not null)
            {
                window.Screen.Look();
                window.Screen.SavePng(Path.Combine(shotFolder, Invariant($"upgrade-{role}-{level + 1:00}.png")));
            }

            window.Click(upgrades.Close);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        }

        WaitForScreen(ScreenNames.Main, act: TowardsMain);
    }

    /// <summary>The seat, the fighter and the level of the team's lowest fighter, if the gems pay for its next level.</summary>
    private (int Seat, string Role, int Level)? Cheapest(PreferenceStore profile)
    {
        var (seat, level) = TeamLevels(profile).Index().Where(each => each.Item < Game.RoleLevelMax).MinBy(each => each.Item);
        var gems = profile.Ints.GetValueOrDefault(ProfileKeys.Gems, Game.InitMoney2);
        return level > 0 && gems >= UpgradeFighterPanel.CostAt(level) ? (seat, TeamOf(profile)[seat], level) : null;
    }

    private string[] TeamOf(PreferenceStore profile) =>
        [.. upgrades.Starters.Select((starter, seat) => profile.Strings.GetValueOrDefault(ProfileKeys.CareerTeamMember(seat), starter))];

    private int[] TeamLevels(PreferenceStore profile) => [.. TeamOf(profile).Select(role => profile.Ints.GetValueOrDefault(ProfileKeys.RoleLevel(role)))];

    private void WaitForLevel(string role, int level)
    {
        for (var clock = Stopwatch.StartNew(); ReadProfile().Ints.GetValueOrDefault(ProfileKeys.RoleLevel(role)) < level; Thread.Sleep(TimeSpan.FromSeconds(Pace)))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(SavedSeconds))
                throw new InvalidOperationException(Invariant($"The level-up dialog did not take {role} to level {level}."));
        }
    }

    /// <summary>One gesture towards the team editor: the team button on the main menu, the back key anywhere else.</summary>
    private float TowardsTeam()
    {
        if (screen == ScreenNames.Main && !hasClickedHere)
        {
            window.Click(upgrades.Team);
            hasClickedHere = true;
            return GestureSeconds;
        }

        window.Key("Escape");
        hasClickedHere = false;
        return GestureSeconds;
    }

    /// <summary>One gesture back to the main menu: the team editor's done button, the back key anywhere else.</summary>
    private float TowardsMain()
    {
        if (screen == ScreenNames.TeamEditor)
            window.Click(upgrades.Done);
        else
            window.Key("Escape");
        return GestureSeconds;
    }

    /// <summary>
    /// Enter presses the result's retry button. Where something stands in front of it, such as an offer after a loss, the
    /// back key closes that, or leaves for the map, from which the way to the fight goes on.
    /// </summary>
    private float Retry(ref bool hasPressedRetry)
    {
        window.Key(hasPressedRetry ? "Escape" : "Return");
        hasPressedRetry = !hasPressedRetry;
        return hasPressedRetry ? ArenaSeconds : GestureSeconds;
    }

    private void Learn(GameStaticData.HelpProcess step, Action meanwhile)
    {
        var learned = $"Tutorial step done: {step}.";
        for (var clock = Stopwatch.StartNew(); !window.Log.Contains(learned, StringComparison.Ordinal); Thread.Sleep(TimeSpan.FromSeconds(Pace)))
        {
            if (clock.Elapsed > LongestWay)
                throw new InvalidOperationException($"The tutorial never logged \"{learned}\".");
            meanwhile();
        }
    }

    /// <summary>Acts every little while, until the stage's fight has begun.</summary>
    /// <param name="act">Makes one gesture, and says how many seconds to give it.</param>
    /// <returns>The line of the log that says so.</returns>
    private string WaitForStart(int stage, Func<float> act)
    {
        var nextGesture = 0.0;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < LongestWay; Thread.Sleep(TimeSpan.FromSeconds(Pace)))
        {
            var fresh = window.NewLog();
            var now = clock.Elapsed.TotalSeconds;
            foreach (Match opened in ScreenOpened().Matches(fresh))
                (screen, hasClickedHere, nextGesture) = (opened.Groups[1].Value, false, now + SettleSeconds);
            if (LevelStart().Match(fresh) is { Success: true } started)
            {
                screen = null;
                return int.Parse(started.Groups[1].Value, CultureInfo.InvariantCulture) == stage
                    ? started.Value
                    : throw new InvalidOperationException($"The menus led to the wrong stage: {started.Value}");
            }

            if (now >= nextGesture)
                nextGesture = now + act();
        }

        throw new InvalidOperationException(Invariant($"Stage {stage}'s fight never began; the last screen was {screen ?? "none"}."));
    }

    /// <summary>Acts every little while, until the screen is open.</summary>
    /// <param name="act">Makes one gesture, and says how many seconds to give it.</param>
    private void WaitForScreen(string name, Func<float> act)
    {
        var nextGesture = 0.0;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < LongestWay; Thread.Sleep(TimeSpan.FromSeconds(Pace)))
        {
            var now = clock.Elapsed.TotalSeconds;
            foreach (Match opened in ScreenOpened().Matches(window.NewLog()))
                (screen, hasClickedHere, nextGesture) = (opened.Groups[1].Value, false, now + SettleSeconds);
            if (screen == name)
                return;
            if (now >= nextGesture)
                nextGesture = now + act();
        }

        throw new InvalidOperationException($"The screen {name} never opened; the last screen was {screen ?? "none"}.");
    }

    /// <summary>
    /// One gesture towards the fight from the screen that is open. A click that opens nothing has met something in front of
    /// the screen, which the back key then closes.
    /// </summary>
    private float TowardsFight(StageWay way)
    {
        var (target, patience) = screen switch
        {
            ScreenNames.Main => (way.Career, GestureSeconds),
            ScreenNames.CareerMap => (way.Stage, GestureSeconds),

            // The fighters meet on the versus screen before the arena opens.
            ScreenNames.CareerTeam => (way.Fight, ArenaSeconds),
            _ => ((Vector2?)null, GestureSeconds),
        };
        if (target is { } pixel && !hasClickedHere)
        {
            window.Click(pixel);
            hasClickedHere = true;
            return patience;
        }

        window.Key("Escape");
        hasClickedHere = false;
        return GestureSeconds;
    }

    /// <summary>Takes the prizes and leaves the result screen by the back key, which means "next" there.</summary>
    private void LeaveResult()
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < LongestWay; Thread.Sleep(TimeSpan.FromSeconds(GestureSeconds)))
        {
            var fresh = window.NewLog();
            if (ScreenOpened().Matches(fresh) is { Count: > 0 } opened)
            {
                (screen, hasClickedHere) = (opened[^1].Groups[1].Value, false);
                return;
            }

            window.Key("Escape");
        }

        throw new InvalidOperationException("The result screen could not be left.");
    }

    private int StarsOf(int stage)
    {
        // The game writes the profile within half a second of a change.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return Math.Max(0, ReadProfile().Ints.GetValueOrDefault(ProfileKeys.StageState(stage)));
    }

    private PreferenceStore ReadProfile() => new ProfileFile(window.ProfileFolder, (_, complaint) => throw new InvalidOperationException(complaint)).Load();

    [GeneratedRegex(@"Menu screen ""(\w+)"" is open\.")]
    private static partial Regex ScreenOpened();

    [GeneratedRegex(@"^.*Level / Level_Start / (\d+)$", RegexOptions.Multiline)]
    private static partial Regex LevelStart();
}
