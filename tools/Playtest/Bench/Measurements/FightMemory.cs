/*
 * Lets the bot play fifty fights on one run and reads the memory after the first and the last, so
 * that the difference between them is the growth.
 */
using TripleBout.Harness.Fights;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>Whether one run grows as fight follows fight.</summary>
public sealed class FightMemory : IMeasurement
{
    private const int Fights = 50;
    private const int Stages = 48;

    public string Name => "memory";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var first = Bout.Open(new());
        for (var fight = 1; fight <= Fights; fight++)
        {
            // Stages go round: fight 1 is on stage 2, fight 47 on stage 48, fight 48 on stage 1
            // and fight 50 on stage 3.
            var bout = Bout.Open(new() { Stage = (fight % Stages) + 1, Level = 25 }, first.Run);
            bout.Until(bout.Fight.IsGameOver, seconds: 300, new FightBot(new(), fight));
            bout.Advance(3);
            if (fight is not (1 or Fights))
                continue;
            var when = FormattableString.Invariant($"after fight {fight}");
            yield return Instruments.Memory(when);
            yield return new Reading($"{when}: live objects", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB");
        }
    }
}
