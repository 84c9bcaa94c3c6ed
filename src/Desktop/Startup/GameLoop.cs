using System.Diagnostics;
using TripleBout.Desktop.Input;
using TripleBout.Desktop.Rendering;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Drawing;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Startup;

/// <summary>Drives a run in a window: device events, the fixed steps that are due, and a picture.</summary>
public sealed class GameLoop(GameWindow window, Run run, Action afterStep) : IDisposable
{
    private readonly DeviceEvents devices = new(window, run);
    private readonly Renderer renderer = new(window.Gl);
    private readonly StepPacer pacer = new(TimeSpan.FromSeconds(1.0 / Run.StepsPerSecond));
    private readonly DrawList drawList = new();
    private long? lastLook;
    private int undrawnSteps;
    private string? shownScene;

    /// <summary>Waits for the next step to fall due, and plays one frame.</summary>
    public void Frame()
    {
        var steps = WaitForSteps();
        var size = window.Size;
        Display.Resize(size.Width, size.Height);
        devices.Poll();
        for (var i = 0; i < steps && !run.QuitRequested; i++)
        {
            run.Step();
            afterStep();
        }

        undrawnSteps += steps;
        if (window.IsMinimized || undrawnSteps < Run.StepsPerSecond / Math.Max(Clock.TargetFrameRate, 1))
            return;
        undrawnSteps = 0;
        run.Describe(drawList);
        renderer.Draw(drawList, size);
        window.Present();
        renderer.LoadAhead();
        TidyAfterSceneChange();
    }

    public void Dispose()
    {
        renderer.Dispose();
        devices.Dispose();
    }

    // A new scene's first picture is the one moment at which a pause goes unseen. The time that it took is not caught up.
    private void TidyAfterSceneChange()
    {
        if (shownScene == World.SceneName)
            return;
        Log.Info($"Scene \"{World.SceneName}\" is on the screen.");
        if (shownScene is not null)
            SpareMemory.GiveBack();
        (shownScene, lastLook) = (World.SceneName, null);
    }

    private int WaitForSteps()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsDueAfter(lastLook is { } last ? Stopwatch.GetElapsedTime(last, now) : pacer.UntilNextStep);
            lastLook = now;
            if (steps > 0)
                return steps;
            SDL.SDL3.SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }
    }
}
