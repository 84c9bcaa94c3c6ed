using TripleBout.Bots.Fights;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The logic and animation of a real fight with its whole display, played by the bot.</summary>
public sealed class FightSteps : IMeasurement
{
    private static readonly FightPlan Plan = new() { Stage = 24, Level = 6, Team = ["xiaochou", "gunbang", "tiebiren"] };

    public string Name => "steps";

    public FormattableString Heading => $"at most {Budgets.StepMilliseconds} ms, and no allocation between hits";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        // The rehearsal takes the same turns, and so pays for what happens once in a process: static tables and cached delegates.
        SecondFightOfARun();
        var costs = SecondFightOfARun();
        var times = costs.Select(cost => cost.Milliseconds).ToList();
        return
        [
            new(
                "a step of a fight",
                new(Instruments.Median(times), "ms", Budgets.StepMilliseconds),
                new(Instruments.Percentile(times, 99), "ms at the 99th percentile")),
            new(
                "allocation",
                new(costs.Where(cost => cost.IsBetweenHits).Sum(cost => cost.Bytes), "bytes between hits", AtMost: 0),
                new(costs.Where(cost => !cost.IsBetweenHits).Average(cost => cost.Bytes), "in a hit"),
                new(costs.Sum(cost => cost.DrawingBytes), "in all, as drawing buffers grow")),
        ];
    }

    // The first fight pays for what happens once in a run, such as reading the font.
    private static List<StepCost> SecondFightOfARun()
    {
        using var first = Bout.Open(Plan);
        StepCost.OfFight(first);
        return StepCost.OfFight(Bout.Open(Plan, first.Run));
    }
}
