/*
 * Builds the `bench` command and, when it runs, takes the chosen measurements one after another
 * with one shared set of instruments, which is disposed at the end.
 */
using System.CommandLine;

namespace TripleBout.Playtest.Bench;

/// <summary>Prints every measurement beside its budget. The exit code is 1 when one is missed.</summary>
public sealed class BenchCommand : IPlaytestCommand
{
    public Command Create()
    {
        // Found before parsing, because their names are the values that `--only` accepts.
        var measurements = Implementations.Of<IMeasurement>();
        var only = new Option<string[]>("--only") { Description = "Takes only this measurement; may be given more than once." };
        only.AcceptOnlyFromAmong([.. measurements.Select(measurement => measurement.Name)]);
        var game = new Option<string>("--game") { HelpName = "FILE", Description = "A published game to time the start of, in place of publishing one." };
        var command = new Command("bench", "Measures the game against its budgets.") { only, game };
        command.SetAction(parsed =>
        {
            using var instruments = new Instruments(parsed.GetValue(game));
            // Without `--only` the list of names is null or empty, and every measurement is
            // chosen.
            var chosen = measurements.Where(each => parsed.GetValue(only) is not { Length: > 0 } names || names.Contains(each.Name));
            var missed = false;
            foreach (var measurement in chosen)
            {
                Console.WriteLine($"{measurement.Name}: {FormattableString.Invariant(measurement.Heading)}");
                foreach (var reading in measurement.Measure(instruments))
                {
                    Console.WriteLine(reading);
                    // Only notes the miss, so the remaining measurements still run and print
                    // before the exit code is returned.
                    missed |= !reading.IsWithinBudget;
                }
            }
            return missed ? 1 : 0;
        });
        return command;
    }
}
