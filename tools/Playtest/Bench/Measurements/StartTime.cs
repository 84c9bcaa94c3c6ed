using System.Diagnostics;
using TripleBout.Harness;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>From starting the game's process to its first frame. The budget is that of a published game.</summary>
public sealed class StartTime : IMeasurement
{
    private const int Starts = 5;

    public string Name => "start";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        var seconds = Instruments.Median(Starts, () =>
        {
            using var profile = new ScratchFolder();
            var watch = Stopwatch.StartNew();
            using var game = new GameProcess(profile.Path, executable: instruments.PublishedGame);
            game.WaitForFirstFrame();
            return watch.Elapsed.TotalSeconds;
        });
        yield return instruments.PublishedGame is null
            ? new Reading("this build (see --game): start to first frame", seconds, "s")
            : new Reading("published game: start to first frame", seconds, "s", Budgets.StartSeconds);
    }
}
