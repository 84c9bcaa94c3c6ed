using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Screens.Store;

namespace TripleBout.Screens.Tests.Store;

/// <summary>What the store's tests have in common.</summary>
internal static class Shopping
{
    public static PreferenceStore Holding(int gold = 0, int gems = 0) => SampleProfiles.Newcomer().With(ProfileKeys.Gold, gold).With(ProfileKeys.Gems, gems);

    public static TestRun OnPage(string page, PreferenceStore profile)
    {
        var run = TestRun.InMenus(profile, ScreenNames.Store);
        run.Press("Button" + page);
        run.Advance(0.3f);
        return run;
    }

    /// <summary>The store's page that is shown, once a pending switch is done.</summary>
    public static string? OpenPage(this TestRun run)
    {
        run.Step(2);
        var store = run.Find("UI Root/Camera/" + ScreenNames.Store);
        return run.Screen == ScreenNames.Store ? store.Require<SceneUIStore>().subSceneNames.Single(page => store.Find(page) is { Active: true }) : null;
    }

    public static (int Gold, int Gems) Money(this TestRun run) => (run.Game.Money1, run.Game.Money2);

    /// <summary>The id of each grade-1 item in the bag, once for each copy.</summary>
    public static IEnumerable<int> Items(this TestRun run) => run.Game.PropertyNumberLevel1.SelectMany((count, index) => Enumerable.Repeat(index + 1, count));

    public static int Events(this TestRun run, string fields) => run.Log.Count(line => line.EndsWith("event: " + fields, StringComparison.Ordinal));

    /// <summary>Two whole clicks between one step and the next.</summary>
    public static void PressTwiceAtOnce(this TestRun run, string path)
    {
        var pixel = run.PixelOf(path);
        for (var click = 0; click < 2; click++)
        {
            run.Run.Input.FingerDown(0, pixel);
            run.Run.Input.FingerUp(0, pixel);
        }

        run.Step(2);
    }

    /// <summary>Answers the host's purchase sheet.</summary>
    public static void Answer(this TestRun run, string button)
    {
        run.Advance(0.5f);
        run.Press("Sheet/Window/" + button);
        run.Advance(0.3f);
    }
}
