using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Objects;

/// <summary>A running timed sequence. It ends with its steps, or when its owner is deactivated or destroyed.</summary>
public sealed class Sequence
{
    // Sixty steps do not add up to exactly one second in floating point.
    private const float Tolerance = 1e-4f;

    private readonly IEnumerator<Wait> steps;
    private float waited;
    private long yieldedInStep;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (!IsRunning || yieldedInStep == Clock.StepNumber)
            return;
        waited += steps.Current.IsRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (waited + Tolerance >= steps.Current.Duration)
            Resume();
    }

    internal void Resume()
    {
        waited = 0;
        yieldedInStep = Clock.StepNumber;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception error) when (error is not DamagedContentException)
        {
            Stop();
            Owner.Report(error);
        }
    }
}
