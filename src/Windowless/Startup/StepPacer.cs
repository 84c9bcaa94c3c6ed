namespace TripleBout.Windowless.Startup;

/// <summary>Turns the time that passed into a number of fixed steps.</summary>
public sealed class StepPacer(TimeSpan step)
{
    /// <summary>After a stall the game catches up by this many steps and lets the rest go, so it neither jumps nor spirals.</summary>
    public const int MostStepsAtOnce = 5;

    private TimeSpan owed = TimeSpan.Zero;

    public TimeSpan UntilNextStep => step - owed;

    public int StepsDueAfter(TimeSpan elapsed)
    {
        owed += elapsed;

        // A display that refreshes at the step rate jitters around it; without slack, frames would alternate between no step and two.
        var slack = step / 8;
        var steps = (long)((owed + slack) / step);
        owed = steps > MostStepsAtOnce ? TimeSpan.Zero : owed - step * steps;
        return (int)Math.Min(steps, MostStepsAtOnce);
    }
}
