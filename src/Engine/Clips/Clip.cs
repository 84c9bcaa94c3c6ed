namespace TripleBout.Engine.Clips;

/// <summary>A motion with events of its own. Every load of a clip gives a new one, so events never reach another user of the motion.</summary>
public sealed class Clip(ClipMotion motion)
{
    private readonly List<ClipEvent> events = [];

    public ClipMotion Motion { get; } = motion;

    public string Name { get; init; } = motion.Name;

    public float Length => Motion.Length;

    /// <summary>In order of time, and of adding where times are equal.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public void AddEvent(ClipEvent added) => events.Insert(events.FindLastIndex(other => other.Time <= added.Time) + 1, added);

    /// <summary>A clip with the same motion and events, to which more can be added apart.</summary>
    public Clip Copy(string? name = null)
    {
        var copy = new Clip(Motion) { Name = name ?? Name };
        copy.events.AddRange(events);
        return copy;
    }
}
