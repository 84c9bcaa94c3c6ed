/*
 * Goes from the achievements back to the menu and on to the lottery in one run, reading the draw
 * cost of both.
 */
using TripleBout.Core.Navigation;
using TripleBout.Harness;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The achievements list, whose 48 rows run under every menu screen, and the lottery.</summary>
public sealed class RewardsCost : IMeasurement
{
    public string Name => "rewards";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Achievements);
        // Copied into a list at once, so that the readings are complete before the run leaves this
        // screen.
        List<Reading> readings = [.. instruments.DrawCost("achievements", run)];
        run.Press("BackButton");
        run.Step();
        run.Press("Lottery");
        run.Advance(0.5f);
        return [.. readings, .. instruments.DrawCost("lottery", run), .. Instruments.StepCost("lottery", run)];
    }
}
