/*
 * Times frames in a real window whose display it does not wait for, so the speed read is that of
 * the machine and not of the screen. The constructor opens the window, makes the renderer on its
 * GL context and draws the intro until loading is over; only then can Watch be called. Watch times
 * one step and one picture together, frame by frame, and sets the result beside a picture of an
 * empty draw list.
 */
using TripleBout.Desktop.Rendering;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Drawing;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Bench;

/// <summary>Plays a run in a real window as fast as it goes, and measures its frames.</summary>
public sealed class FrameMeter : IDisposable
{
    private const int UsualFrames = 60;

    private readonly GameWindow window = new(PixelSize.Standard, waitsForDisplay: false);
    private readonly Renderer renderer;
    private readonly DrawList nothing = new();

    public FrameMeter()
    {
        SpareMemory.KeepBetweenFrames();
        renderer = new Renderer(window.Gl);
        SitThroughIntro();
    }

    public static FormattableString Heading =>
        $"at least {Budgets.FramesPerSecond} fps at {PixelSize.Standard}, at most {Budgets.DrawCalls} draw calls";

    public Reading Watch(string what, TestRun run) => Watch(what, run, () => run.Step(), UsualFrames);

    /// <summary>The first frame counts too: whatever is loaded or compiled at first sight shows in the slowest frame.</summary>
    public Reading Watch(string what, TestRun run, Action step, int frames = UsualFrames)
    {
        var mostCalls = 0;
        // Processor time of the whole process, over all its threads, so it can exceed the time
        // that passed. It is read again before the blank pictures are drawn, which keeps them out
        // of the figure.
        var before = Environment.CpuUsage.TotalTime;
        List<double> times = [];
        while (times.Count < frames)
        {
            times.Add(Instruments.Milliseconds(() =>
            {
                step();
                Show(run);
            }));
            mostCalls = Math.Max(mostCalls, renderer.DrawCalls);
        }

        var processor = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames;
        // The median of the frames makes the rate: 5 ms gives 1000 / 5 = 200 fps. A median needs a
        // value, so frames must be at least 1.
        var (frame, blank) = (Instruments.Median(times), Instruments.Milliseconds(() => Show(nothing), times: 15));
        return new Reading(
            what,
            new(1000 / frame, "fps", AtLeast: Budgets.FramesPerSecond),
            new(mostCalls, "calls", Budgets.DrawCalls),
            new(frame / blank, "x blank"),
            new(processor, "ms of all cores"),
            new(times.Max(), "ms slowest"));
    }

    /// <summary>Draws what the run shows now.</summary>
    public void Show(TestRun run) => Show(run.Describe());

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Does what the game does behind its intro.</summary>
    private void SitThroughIntro()
    {
        using var intro = TestRun.Start();
        var warming = WarmUp.Start(intro.Run.Options.Content);
        // LoadAhead is asked first and once for each picture, so loading moves on as the intro is
        // shown. The loop ends when it has nothing left and the warm-up is done too.
        while (renderer.LoadAhead() || !warming.IsCompleted)
            Show(intro);
        // A failed task counts as completed as well; this throws its exception here instead of
        // losing it.
        warming.GetAwaiter().GetResult();
    }

    private void Show(DrawList list)
    {
        renderer.Draw(list, window.Size);
        window.Present();
        // Waits until the GPU has carried out the commands, so that a timed frame holds its
        // drawing and not just the handing over.
        window.Gl.Finish();
    }
}
