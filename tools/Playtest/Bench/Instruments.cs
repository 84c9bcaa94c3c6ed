using System.Diagnostics;
using TripleBout.Desktop.Rendering;
using TripleBout.Desktop.Startup;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Drawing;
using TripleBout.Harness;

namespace TripleBout.Playtest.Bench;

/// <summary>The ways to measure a run. Times are medians, so that a busy machine disturbs them less.</summary>
public sealed class Instruments(string? publishedGame) : IDisposable
{
    private const int WarmUpFrames = 30;
    private const int TimedFrames = 180;

    private GameWindow? window;
    private Renderer? renderer;

    /// <summary>The executable whose start is timed; null for this build's own.</summary>
    public string? PublishedGame => publishedGame;

    /// <summary>The median time of an action, in milliseconds.</summary>
    public static double Milliseconds(Action action, int times) => Median(times, () =>
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    public static double Median(int times, Func<double> measure) => Enumerable.Range(0, times).Select(_ => measure()).Order().ElementAt(times / 2);

    /// <summary>The time and the allocation of stepping a run, and of describing its frames. Warm it up first.</summary>
    public static Reading[] StepCost(string what, TestRun run, int steps = 600)
    {
        var milliseconds = Milliseconds(run.Run.Step, steps);
        run.Describe();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            run.Run.Step();
            run.Describe();
        }
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / steps;
        return [new($"{what}: one step", milliseconds, "ms", Budgets.StepMilliseconds), new($"{what}: allocation in a frame", bytes, "bytes", 0)];
    }

    /// <summary>The process's memory as the game leaves it after a change of scene.</summary>
    public static Reading Memory(string what)
    {
        SpareMemory.GiveBack();
        return new Reading($"{what}: memory", Environment.WorkingSet / 1e6, "MB", Budgets.Megabytes);
    }

    /// <summary>Plays a run in a real window as fast as it goes: its draw calls, its frame rate, and that against a blank frame's.</summary>
    public Reading[] DrawCost(string what, TestRun run)
    {
        window ??= new GameWindow(PixelSize.Standard, waitsForDisplay: false);
        renderer ??= new Renderer(window.Gl);
        var mostCalls = 0;
        var nothing = new DrawList();
        var blank = FrameMilliseconds(() => Show(nothing));
        var frame = FrameMilliseconds(() =>
        {
            run.Step();
            Show(run.Describe());
        });
        return
        [
            new($"{what}: draw calls", mostCalls, "", Budgets.DrawCalls),
            new($"{what}: {window.Size} on {renderer.DeviceName.Split(' ')[0]}", 1000 / frame, "fps", AtLeast: Budgets.FramesPerSecond),
            new($"{what}: time against a blank frame", frame / blank, "times"),
        ];

        void Show(DrawList list)
        {
            renderer.Draw(list, window.Size);
            window.Present();
            window.Gl.Finish();
            mostCalls = Math.Max(mostCalls, renderer.DrawCalls);
        }
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }

    private static double FrameMilliseconds(Action frame)
    {
        Milliseconds(frame, WarmUpFrames);
        return Milliseconds(frame, TimedFrames);
    }
}
