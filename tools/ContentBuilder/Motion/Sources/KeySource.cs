using TripleBout.ContentBuilder.Motion.Timing;
using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Sources;

/// <summary>One key of a move or clip as it is written: when it comes, which pose it takes and whether it strikes.</summary>
public sealed class KeySource : PoseSource
{
    /// <summary>Frames after the key before.</summary>
    public int In { get; init; }

    /// <summary>Named poses, laid over the stance in order. With none, the key changes the key before.</summary>
    public string? Pose { get; init; }

    public Ease Ease { get; init; }

    /// <summary>Frames for which the pose is held.</summary>
    public int Hold { get; init; }

    /// <summary>The bone that touches the opponent at this key.</summary>
    public Bone? Hit { get; init; }

    /// <summary>The move with which the opponent takes the hit.</summary>
    public string? React { get; init; }

    /// <summary>The hit is a shot or a blast, and lands without touching.</summary>
    public bool Far { get; init; }

    /// <summary>Stands for all the keys of the named move.</summary>
    public string? Play { get; init; }
}
