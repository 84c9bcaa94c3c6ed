using TripleBout.ContentBuilder.Motion.Timing;

namespace TripleBout.ContentBuilder.Motion.Sources;

/// <summary>A file of the motion library. Its poses and moves may be used from any other file.</summary>
public sealed class MotionFile
{
    public Dictionary<string, PoseSource> Poses { get; init; } = [];

    public Dictionary<string, KeySource[]> Moves { get; init; } = [];

    /// <summary>The resource folder that the file's clips go to.</summary>
    public string Folder { get; init; } = "";

    public Dictionary<string, ClipSource> Clips { get; init; } = [];

    public AttackSetSource? Set { get; init; }
}

/// <summary>A clip that plays by itself, such as an idle.</summary>
public sealed class ClipSource
{
    public KeySource[] Keys { get; init; } = [];

    /// <summary>Makes the clip a loop that returns to its first key in this many frames.</summary>
    public int Loop { get; init; }

    public Gait? Gait { get; init; }
}

/// <summary>The four strikes of a combo.</summary>
public sealed class AttackSetSource
{
    public int Number { get; init; }

    public string[] Strikes { get; init; } = [];

    /// <summary>How fast the attacker presses forward while the opponent reels.</summary>
    public float Push { get; init; }

    /// <summary>The clip in which the fourth strike sends the opponent to the floor.</summary>
    public string KnockDown { get; init; } = "";
}
