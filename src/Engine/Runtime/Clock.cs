namespace TripleBout.Engine.Runtime;

/// <summary>The run's clocks: game time, which the time scale stretches; real time, which it does not; and the calendar.</summary>
public static class Clock
{
    /// <summary>Game seconds that this step covers.</summary>
    public static float FrameTime => Times.FrameTime;

    public static float RealFrameTime => Run.StepSeconds;

    public static float GameTime => (float)Times.GameTime;

    /// <summary>Real seconds since the run began.</summary>
    public static float RealTime => (float)((double)Times.Step / Run.StepsPerSecond);

    public static long StepNumber => Times.Step;

    public static ref float TimeScale => ref Times.Scale;

    /// <summary>The most frames a second that the window should draw.</summary>
    public static ref int TargetFrameRate => ref Times.TargetFrameRate;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Run.Current.Options.WallClock.GetLocalNow().DateTime;

    private static Readings Times => Run.State<Readings>();

    internal static void AdvanceRealTime() => Times.Step++;

    internal static void AdvanceGameTime()
    {
        var times = Times;
        times.FrameTime = Run.StepSeconds * times.Scale;
        times.GameTime += times.FrameTime;
    }

    private sealed class Readings
    {
        public long Step;
        public double GameTime;
        public float FrameTime = Run.StepSeconds;
        public float Scale = 1;
        public int TargetFrameRate = Run.StepsPerSecond;
    }
}
