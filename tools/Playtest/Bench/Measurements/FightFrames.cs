/*
 * Draws fights in the meter's window and reads their frames, with one run carried through them
 * all. Each arena is watched twice, with the bot fighting and with a special against a dummy; then
 * come the banners, a mini-game and the pause panel of one bout, and last the results. The helpers
 * are iterators that move the bout on between readings, so the order of their lines is the order
 * of play.
 */
using TripleBout.Bots.Fights;
using TripleBout.Headless;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>Fights with their whole display: each arena, specials, a mini-game, the pause panel and the results.</summary>
public sealed class FightFrames : IMeasurement
{
    private const int FightingFrames = 240;
    private const int SpecialFrames = 150;

    private static readonly FightPlan[] Arenas =
    [
        new() { Stage = 24, Level = 12, Team = ["xiaochou", "gunbang", "tiebiren"] },
        new() { Stage = 25, Level = 12, Team = ["haidao", "taiquan", "nvcike"] },
        new() { Stage = 20, Level = 12, Team = ["sibada", "shannv", "gunbang"] },
    ];

    /// <summary>
    /// Loser is the side handed to Finish, so a win for the player names the computer's index.
    /// </summary>
    private static readonly (string Name, FightPlan Plan, int Loser)[] Results =
    [
        ("career win", new() { Stage = 1, Level = 1 }, AI_INDEX),
        ("career loss", new() { Stage = 9 }, PLAYER_INDEX),
        ("online win", new() { OnlineTier = 1 }, AI_INDEX),
    ];

    public string Name => "fights";

    public FormattableString Heading => FrameMeter.Heading;

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        var meter = instruments.Frames;
        using var run = TestRun.InMenus();
        return
        [
            .. Arenas.SelectMany(plan => WatchFight(meter, plan, run)),
            .. WatchInterruptions(meter, Bout.Open(new(), run)),
            .. Results.SelectMany(result => WatchResult(meter, result.Name, Bout.Open(result.Plan, run).Finish(result.Loser))),
        ];
    }

    private static IEnumerable<Reading> WatchFight(FrameMeter meter, FightPlan plan, TestRun run)
    {
        var bout = Bout.Open(plan, run);
        // Specials are left to the second reading, and the fixed seed gives the bot the same
        // choices each time.
        var bot = new FightBot(new() { UsesSpecials = false }, seed: 0);
        // Watch counts its first frame, so the new scene is drawn once beforehand to keep its
        // loading out of the slowest frame.
        meter.Show(bout.Run);
        bout.Until(() => gameStatus == GameStatus.Running);
        yield return meter.Watch($"fighting in {World.SceneName}", bout.Run, () => bout.Step(1, bot), FightingFrames);

        // The same plan is opened afresh, so that the special does not depend on how the bot's
        // fight went.
        bout = Bout.Open(plan, run).AgainstADummy();
        bout.Player.dataRole.SkillValue = 100;
        bout.Step();
        bout.Tap(bout.Fight.dabisha);
        yield return meter.Watch($"a special in {World.SceneName}", bout.Run, () => bout.Step(), SpecialFrames);
    }

    private static IEnumerable<Reading> WatchInterruptions(FrameMeter meter, Bout bout)
    {
        meter.Show(bout.Run);
        yield return meter.Watch("the opening banners", bout.Run);
        bout.AgainstADummy().TapIntoMiniGame();
        yield return meter.Watch("a mini-game", bout.Run);
        bout.Fight.PauseGame();
        yield return meter.Watch("the pause panel", bout.Run);
        // Reached when the caller asks for a reading after the last one. The results are opened on
        // the same run, which would otherwise still be paused.
        bout.Fight.ResumeGame();
    }

    private static IEnumerable<Reading> WatchResult(FrameMeter meter, string name, Bout bout)
    {
        // Some results show a won fighter first. That panel gets a reading of its own, and Ok must
        // be pressed before the result itself can be watched, so such a result gives two rows.
        if (bout.Fight.GameRewardUI.Active)
        {
            yield return meter.Watch($"{name}, a won fighter", bout.Run);
            bout.Run.Press("Ok");
        }
        yield return meter.Watch(name, bout.Run);
    }
}
