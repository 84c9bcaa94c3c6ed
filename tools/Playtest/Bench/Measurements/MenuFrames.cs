/*
 * Watches the intro and the loading screen on runs of their own, then each stop of the menu tour
 * on a third. The tour moves only when its next stop is asked for, so every reading is taken while
 * that stop is on screen.
 */
using TripleBout.Core.Startup;
using TripleBout.Headless;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The intro, the loading screen, and every screen and dialog of the menus.</summary>
public sealed class MenuFrames : IMeasurement
{
    public string Name => "menus";

    public FormattableString Heading => FrameMeter.Heading;

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        var meter = instruments.Frames;
        using (var intro = TestRun.Start())
            yield return meter.Watch("intro", intro);
        using (var loading = TestRun.Start(SceneLoadMain.SceneName))
            yield return meter.Watch("loading screen", loading);

        using var run = MenuTour.Start();
        meter.Show(run);
        foreach (var stop in MenuTour.Walk(run))
            yield return meter.Watch(stop, run);
    }
}
