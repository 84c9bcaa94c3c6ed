namespace TripleBout.Layouts.Theme;

/// <summary>The fill and the number of one stat.</summary>
public sealed record StatRow(Sprite Bar, Label Value);
