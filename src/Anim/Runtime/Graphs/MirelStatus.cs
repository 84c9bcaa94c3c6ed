namespace MirelInternal;

/// <summary>Where a graph is in its fade in and fade out. Every status but Stopped counts as active.</summary>
public enum MirelStatus
{
    Starting = 0,
    Active = 1,
    Stopping = 2,
    Stopped = 3,
    Invalid = 4,
}
