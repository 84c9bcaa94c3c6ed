namespace TripleBout.ContentBuilder.Sounds;

/// <summary>One oscillator with its envelope and filters. Times are seconds and frequencies hertz; a list is a glide over the layer's length.</summary>
public sealed record Layer
{
    public Waveform Wave { get; init; }

    /// <summary>Multiples of the note's frequency, which is 1 Hz for a sound that has no notes.</summary>
    public float[] Pitch { get; init; } = [1];

    public float At { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How long it takes to die away, after the attack or after a held note.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>Whether it sounds for as long as its note lasts.</summary>
    public bool Held { get; init; }

    public float Gain { get; init; } = 1;

    public float[] LowPass { get; init; } = [];

    public float[] HighPass { get; init; } = [];

    public float[] BandPass { get; init; } = [];

    /// <summary>The resonances of a vowel.</summary>
    public float[] Formants { get; init; } = [];

    /// <summary>The share by which the pitch wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>The share by which the pitch trembles at random, as in a strained voice.</summary>
    public float Rasp { get; init; }

    /// <summary>Overdrive; 0 is clean.</summary>
    public float Drive { get; init; }
}
