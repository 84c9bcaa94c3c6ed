/*
 * Starts the published game five times and takes the median time to its first frame. Without an
 * executable given, the game is published into a scratch folder first, once and outside the clock.
 */
using System.Diagnostics;
using TripleBout.Headless;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>From starting the published game's process to its first frame.</summary>
public sealed class StartTime : IMeasurement
{
    private const int Starts = 5;

    public string Name => "start";

    public FormattableString Heading => $"at most {Budgets.StartSeconds} s to the first frame";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        using var folder = new ScratchFolder();
        var executable = instruments.PublishedGame ?? Publish(folder.Path);
        // Of five sorted times the median is the one at index 5 * 50 / 100 = 2, the third.
        var seconds = Instruments.Median(Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame(executable)));
        return [new("the published game", new Figure(seconds, "s", Budgets.StartSeconds))];
    }

    private static string Publish(string folder)
    {
        Repository.RunDotnet("publish", "src/Desktop", "--output", folder, "--disable-build-servers");
        return Path.Combine(folder, OperatingSystem.IsWindows() ? "TripleBout.exe" : "TripleBout");
    }

    private static double SecondsToFirstFrame(string executable)
    {
        // A fresh profile folder for each start, so that none finds what the one before it saved.
        using var profile = new ScratchFolder();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(profile.Path, executable: executable);
        game.WaitForFirstFrame();
        // Read before the game and its folder are disposed of, so closing does not count.
        return watch.Elapsed.TotalSeconds;
    }
}
