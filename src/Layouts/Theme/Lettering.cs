namespace TripleBout.Layouts.Theme;

/// <summary>A style of text. Vary one of the theme's with <c>with</c>.</summary>
public sealed record Lettering(float Size, FontWeight Weight, Color Color)
{
    public bool Italic { get; init; }

    /// <summary>The width of the outline; outlined text also casts a short shadow.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Look.Ink;

    /// <summary>The colour that the letters fade to at their feet.</summary>
    public Color? Lower { get; init; }
}
