/*
 * Plays the tap and swipe mini-games that interrupt a combo, by key, finger and drag, and checks
 * their points, time limits and effect on the fight. Most tests call Start, which goes on offering
 * games until the dice give the wanted kind, and then read the score from the returned game. The
 * end of a game carries its score into the static GameBase.DamageAdd and hands the fight back to
 * Running. Ending a game with endGame(0) clears the way for the next offer.
 */
using TripleBout.Bots.Fights;
using TripleBout.Fight.MiniGames;
using TripleBout.Windowless.Input;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.MiniGames;

public sealed class MiniGameTests
{
    /// <summary>
    /// Pairs the direction a swipe game asks for with the key that answers it. Y points up, and
    /// negating a direction gives the key for the wrong way.
    /// </summary>
    private static readonly Dictionary<Vector2, Key> Arrows = new()
    {
        [Vector2.UnitY] = Key.Up,
        [Vector2.UnitX] = Key.Right,
        [-Vector2.UnitY] = Key.Down,
        [-Vector2.UnitX] = Key.Left,
    };

    [Theory]
    [InlineData(9, 0, 2, 2.2f, 2.5f)]
    [InlineData(11, 0, 4, 1.9f, 2.2f)]
    [InlineData(35, 0, 8, 1.5f, 1.5f)]
    [InlineData(45, 0, 10, 1.2f, 1)]
    [InlineData(45, 1, 6, 1.7f, 2)]
    public void Later_stages_give_more_points_in_less_time(int stage, int tier, int points, float tapSeconds, float swipeSeconds)
    {
        using var bout = Bout.Open(new() { Stage = stage, OnlineTier = tier }).AgainstADummy();

        var tap = Start<GamePoint>(bout);
        bout.Run.Tap(Key.Space);
        bout.Tap(tap);
        // The key and the finger each score once, and the label adds a base of 10 to the total. On
        // stage 9 that makes 2 + 2 = 4 points and "14%".
        Assert.Equal((2 * points, tapSeconds, $"{(2 * points) + 10}%"), (tap.totalScore, tap.totalTime, tap.labelScore.Text));
        tap.endGame(0);

        foreach (var (way, arrow) in Arrows)
        {
            var swipe = Start<GameSlide>(bout, game => game.curVec == way);
            bout.Run.Tap(Arrows[-way]);
            bout.Run.Tap(arrow);
            // The opposite arrow was pressed first and must add nothing, so the total is that of a
            // single right answer. A swipe to the left is worth one point more: on stage 9 it
            // gives 3, the other ways 2.
            Assert.Equal((points + (arrow == Key.Left ? 1 : 0), swipeSeconds), (swipe.totalScore, swipe.totalTime));
            swipe.endGame(0);
        }
    }

    /// <summary>
    /// The distance needed lies between 29 and 32 pixels, and 200 pixels in one drag still count as
    /// one swipe. A score is worth 2 points on the default stage.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(32, 1)]
    [InlineData(200, 1)]
    public void A_swipe_scores_once_when_it_has_gone_far_enough(float pixels, int scores)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var swipe = Start<GameSlide>(bout, game => game.curVec == Vector2.UnitY);
        var start = bout.Run.PixelOf(swipe.Owner);

        bout.Run.Drag(start, start + (swipe.curVec * pixels));

        Assert.Equal(2 * scores, swipe.totalScore);
    }

    [Fact]
    public void A_second_finger_does_not_score_and_the_score_has_a_top()
    {
        using var bout = Bout.Open(new() { Stage = 45 }).AgainstADummy();
        var tap = Start<GamePoint>(bout);
        // One finger stays on the tap area while another taps. The total is then 10, one score at
        // stage 45, so the pair counts once.
        using (bout.Run.Hold("TapGame"))
            bout.Tap(tap);
        Assert.Equal(10, tap.totalScore);

        // Twelve more taps at 10 points each would bring the total to 130 if nothing limited it.
        for (var i = 0; i < 12; i++)
            bout.Tap(tap);
        bout.Until(() => gameStatus == GameStatus.Running);

        Assert.Equal((GameBase.TopScore, 1), (GameBase.DamageAdd, Clock.TimeScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_score_earns_the_finisher_and_none_ends_the_combo(bool scores)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.TapIntoMiniGame();
        var life = bout.Computer.dataRole.Hp;

        // The dice choose the game here, so the input has to suit whichever one came up.
        if (scores)
            bout.Run.Tap(bout.Fight.touchGame.currentGame is GameSlide swipe ? Arrows[swipe.curVec] : Key.Space);
        bout.Advance(5);

        // The combo and the added damage are back at zero in both cases. Only the computer's loss
        // of life depends on the score.
        Assert.Equal((scores, 0, 0), (bout.Computer.dataRole.Hp < life, bout.Player.AttackIndex, GameBase.DamageAdd));
    }

    [Fact]
    public void The_pause_button_can_be_reached_and_holds_the_clock()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var tap = Start<GamePoint>(bout);
        bout.Advance(1);

        bout.Run.Press("Pause");
        // Taken after the pause began, so the five seconds that follow must not shorten it. The
        // tolerance below leaves room for the frame or so around resuming.
        var left = tap.TimeLeft;
        bout.Run.Tap(Key.Space);
        bout.Advance(5);
        bout.Run.Press("Resume");

        Assert.Equal((GameStatus.SmallGame, 0), (gameStatus, tap.totalScore));
        Assert.Equal(left, tap.TimeLeft, tolerance: 0.03f);
    }

    /// <summary>Offers mini-games until the dice pick the wanted one.</summary>
    private static T Start<T>(Bout bout, Func<T, bool>? isWanted = null)
        where T : GameBase
    {
        bout.Fight.SmallGameProbability = 10;
        for (bout.Fight.OfferSmallGame(); ; bout.Fight.OfferSmallGame())
        {
            // Relies on an offer leaving a game in currentGame. Without a condition the first game
            // of type T is taken.
            if (bout.Fight.touchGame.currentGame is T game && (isWanted?.Invoke(game) ?? true))
                return game;
            // An unwanted game is closed without points before the next offer. The loop has no
            // limit, so the wanted kind and direction must be ones the dice can give.
            bout.Fight.touchGame.currentGame!.endGame(0);
        }
    }
}
