/*
 * Tests the rules of the game after each action and throws at the first one broken. Some tests
 * judge the game as it stands, while others compare it with what earlier checks left in the
 * fields: the equipment, the last screen, and the times when the clock last ran and life last
 * changed. Fight, screen and targets come from the lookout, so it must have looked before Check is
 * called. A restart wipes the remembered values, as they belong to the run that ended.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Sale;
using TripleBout.Engine.Input;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets.DragAndDrop;
using TripleBout.Fight.Input;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Bots.Monkeys;

/// <summary>What must hold whatever the player does. Exceptions and error lines need no check here: they fail any <see cref="TestRun"/>.</summary>
internal sealed class Warden(TestRun run, Lookout lookout)
{
    /// <summary>In seconds; longer than any mini-game.</summary>
    private const float LongestStandstill = 30;

    /// <summary>In game seconds. Somebody is always hurt within this time, unless the fight is stuck.</summary>
    private const float LongestLull = 60;

    /// <summary>
    /// What the previous check saw on the package screen, or null if it was elsewhere or the
    /// lottery was spinning. Worth is indexed by kind minus 1.
    /// </summary>
    private (int[] Worth, int Gold, int[] Packs)? package;
    private string? lastScreen;
    private float timeLastRan;
    private (float Life, float Since) lull;

    // A clock put back leaves the days saved before it in the future, which the game rightly warns of.
    private bool clockWasPutBack;

    /// <summary>The monkey has put the clock back, so a saved day may now lie ahead of it.</summary>
    public void ClockPutBack() => clockWasPutBack = true;

    public void Check()
    {
        // The warning about the clock is excused only after the clock was put back; any other
        // fails at once.
        if (run.Warnings.FirstOrDefault(warning => !(clockWasPutBack && warning.EndsWith(Saved.ClockWasAhead, StringComparison.Ordinal))) is { } warning)
            Fail($"A warning was logged: {warning}");
        var game = run.Game;
        CheckCounts(game);
        CheckTeams(game);
        CheckEquipment(game);
        CheckMode(game);
        CheckNothingIsHeld();
        CheckTime();
        CheckFightGoesOn();
    }

    /// <summary>The new run must own just what the old one did when it quit.</summary>
    public void CheckRestart(Game before)
    {
        (package, lastScreen, timeLastRan, lull) = (null, null, 0, default);
        // The counts are paired by position, so both games must list them in the same order. Fail
        // throws, so the loop reports only the first difference.
        foreach (var (had, has) in before.Counts().Zip(run.Game.Counts()).Where(pair => pair.First.Amount != pair.Second.Amount))
            Fail($"A restart changed the {had.What} {had.Which} from {had.Amount} to {has.Amount}.");
        if (!before.WornItems().SequenceEqual(run.Game.WornItems()))
            Fail($"A restart changed what the fighters wear.");
    }

    private static void CheckCounts(Game game)
    {
        foreach (var (what, which, amount) in game.Counts().Where(count => count.Amount < 0))
            Fail($"The {what} {which} is {amount}.");
        // A worn item needs a fighter whom the player owns and a grade from 1 to
        // PropertyGradeNumber.
        foreach (var (role, kind, grade) in game.WornItems().Where(worn => !game.HaveRole(worn.Role) || worn.Grade is < 1 or > Game.PropertyGradeNumber))
            Fail($"{role}, at level {game.GetRoleLevel(role)}, wears item {kind} of grade {grade}.");
    }

    private static void CheckTeams(Game game)
    {
        const int Size = Game.TEAM_PLAYER_NUMBER;
        // The career teams lie one after another in a single row of positions. A position with
        // nothing saved takes the default fighter of its slot: in teams of three, position 4 takes
        // default 1.
        var career = Enumerable.Range(0, Game.TEAM_TOTAL_PLAYER)
            .Select(position => Preferences.ReadString(ProfileKeys.CareerTeamMember(position), game.DefaultRoleNames[position % Size]));
        var slots = Enumerable.Range(0, Size);
        // Chunk cuts the joined row back into teams, which works only while each part is a
        // multiple of the team size.
        foreach (var team in career.Concat(slots.Select(game.GetTeamMemberOnline)).Concat(slots.Select(game.GetTeamPlayerBase0)).Chunk(Size))
        {
            // One count covers both rules: a fighter named twice and one not owned each bring it
            // below the team size.
            if (team.Distinct().Count(game.HaveRole) != Size)
                Fail($"The team {string.Join(", ", team)} is not three different fighters whom the player owns.");
        }
    }

    /// <summary>
    /// Taking a FormattableString keeps the numbers in messages the same under every culture.
    /// </summary>
    private static void Fail(FormattableString fault) => throw new TestRunFailure(FormattableString.Invariant(fault));

    // On the package screen, once the lottery has stopped, only a sale pack bought over it brings items, and only a sale takes one away.
    private void CheckEquipment(Game game)
    {
        var before = package;
        package = lookout is { Screen: ScreenNames.Package, Wheel.isPlaying: false } ? (game.EquipmentWorth(), game.Money1, BoughtSalePacks()) : null;
        // Only two checks in a row on the package screen can be compared; the first one just takes
        // the snapshot.
        if ((before, package) is not ({ } had, { } has))
            return;
        // A sale shows as a change in gold. A purse at int.MaxValue has no room to show a gain, so
        // there a sale is assumed possible.
        var mayHaveSold = has.Gold != had.Gold || has.Gold == int.MaxValue;
        var brought = has.Packs.Except(had.Packs).SelectMany(pack => SalePack.Of(pack).Items).ToList();
        for (var kind = 1; kind <= Game.PropertyTypeNumber; kind++)
        {
            // Items from newly bought packs are taken off first. A worth going from 5 to 7 with
            // one such item leaves 1, which means duplicated; from 5 to 4 with the same gold
            // leaves -1, which means lost.
            var change = has.Worth[kind - 1] - had.Worth[kind - 1] - brought.Count(item => item == kind);
            if (change > 0 || (change < 0 && !mayHaveSold))
                Fail($"Equipment of kind {kind} was {(change > 0 ? "duplicated" : "lost")}.");
        }
    }

    private static int[] BoughtSalePacks() => [.. Enumerable.Range(1, SalePack.Count).Where(pack => Saved.Flag(ProfileKeys.SalePackBought(pack)))];

    private void CheckMode(Game game)
    {
        // Keeps the last screen while none is shown, so that a fight still knows where it was
        // entered from.
        lastScreen = lookout.Screen ?? lastScreen;
        if (lookout.Fight is null)
            return;
        if (lastScreen == (Game.IsNormalMode ? ScreenNames.OnlineSearch : ScreenNames.CareerTeam))
            Fail($"{lastScreen} led to a fight of the other mode.");
        if (!Game.IsNormalMode && TouchManager.RMB)
            Fail($"An online fight is being swept.");
        // A sweep needs a stage with at least one star, any other fight just an unlocked one. This
        // relies on the statuses being in rising order.
        if (Game.IsNormalMode && game.GetNormalGameStatus(Game.NormalGameLevel) < (TouchManager.RMB ? Game.GameStar1 : Game.GameUnlocked))
            Fail($"Stage {Game.NormalGameLevel} is not open to this fight.");
    }

    private void CheckNothingIsHeld()
    {
        // While a finger is down or input is still queued, held widgets are legitimate.
        if (!Controls.Fingers.IsEmpty || !run.Run.Input.IsEmpty)
            return;
        if (DragItem.IsAnyCarried)
            Fail($"An item is carried with no finger down.");
        if (lookout.Targets.Find(target => target.IsHeld) is { } stuck)
            Fail($"{stuck.Owner.Path} is left over from a touch.");
        if (lookout.IsFighting && lookout.Fight!.GetHero(PLAYER_INDEX).FingerNumber != 0)
            Fail($"The player's fighter feels a finger that is not there.");
    }

    private void CheckTime()
    {
        if (lookout.Screen is not null && Clock.TimeScale != 1)
            Fail($"The time scale is {Clock.TimeScale} in the menus.");
        // A pause counts as running time, so only an unpaused fight at another time scale uses up
        // the 30 seconds.
        if (Clock.TimeScale == 1 || (lookout.Fight is not null && FightTime.IsPaused))
            timeLastRan = Clock.RealTime;
        if (Clock.RealTime - timeLastRan > LongestStandstill)
            Fail($"The time scale is stuck at {Clock.TimeScale}.");
    }

    private void CheckFightGoesOn()
    {
        // Life is summed over both teams, so any change to the total ends the lull. Outside a live
        // fight it is NaN, which differs even from itself, so the next line restarts the lull at
        // each check.
        var life = lookout.Fight is { } fight && gameStatus is not (GameStatus.Help or GameStatus.Win or GameStatus.Lose)
            ? fight.PlayerTeam.Concat(fight.AITeam).Sum(fighter => fighter.dataRole.Hp)
            : float.NaN;
        if (life != lull.Life)
            lull = (life, Clock.GameTime);
        else if (Clock.GameTime - lull.Since > LongestLull)
            Fail($"The fight is stuck: {string.Join(" against ", lookout.Fight!.currentRole.Select(fighter => fighter.CurrentState))}.");
    }
}
