/*
 * Opens two arenas and the menus in turn, with the loading screen before each, and times the step
 * that builds the scene, its first picture and the tidying after it. The menus come twice, so
 * their second row shows what opening a scene again costs.
 */
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Headless;
using TripleBout.Layouts;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>How long the picture stands still when a scene is opened, for the first time and again.</summary>
public sealed class SceneChanges : IMeasurement
{
    private static readonly string[] Scenes = [Game.ArenaSceneName(1), SceneLoadMain.Menus, Game.ArenaSceneName(2), SceneLoadMain.Menus];

    public string Name => "scenes";

    public FormattableString Heading => $"the wait behind the loading screen";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        var meter = instruments.Frames;
        using var run = TestRun.Start(GameScenes.First, new() { Profile = SampleProfiles.Veteran() });
        run.Until(run.Game.IsDownloadOver);
        foreach (var scene in Scenes)
        {
            // Opened for its effect alone; its reading is dropped.
            Open(SceneLoadMain.SceneName);
            yield return Open(scene);
        }

        Reading Open(string scene)
        {
            World.Load(scene);
            // World.Load stays outside the clock: the step after it is what counts as building.
            var building = Instruments.Milliseconds(() => run.Step());
            var showing = Instruments.Milliseconds(() => meter.Show(run));
            var tidying = Instruments.Milliseconds(SpareMemory.GiveBack);
            return new(scene, new(building, "ms to build"), new(showing, "ms to show"), new(tidying, "ms to tidy"));
        }
    }
}
