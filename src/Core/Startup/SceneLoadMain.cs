/*
 * Bridges two scenes: Open notes the destination and loads the loading scene, whose component
 * reads it back. The first frame puts up a tip and starts the dots; after that, frames wait out
 * Platform.firstLoadTime, ask for an advert if one is due, and load the destination with matching
 * music. Destination, tip position and advert flag sit in Statics, so each visit to the loading
 * scene carries on from the last.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Startup;

/// <summary>The loading screen, through which every change of scene passes. It shows a tip and decides which scene comes next.</summary>
public sealed class SceneLoadMain : Component
{
    public const string SceneName = "SceneLoad";
    public const string Menus = "SceneMain";

    /// <summary>Stands for the arena of the current stage.</summary>
    public const string Fight = "Game";

    private const int DotsSeconds = 6;

    private static readonly string[] LoadingStr = ["Loading.", "Loading..", "Loading..."];

    private static readonly string[] tipsStr =
    [
        "The faster you tap the screen, the easier it is to complete the combo.",
        "Feel difficult? Try to increase the levels of your fighters in easier stages.",
        "Supplies can always make a fight easier.",
        "The legendary fighter is the strongest.",
        "Do not make your fighter die in the fight, he will be weak.",
        "If you feel enemies are too weak, try to challenge other players in Online Mode.",
        "Do not forget to take the achievement rewards.",
        "Equipments can be combined to be more powerful.",
        "If you played good enough, the enemies may join your team.",
        "Do not afraid of failure, try to become strong.",
    ];

    private Game game = null!;
    private bool alreadyGo;

    public static ref string LoadSceneName => ref Run.State<Statics>().LoadSceneName;

    public required Label tips { get; init; }

    public required Label loading { get; init; }

    private static ref int tipIndex => ref Run.State<Statics>().TipIndex;

    /// <summary>The run's one advert has been asked for, or waived.</summary>
    private static ref bool ShowAd => ref Run.State<Statics>().ShowAd;

    /// <summary>Leaves the open scene for <see cref="Menus"/> or a <see cref="Fight"/>.</summary>
    public static void Open(string destination)
    {
        LoadSceneName = destination;
        World.Load(SceneName);
    }

    protected override void OnFirstFrame()
    {
        game = MainManager.GetGame();
        tips.Text = tipsStr[tipIndex];
        tipIndex = (tipIndex + 1) % tipsStr.Length;
        StartSequence(Dots());
        Platform.Instance?.SaleTimeLimitGO = null;
    }

    protected override void OnFrame()
    {
        if (alreadyGo)
            return;
        // The wait is counted down on Platform, not in this component, so a later visit finds it
        // used up and goes straight on, unless something sets it again. Exactly zero still costs
        // one frame.
        if (Platform.firstLoadTime >= 0)
        {
            Platform.firstLoadTime -= Clock.FrameTime;
            return;
        }

        // Set before the load is asked for, so a frame that still runs afterwards cannot load or
        // ask for the advert again.
        alreadyGo = true;
        if (!ShowAd && !game.IsFirstOpenGame)
            Platform.ShowFullScreenSmall();
        // Also set when the tutorial held the advert back, so finishing the tutorial does not
        // bring one up at the next load.
        ShowAd = true;

        var arena = ChooseArena();
        // Null means that LoadSceneName is itself a scene's name; Fight is not, and ChooseArena
        // has replaced it by now.
        World.Load(arena ?? LoadSceneName);
        AudioManager.Instance?.PlayBgAudio(arena is null ? AudioManager.MenuMusic : AudioManager.FightMusic);
    }

    // Until the tutorial is done, every way leads back to it.
    private string? ChooseArena()
    {
        if (game.IsFirstOpenGame)
            return game.GetDefaultGameScene();
        if (LoadSceneName != Fight)
            return null;
        // Stages cycle through arenas numbered from 1: level 0 gives arena 1, and level
        // ArenaNumber wraps round to arena 1 again.
        var arena = (Game.NormalGameLevel % Game.ArenaNumber) + 1;
        return game.IsSceneReady(arena) ? Game.ArenaSceneName(arena) : game.GetDefaultGameScene();
    }

    private IEnumerable<Wait> Dots()
    {
        loading.Text = LoadingStr[0];
        for (var loadingIndex = 1; loadingIndex <= DotsSeconds; loadingIndex++)
        {
            yield return Wait.Seconds(1);
            // Step 1 shows two dots, step 2 three, step 3 one again; step 6 ends on one dot, which
            // then stays.
            loading.Text = LoadingStr[loadingIndex % LoadingStr.Length];
        }
    }

    private sealed class Statics
    {
        public string LoadSceneName = Menus;
        public int TipIndex;
        public bool ShowAd;
    }
}
