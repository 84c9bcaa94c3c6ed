/*
 * Checks that a paused fight stands completely still and afterwards goes on from the same point.
 * There are two ways to pause, the fight's own PauseGame and ResumeGame and the fading UIPause
 * panel, and PauseControls hands out either as a pair of actions so that tests can run or mix
 * both. Picture records the bones, life and state of both teams, and comparing two pictures shows
 * whether anything moved. Resuming by panel takes a while, so tests wait for FightTime.IsPaused to
 * clear before they go on.
 */
using TripleBout.Bots.Fights;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Pause;

public sealed class PausedFightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_moves_or_hurts_during_a_pause_at_any_moment_of_a_fight(bool withPanel)
    {
        using var bout = Bout.Open(new() { Stage = 30, Level = 9 });
        var (pause, resume) = PauseControls(bout, withPanel);
        // The fixed seed gives the bot the same choices on each run.
        var bot = new FightBot(new() { ChangesBelowLife = 0.8f }, seed: 1);

        for (var pauses = 0; pauses < 100; pauses++)
        {
            // Seventeen steps between pauses spread the 100 pauses over 1700 steps of the fight,
            // so they fall into many different moves.
            bout.Step(17, bot);
            pause();
            var before = Picture(bout);
            bout.Step(3);
            Assert.Equal(before, Picture(bout));
            resume();
            bout.Until(() => !FightTime.IsPaused);
        }
    }

    [Fact]
    public void What_is_pressed_during_a_pause_does_nothing()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        // A full skill bar, so that the special asked for below would have something to spend if
        // the pause let it through.
        bout.Player.dataRole.SkillValue = 100;
        var (pause, resume) = PauseControls(bout, withPanel: true);

        pause();
        bout.Tap();
        bout.Tap(bout.Fight.PlayerCards[1]);
        bout.Fight.PlayDa();
        resume();
        bout.Advance(2);

        // Read two seconds after resuming, so an input that was merely stored during the pause
        // would show up as well: a changed fighter, a spent skill or lost life.
        Assert.Equal((1, 100f, 1f), (bout.Fight.CurrentPlayerIndex, bout.Player.dataRole.SkillValue, bout.Computer.dataRole.getLifePer()));
    }

    [Fact]
    public void A_guard_that_is_let_go_during_a_pause_holds_its_pose_and_drops_afterwards()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.PutDown(0, 1);
        bout.Advance(0.5f);
        bout.Fight.PauseGame();
        var before = Picture(bout).Select(part => part.Bone).ToList();

        // Losing focus lifts the finger that holds the guard. The pose must not react while
        // paused, and the release must take effect within 0.2 seconds of resuming.
        Run.Current.Input.LoseFocus();
        bout.Step(5);

        Assert.Equal(before, Picture(bout).Select(part => part.Bone));
        bout.Fight.ResumeGame();
        bout.Until(() => bout.Player.IsHuxiUpdate, seconds: 0.2f);
    }

    /// <summary>
    /// Each state is resumed in both orders; the number is the index of the way that is resumed
    /// first.
    /// </summary>
    [Theory]
    [InlineData(GameStatus.Prepare, 0)]
    [InlineData(GameStatus.Prepare, 1)]
    [InlineData(GameStatus.Running, 0)]
    [InlineData(GameStatus.Running, 1)]
    [InlineData(GameStatus.SmallGame, 0)]
    [InlineData(GameStatus.SmallGame, 1)]
    public void Pausing_twice_in_both_ways_and_resuming_in_either_order_goes_on_where_it_stopped(GameStatus status, int resumedFirst)
    {
        using var bout = Bout.Open(new());
        if (status != GameStatus.Prepare)
            bout.AgainstADummy();
        if (status == GameStatus.SmallGame)
            bout.TapIntoMiniGame();
        (Action Pause, Action Resume)[] ways = [PauseControls(bout, withPanel: false), PauseControls(bout, withPanel: true)];

        // Joining the list to itself pauses four times, by fight, panel, fight and panel, yet each
        // way is resumed only once below. Repeated pauses must therefore not add up.
        foreach (var way in ways.Concat(ways))
            way.Pause();
        bout.Advance(5);
        ways[resumedFirst].Resume();
        bout.Advance(5);
        // One way is still holding the fight, so a single resume must not start the clock, even
        // after five seconds.
        Assert.Equal(0, Clock.TimeScale);

        ways[1 - resumedFirst].Resume();
        bout.Until(() => !FightTime.IsPaused);
        // A mini-game stops the clock by itself, so a time scale of 0 is right there after
        // resuming, and FightTime.IsPaused is what tells the end of the pause.
        Assert.Equal((status, status == GameStatus.SmallGame ? 0 : 1), (gameStatus, Clock.TimeScale));
        // Enough for the opening banners or the mini-game to run out, so all three starting states
        // end in a running fight.
        bout.Advance(3);
        Assert.Equal((GameStatus.Running, 1), (gameStatus, Clock.TimeScale));
    }

    [Fact]
    public void Losing_focus_pauses_and_the_finger_that_was_down_is_no_tap()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.PutDown(0);

        Run.Current.Input.LoseFocus();
        bout.Step();

        // The finger went up through the loss of focus, not through a tap, so no attack may begin.
        // The tap after resuming proves that touch input still works.
        Assert.Equal((GameStatus.Pause, 0), (gameStatus, bout.Player.AttackIndex));
        bout.Fight.ResumeGame();
        bout.Tap();
        Assert.True(bout.Player.IsStriking);
    }

    [Fact]
    public void A_fight_that_loses_focus_under_its_banners_does_not_begin_unattended()
    {
        using var bout = Bout.Open(new());

        Run.Current.Input.LoseFocus();
        // Longer than the banners take. The status to return to must still be Prepare, which
        // lastGameStatus keeps while the pause lasts.
        bout.Advance(5);

        Assert.Equal((GameStatus.Pause, GameStatus.Prepare), (gameStatus, lastGameStatus));
    }

    [Fact]
    public void A_finished_fight_cannot_be_paused()
    {
        using var bout = Bout.Open(new() { Stage = 10 }).AgainstADummy();
        // One point of life lets a single tap end the fight.
        bout.Computer.dataRole.Hp = 1;
        bout.Tap();
        bout.Until(bout.Fight.IsGameOver);

        bout.Fight.PauseGame();
        bout.Fight.ResumeGame();

        // Resuming would put back an earlier status if the pause had been accepted, so Win has to
        // survive both calls. The result panel must still appear on time.
        Assert.Equal(GameStatus.Win, gameStatus);
        bout.Until(() => bout.Fight.gameOver.Active, seconds: 1.1f);
    }

    [Fact]
    public void Leaving_a_paused_fight_lets_time_run_again()
    {
        using var bout = Bout.Open(new());
        bout.Fight.PauseGame();

        // Retries without resuming first. The clock is static, so a scale left at 0 would freeze
        // the fight that follows.
        bout.Fight.Retry();
        bout.Step();

        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// Gives the two actions of one way to pause. With the panel, each call creates a new object
    /// with its own UIPause, independent of the one the fight's pause button opens.
    /// </summary>
    private static (Action Pause, Action Resume) PauseControls(Bout bout, bool withPanel)
    {
        if (!withPanel)
            return (bout.Fight.PauseGame, bout.Fight.ResumeGame);
        var owner = new SceneObject("FadingPanel");
        var panel = owner.Add(new UIPause { widget = owner.Add(new Panel()) });
        return (panel.show, panel.hide);
    }

    /// <summary>
    /// Covers all fighters of both teams, not just the two in the ring, with one entry for each
    /// object in a fighter's tree. The entries are tuples of values, so two lists compare element
    /// by element and exactly, without a tolerance.
    /// </summary>
    private static List<(Matrix4x4 Bone, float Life, string State)> Picture(Bout bout) =>
    [
        .. from fighter in bout.Fight.PlayerTeam.Concat(bout.Fight.AITeam)
           from bone in fighter.Owner.Tree()
           select (bone.WorldMatrix, fighter.dataRole.Hp, fighter.CurrentState),
    ];
}
