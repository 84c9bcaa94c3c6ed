namespace TripleBout.Engine.Models;

/// <summary>How a surface takes light and covers what is behind it.</summary>
public enum Shading
{
    /// <summary>Lit in bands.</summary>
    Cel,

    /// <summary>Its own colours, with any light painted into them.</summary>
    Unlit,

    /// <summary>Unlit, and blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit, and added to what is behind it.</summary>
    Additive,
}
