namespace TripleBout.Engine.Particles;

/// <summary>The picture that a particle shows.</summary>
public enum ParticleShape
{
    /// <summary>A light that fades evenly from its middle.</summary>
    Glow,

    /// <summary>A soft, lumpy cloud.</summary>
    Puff,

    /// <summary>A pointed streak with a white core.</summary>
    Spark,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>The jagged flash of an impact.</summary>
    Burst,
    Ring,
    Flame,
    Disc,
    Petal,
    Shard,
}
