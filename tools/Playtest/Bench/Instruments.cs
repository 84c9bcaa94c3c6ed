using System.Diagnostics;

namespace TripleBout.Playtest.Bench;

/// <summary>What the measurements share. Times are medians, so that a busy machine disturbs them less.</summary>
public sealed class Instruments(string? publishedGame) : IDisposable
{
    private FrameMeter? frames;

    /// <summary>The executable whose start is timed; null to publish one.</summary>
    public string? PublishedGame => publishedGame;

    /// <summary>The one window, opened when it is first needed.</summary>
    public FrameMeter Frames => frames ??= new FrameMeter();

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Milliseconds(Action action, int times) => Median(Enumerable.Range(0, times).Select(_ => Milliseconds(action)));

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    public void Dispose() => frames?.Dispose();
}
