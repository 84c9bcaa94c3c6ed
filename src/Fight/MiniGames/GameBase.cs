/*
 * Runs a timed scoring round on the real clock while the fight stands still. startGame clears the
 * score, picks the tier and stamps the start; a subclass then sets totalTime and feeds its points
 * through AddScore. OnFrame watches the clock and closes the round through endGame, which reports
 * to the TouchGame, gives the fight its status back and leaves the score in DamageAdd for the next
 * hit. Points and the timeout count only while the fight's status is SmallGame.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.MiniGames;

/// <summary>A mini-game: the fight stands still while the player scores against the real clock, and the score adds to the next hit.</summary>
public abstract class GameBase : Component
{
    public const int TopScore = 100;

    /// <summary>The tier of online fights, and of any stage beyond the tables.</summary>
    private const int MiddleTier = 2;

    private const int TopTier = 4;
    private const int StagesPerTier = 10;
    private const int ShownScoreBase = 10;
    private const float LabelGrowth = 0.08f;
    private const float ScreenReach = 800;

    public static readonly Vector3 Parked = new(1000, 0, 0);

    public static readonly Vector3 PlayPosition = new(200, 0, 0);

    public TouchGame touchGame = null!;
    public required Label labelScore;

    private readonly SpeedString speedString = new(10);
    private float startTime;
    private float lastTime;
    private float labelScale;

    /// <summary>The bonus that the next hit on the computer takes.</summary>
    public static ref float DamageAdd => ref Run.State<Statics>().DamageAdd;

    /// <summary>The difficulty tier, 0 to 4.</summary>
    public int gameLevel { get; private set; }

    /// <summary>
    /// Real seconds. A subclass sets it after base.startGame, because the length is looked up by
    /// gameLevel.
    /// </summary>
    public float totalTime { get; protected set; }

    public int totalScore { get; private set; }

    /// <summary>The fraction of the game's time that is left.</summary>
    public float TimeLeft => Math.Max(1 - ((lastTime - startTime) / totalTime), 0);

    public virtual void init()
    {
    }

    public virtual void startGame()
    {
        Owner.LocalPosition = PlayPosition;
        labelScore.Owner.LocalPosition = Vector3.Zero;
        labelScore.Text = "";
        labelScale = 1;
        DamageAdd = 0;
        totalScore = 0;
        // Integer division puts ten stages in a tier: stage 25 gives tier 2 and stage 49 tier 4.
        // From stage 50 the quotient exceeds TopTier, so MiddleTier applies.
        gameLevel = Game.IsNormalMode && Game.NormalGameLevel / StagesPerTier is <= TopTier and var tier ? tier : MiddleTier;
        startTime = lastTime = Clock.RealTime;
        FightTime.Settle();
    }

    public virtual void endGame(int result)
    {
        touchGame.gameEnd(result);
        labelScore.Owner.LocalPosition = Parked;
        // Another status, such as Pause, is kept. Settle works from the status, so it has to
        // follow this change.
        if (gameStatus == GameStatus.SmallGame)
            gameStatus = GameStatus.Running;
        FightTime.Settle();
        DamageAdd = result;
    }

    public void showScore(int score)
    {
        SetScoreScale();
        speedString.Clear();
        // The label reads 10 above the score, so a full 100 shows as 110%, while DamageAdd gets
        // the plain score.
        speedString.Append(score + ShownScoreBase);
        speedString.Append("%");
        labelScore.Enabled = true;
        labelScore.SetText(speedString.string_base);
    }

    public void SetScoreScale()
    {
        labelScale += LabelGrowth;
        labelScore.Owner.LocalScale = new Vector3(labelScale);
    }

    protected void AddScore(int points)
    {
        if (gameStatus != GameStatus.SmallGame || FightTime.IsPaused)
            return;
        totalScore = Math.Min(totalScore + points, TopScore);
        showScore(totalScore);
        AudioManager.Instance?.PlayAudioEffect("zhongquan");
    }

    protected override void OnFrame()
    {
        if (Math.Abs(Owner.LocalPosition.X) > ScreenReach)
            return;
        var now = Clock.RealTime;
        // During a pause the start moves on with the clock: 3 seconds paused shift it by 3, and
        // the player loses no playing time.
        if (FightTime.IsPaused)
            startTime += now - lastTime;
        else if (gameStatus == GameStatus.SmallGame && now - startTime >= totalTime)
            endGame(totalScore);
        lastTime = now;
    }

    private sealed class Statics
    {
        public float DamageAdd;
    }
}
