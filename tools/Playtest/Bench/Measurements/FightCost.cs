using TripleBout.Harness.Fights;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>A real fight with its whole display, played by the bot.</summary>
public sealed class FightCost : IMeasurement
{
    private static readonly FightPlan Plan = new() { Stage = 24, Level = 6, Team = ["xiaochou", "gunbang", "tiebiren"] };

    public string Name => "fight";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        List<Reading> readings = [.. MeasureSteps()];
        foreach (var stage in new[] { 6, 7, 8 })
        {
            // In a sweep the blows keep falling with no bot to drive them.
            using var bout = Bout.Open(new() { Stage = stage, Level = 1, IsSweep = true });
            bout.Until(() => gameStatus == GameStatus.Running);
            readings.AddRange(instruments.DrawCost($"a fight in {World.SceneName}", bout.Run));
        }

        return readings;
    }

    private static Reading[] MeasureSteps()
    {
        // The first fight pays for what happens once in a run, such as compiling and reading the font.
        using var first = Bout.Open(Plan);
        StepCost.OfFight(first);
        var costs = StepCost.OfFight(Bout.Open(Plan, first.Run));
        var times = costs.Select(cost => cost.Milliseconds).Order().ToList();
        return
        [
            new("a fight: one step", times[times.Count / 2], "ms", Budgets.StepMilliseconds),
            new("a fight: one step, 99th percentile", times[times.Count * 99 / 100], "ms"),
            new("a fight: allocation between hits, in all", costs.Where(cost => cost.IsBetweenHits).Sum(cost => cost.Bytes), "bytes", 0),
            new("a fight: allocation in a hit", costs.Where(cost => !cost.IsBetweenHits).Average(cost => cost.Bytes), "bytes"),
            new("a fight: growth of the drawing buffers, in all", costs.Sum(cost => cost.DrawingBytes), "bytes"),
        ];
    }
}
