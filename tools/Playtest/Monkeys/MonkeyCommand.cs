/*
 * Runs random outings through the game in parallel and reports the failures and the coverage. The
 * command's action builds a lazy sequence of outings, and Play hands them to workers that each
 * fill a coverage of their own. Those are merged under a lock into one total, which Summarise
 * prints once the loop is over. The exit code is 0 only when no outing threw a TestRunFailure.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using TripleBout.Bots.Monkeys;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;
using static System.FormattableString;

namespace TripleBout.Playtest.Monkeys;

/// <summary>Lets the monkey loose with no window, on all cores, and says what it found and where it got to.</summary>
public sealed class MonkeyCommand : IPlaytestCommand
{
    public Command Create()
    {
        var seed = SeedOptions.First("--seed", "The first seed.", 1);
        var seeds = SeedOptions.Count("--seeds", "How many seeds to play.", 1);
        var actions = CommandLine.NumberOption("--actions", "How many actions to take for each seed.", 50_000, 1, Outing.OutingsToASeed * Outing.UsualActions);
        // The type is nullable so that leaving the option out differs from asking for outing 0,
        // which is a valid number.
        var outing = new Option<int?>("--outing")
        {
            HelpName = "N",
            Description = "Plays only this outing of each seed, to repeat a find.",
            CustomParser = result => CommandLine.ParseNumber(result, 0, Outing.OutingsToASeed - 1),
        };
        var command = new Command("monkey", "Plays the whole game at random and checks that nothing breaks.") { seed, seeds, actions, outing };
        // Seed 5 with two seeds gives seeds 5 and 6. With an outing number each seed yields that
        // single outing and the number of actions is not read; without one, Outing.Plan splits the
        // actions up.
        command.SetAction(parsed => Play(
            Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)).SelectMany(each =>
                parsed.GetValue(outing) is { } number ? [new Outing(each, number)] : Outing.Plan(each, parsed.GetValue(actions)))));
        return command;
    }

    private static int Play(IEnumerable<Outing> outings)
    {
        var (total, finds, watch) = (new Coverage(), 0, Stopwatch.StartNew());
        // Without buffering a worker takes one outing at a time, so none waits in a worker's chunk
        // behind a long one while other cores are idle.
        var oneAtATime = Partitioner.Create(outings, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, outing =>
        {
            // A coverage for each outing lets the monkey record without locking; the total is
            // touched only in the short merge below.
            var coverage = new Coverage();
            try
            {
                Monkey.Play(outing, coverage);
            }
            catch (TestRunFailure find)
            {
                Interlocked.Increment(ref finds);
                Console.WriteLine($"FOUND with {find.Message}\n");
            }

            // The merge comes after the catch, so what a failed outing covered before it broke
            // counts too.
            lock (total)
                total.Add(coverage);
        });
        Summarise(total);
        Console.WriteLine(Invariant($"{total.Actions} actions in {watch.Elapsed.TotalSeconds:0} s found {finds} faults."));
        return finds == 0 ? 0 : 1;
    }

    private static void Summarise(Coverage coverage)
    {
        Console.WriteLine("Where it was, and how often:");
        foreach (var (place, looks) in coverage.Places.OrderBy(place => place.Key, StringComparer.Ordinal))
            Console.WriteLine(Invariant($"{looks,9}  {place}"));

        // The pressed kinds are the known ones less the missed: with 40 known and 3 missed it
        // prints 37 of 40, then names the 3.
        var missed = coverage.NeverPressed.ToList();
        Console.WriteLine(Invariant($"It pressed {coverage.Buttons.Count - missed.Count} of {coverage.Buttons.Count} kinds of button."));
        missed.ForEach(kind => Console.WriteLine($"    never  {kind}"));
    }
}
