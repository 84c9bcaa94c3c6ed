namespace TripleBout.Layouts.Theme;

/// <summary>One kind of button: its slanted face, its square face for a lone glyph, and its text.</summary>
public sealed record ButtonStyle(string Face, string SquareFace, Lettering Text);
