using System.Reflection;
using System.Runtime.ExceptionServices;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Input;

namespace TripleBout.Engine.Runtime;

/// <summary>One running game. It owns all state that is reached statically, so two runs in one process share nothing.</summary>
public sealed class Run
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    private static Run? current;
    private static int slotCount;

    private object?[] states = [];

    /// <summary>Creates an empty run and makes it this thread's current one.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        MakeCurrent();
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }

    public InputQueue Input { get; } = new();

    /// <summary>Set by the game to ask whoever drives the run to call <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    internal FrameLoop Loop { get; } = new();

    /// <summary>The current run's one instance of a type, made on first use.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        var slot = Slot<T>.Index;
        if (slot >= run.states.Length)
            Array.Resize(ref run.states, (slot + 1) * 2);
        if (run.states[slot] is T existing)
            return existing;

        // Its constructor may ask for other state and so replace the array. What it throws is handed on as it is.
        T created;
        try
        {
            created = new T();
        }
        catch (TargetInvocationException error) when (error.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(error.InnerException);
            throw;
        }

        run.states[slot] = created;
        return created;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Advances the game by one fixed step. This is the order of everything that happens in a frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.AdvanceRealTime();
        if (World.LoadPendingScene())
            Controls.ForgetPresses(Input);
        Controls.Take(Input);
        Loop.Call(FramePhase.Input);
        Clock.AdvanceGameTime();
        Loop.CallFirstFrames();
        Loop.Call(FramePhase.Frame);
        Loop.ResumeSequences();
        Loop.Call(FramePhase.Animate);

        // What was made during this step is set up before it is first drawn.
        Loop.CallFirstFrames();
        Loop.Call(FramePhase.AfterFrame);
        Loop.Sweep();
    }

    /// <summary>Fills the list with what the run shows now.</summary>
    public void Describe(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        View.DescribeAll(list);
    }

    /// <summary>Runs the quit handlers. The run is not stepped afterwards.</summary>
    public void Quit()
    {
        MakeCurrent();
        Loop.Call(FramePhase.Quit);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
