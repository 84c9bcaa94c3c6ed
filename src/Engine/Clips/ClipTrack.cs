namespace TripleBout.Engine.Clips;

/// <summary>The playback of one clip on one player.</summary>
public sealed class ClipTrack
{
    private readonly List<(SceneObject Bone, bool WithTree)> mixedBones = [];

    internal ClipTrack(string name, Clip clip) => (Name, Clip) = (name, clip);

    /// <summary>The key under which the clip was added.</summary>
    public string Name { get; }

    public Clip Clip { get; internal set; }

    public bool Enabled { get; set; }

    public float Weight { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>A higher layer takes its weight first; lower ones share what is left.</summary>
    public int Layer { get; set; }

    public ClipBlend Blend { get; set; }

    public ClipWrap Wrap { get; set; }

    /// <summary>Seconds played, not wrapped. Setting it fires no events.</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Weight gained each second in a cross-fade; negative while fading out.</summary>
    internal float FadeRate { get; set; }

    /// <summary>The frame to sample in this step.</summary>
    internal float Frame { get; set; }

    /// <summary>Limits the clip to the bones added this way. With none added it moves all of its bones.</summary>
    public void AddMixedBone(SceneObject bone, bool withTree = true)
    {
        RemoveMixedBone(bone);
        mixedBones.Add((bone, withTree));
    }

    public void RemoveMixedBone(SceneObject bone) => mixedBones.RemoveAll(mixed => mixed.Bone == bone);

    /// <summary>Disables and rewinds the track.</summary>
    public void Stop() => (Enabled, Time, FadeRate) = (false, 0, 0);

    internal bool Moves(SceneObject bone)
    {
        foreach (var (mixed, withTree) in mixedBones)
        {
            if (withTree ? bone.IsAtOrBelow(mixed) : bone == mixed)
                return true;
        }

        return mixedBones.Count == 0;
    }
}
