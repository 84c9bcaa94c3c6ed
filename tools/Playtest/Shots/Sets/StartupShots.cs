/*
 * Starts a fresh run for each picture, so no scene or sheet carries over into the next. Screens
 * are caught by advancing a fixed time from the scene's start, which ties the times here to the
 * length of the intro and of the loading.
 */
using TripleBout.Core.Host;
using TripleBout.Core.Startup;
using TripleBout.Layouts;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The intro, the loading screen, and what the local host shows over a screen.</summary>
public sealed class StartupShots : IShotSet
{
    public string Name => "startup";

    public void Take(Studio studio)
    {
        using var intro = studio.Start(GameScenes.First);
        intro.Advance(1.15f);
        studio.Save(intro, "intro");

        // A second run of the intro, because the strip begins at 0.2 seconds and the first run is
        // already past that.
        using var landing = studio.Start(GameScenes.First);
        landing.Advance(0.2f);
        studio.SaveStrip(landing, "intro-motion", frames: 12, stepsBetween: 7);

        using var loading = studio.Start(SceneLoadMain.SceneName);
        loading.Advance(2.1f);
        studio.Save(loading, "loading");

        SaveSheet(studio, "host-purchase", Platform.Billing);
        SaveSheet(studio, "host-video", () => Platform.internalPlayVedio(Platform.VedioTypeAddGem));
        SaveSheet(studio, "host-notice", Platform.Rating);
    }

    private static void SaveSheet(Studio studio, string name, Action open)
    {
        using var run = studio.Start(SceneLoadMain.SceneName);
        // Called only once the run has started, so the sheet opens over a loaded scene; two
        // seconds then let it appear.
        open();
        run.Advance(2);
        studio.Save(run, name);
    }
}
