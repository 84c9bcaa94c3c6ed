/*
 * Plays one bot fight per seed in parallel and turns the outcome into a printed summary and an
 * exit code. The command's action hands the parsed seed and count to Play, whose loop bodies share
 * nothing but a concurrent bag of reports. A fight that throws a TestRunFailure leaves no report,
 * so the size of the bag against the count asked for decides success. Summarise reads the bag only
 * after the loop has ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using TripleBout.Bots.Fights;
using TripleBout.Fight.Combat;
using TripleBout.Headless;
using static System.FormattableString;

namespace TripleBout.Playtest.Fights;

/// <summary>Lets the bot play many seeded fights with no window, and says what they covered and which of them failed.</summary>
public sealed class FightsCommand : IPlaytestCommand
{
    public Command Create()
    {
        var count = SeedOptions.Count("--count", "How many fights to play.", 500);
        var first = SeedOptions.First("--first", "The seed of the first fight.", 0);
        var command = new Command("fights", "Plays seeded fights through the real input path and checks that each ends and pays once.") { count, first };
        command.SetAction(parsed => Play(parsed.GetValue(first), parsed.GetValue(count)));
        return command;
    }

    private static int Play(int first, int count)
    {
        ConcurrentBag<FightReport> reports = [];
        // The upper bound is exclusive: first 10 and count 3 play seeds 10, 11 and 12, in no fixed
        // order.
        Parallel.For(first, first + count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // Catching inside the body lets the other seeds play on after a failed fight. An
            // exception of another type ends the loop and leaves Play as an AggregateException.
            try
            {
                reports.Add(SeededFight.Play(seed));
            }
            catch (TestRunFailure failure)
            {
                Console.WriteLine($"FAILED {failure.Message}");
            }
        });
        Console.WriteLine(Invariant($"{reports.Count} of {count} fights ended with no error and paid their rewards once."));
        Summarise(reports);
        return reports.Count == count ? 0 : 1;
    }

    private static void Summarise(IReadOnlyCollection<FightReport> reports)
    {
        foreach (var kind in reports.GroupBy(report => KindOf(report.Plan)).OrderBy(kind => kind.Key))
        {
            // A group holds at least one report, so the indexes below exist. Sorting puts the
            // shortest fight first and the longest last; with four fights, 4 / 2 picks the third,
            // the upper of the two middle ones.
            var seconds = kind.Select(report => report.Seconds).Order().ToList();
            var (won, median) = (kind.Count(report => report.IsWon), seconds[seconds.Count / 2]);
            Console.WriteLine(Invariant($"{kind.Key,-9}{seconds.Count,4} fights,{won,4} won, {seconds[0]:0} to {seconds[^1]:0} s, median {median:0} s"));
        }

        var players = reports.SelectMany(report => report.Players).Distinct().Count();
        var opponents = reports.SelectMany(report => report.Opponents).Distinct().Count();
        Console.WriteLine(Invariant($"{players} kinds of fighter fought for the player and {opponents} against."));
        var states = reports.SelectMany(report => report.Seen).Where(name => name != "").CountBy(name => name).OrderBy(state => state.Key);
        Console.WriteLine("Fights in which each state was seen: " + string.Join(", ", states.Select(state => Invariant($"{state.Key} {state.Value}"))));
    }

    /// <summary>
    /// The first matching arm wins, so a plan with an online tier above zero counts as online
    /// whatever its other flags say. The stage is looked at only when the first three arms fail.
    /// </summary>
    private static string KindOf(FightPlan plan) => plan switch
    {
        { OnlineTier: > 0 } => "online",
        { IsTutorial: true } => "tutorial",
        { IsSweep: true } => "sweep",
        _ => DataRole.IsBossStage(plan.Stage) ? "boss" : "career",
    };
}
