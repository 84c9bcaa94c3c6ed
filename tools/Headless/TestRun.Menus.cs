using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Screens.Store.Sale;

namespace TripleBout.Headless;

public sealed partial class TestRun
{
    public Game Game
    {
        get
        {
            Run.MakeCurrent();
            return MainManager.GetGame();
        }
    }

    /// <summary>The menu screen that is shown.</summary>
    public string? Screen => Find(SceneManager.ObjectName).Require<SceneManager>().CurrentScreen;

    /// <summary>Starts in the menus, with every bundle loaded, as after the loading screen.</summary>
    /// <param name="profile">A newcomer's when none is given.</param>
    public static TestRun InMenus(PreferenceStore? profile = null, string screen = ScreenNames.Main, TestRunOptions? options = null)
    {
        var run = Start(() => MainManager.GetGame(), (options ?? new()) with { Profile = profile ?? SampleProfiles.Newcomer() });
        run.Until(run.Game.IsDownloadOver);

        // The sale would open by itself and cover the main menu.
        SaleTimeLimitButton.openOnce = false;
        SceneManager.SetScene(screen);
        World.Load(SceneLoadMain.Menus);
        run.Advance(0.5f);
        return run;
    }
}
