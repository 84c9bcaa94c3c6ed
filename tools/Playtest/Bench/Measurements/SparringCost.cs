using TripleBout.Harness;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The 3D view alone: two animated fighters in an arena.</summary>
public sealed class SparringCost : IMeasurement
{
    public string Name => "sparring";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var run = TestRun.Start(SparringScene.Build);
        run.Advance(10);
        return [.. Instruments.StepCost("two fighters in an arena", run), .. instruments.DrawCost("two fighters in an arena", run)];
    }
}
