namespace TripleBout.ContentBuilder.Sounds;

/// <summary>The raw material of a layer of sound.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A sine bent by an unrelated one: bells, coins and clangs.</summary>
    Metal,
}
