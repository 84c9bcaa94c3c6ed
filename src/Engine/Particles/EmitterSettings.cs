namespace TripleBout.Engine.Particles;

/// <summary>One layer of an effect. Times are seconds, angles degrees, lengths units of the effect's object.</summary>
public sealed class EmitterSettings
{
    public ParticleShape Shape { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Particles move with the effect's object instead of staying where they were born.</summary>
    public bool Local { get; set; }

    /// <summary>Particles lie flat like the floor instead of facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>Drawn over everything, so that a flash is not cut by the body that it strikes.</summary>
    public bool OnTop { get; set; }

    public float Delay { get; set; }

    /// <summary>Particles born at once, after the delay.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second, from the delay to the effect's duration.</summary>
    public float Rate { get; set; }

    public Interval Life { get; set; } = new(1, 1);

    public Vector3 Offset { get; set; }

    /// <summary>The size of the box around the offset in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>How far along its way a particle starts. With a negative speed, particles gather.</summary>
    public Interval Radius { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The angle between a particle's way and the direction: 0..180 is all round, 90..90 a flat ring.</summary>
    public Interval Cone { get; set; } = new(0, 180);

    public Interval Speed { get; set; }

    /// <summary>The downward pull; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a side-to-side drift, as of a falling leaf.</summary>
    public float Sway { get; set; }

    public Interval Size { get; set; } = new(1, 1);

    /// <summary>Factors of the size, evenly spaced over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Red, green, blue and opacity, evenly spaced over a particle's life.</summary>
    public Vector4[] Colors { get; set; } = [Vector4.One];

    public Interval Angle { get; set; }

    public Interval Spin { get; set; }

    /// <summary>Above 0, a particle points along its way and grows by the distance that it covers in this time.</summary>
    public float Stretch { get; set; }
}
