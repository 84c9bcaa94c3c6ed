/*
 * Starts the intro and the loading screen as two separate runs, both kept until the readings are
 * joined, and lists the draw cost of the intro first.
 */
using TripleBout.Core.Startup;
using TripleBout.Harness;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The intro and the loading screen.</summary>
public sealed class OpeningCost : IMeasurement
{
    public string Name => "opening";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var intro = TestRun.Start();
        var readings = instruments.DrawCost("intro", intro);
        using var loading = TestRun.Start(SceneLoadMain.SceneName);
        return [.. readings, .. instruments.DrawCost("loading screen", loading)];
    }
}
