namespace TripleBout.Engine.Objects;

/// <summary>What a timed sequence yields: when to resume it. It never resumes in the step in which it yielded.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);
}
