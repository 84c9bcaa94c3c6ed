using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Host;

/// <summary>
/// The game's only way to its host. Calls to the host are static, and do nothing when there is none; the host calls
/// back by name on the one live instance, which outlives every scene.
/// </summary>
public sealed partial class Platform : Component
{
    private const float SecondsBeforeSkip = 5;
    private const float FirstLoadSeconds = 5;

    private float SkipTime;

    public static Platform? Instance => _instance;

    /// <summary>The seconds that the loading screen still waits. They run out during its first visit.</summary>
    public static ref float firstLoadTime => ref Shared.FirstLoadTime;

    /// <summary>A free lottery spin granted by the host, which the lottery clears.</summary>
    public static ref bool IsChoujangPlay => ref Shared.IsChoujangPlay;

    /// <summary>The intro's skip button, which appears after a few seconds.</summary>
    public SceneObject? SkipButton { get; set; }

    private static Statics Shared => Run.State<Statics>();

    private static ref Platform? _instance => ref Shared.Instance;

    private static ref IHostActivity? currentActivity => ref Shared.Activity;

    private Game game => field ??= MainManager.GetGame();

    public void OnMovieSkip() => SceneLoadMain.Open(SceneLoadMain.Menus);

    /// <summary>Only the first call ever takes the skip button away.</summary>
    public void CheckSkip()
    {
        if (Saved.FirstTime(ProfileKeys.SkipAllowed))
            SkipButton?.DestroyNow();
    }

    public void MoreGameClick() => ShowMoreGames();

    public void SetPhoneGood() => Game.isPhoneBad = false;

    public void SetPhoneBad() => Game.isPhoneBad = true;

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Owner.DestroyNow();
            return;
        }

        _instance = this;
        Owner.SurvivesSceneChange = true;
        init();
        SkipButton?.Active = false;
        if (Saved.FirstTime(ProfileKeys.SaleReminderSet))
            SetTimeLimitSaleNotification();
        Log.Info($"Host: {currentActivity?.GetType().Name ?? "none"}");
        Call("internalCancelNotLoginFor24Hours");
    }

    // Loading the game state now lets its bundles arrive during the intro.
    protected override void OnFirstFrame() => _ = game;

    protected override void OnFrame()
    {
        if (SkipButton is not { IsDestroyed: false, Active: false })
            return;
        SkipTime += Clock.FrameTime;
        if (SkipTime >= SecondsBeforeSkip)
            SkipButton.Active = true;
    }

    protected override void OnQuit()
    {
        Call("internalSetNotLoginFor24Hours");
        if (game is { SpinOver: false })
            game.SaveSpinLastTime();
        Preferences.Flush();
        Owner.Destroy();
        _instance = null;
    }

    private static void init() => currentActivity ??= Device.Current.Host;

    private sealed class Statics
    {
        public Platform? Instance;
        public IHostActivity? Activity;
        public VedioRewardGet? VedioReward;
        public float FirstLoadTime = FirstLoadSeconds;
        public bool IsChoujangPlay;
        public int CoinIndex;
        public int VedioType = -1;
    }
}
