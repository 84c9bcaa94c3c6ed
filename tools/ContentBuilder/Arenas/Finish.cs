namespace TripleBout.ContentBuilder.Arenas;

/// <summary>How a piece of scenery takes light.</summary>
public enum Finish
{
    /// <summary>By the sun, the lamps and the haze.</summary>
    Lit,

    /// <summary>Exactly its own colours: the sky, windows, signs.</summary>
    Bright,

    /// <summary>Its own colours, blended by their alpha: shadows, mist, clouds.</summary>
    Veil,

    /// <summary>Added to what is behind it.</summary>
    Glow,
}
