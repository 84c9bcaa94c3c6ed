namespace TripleBout.Layouts.Theme;

/// <summary>A sum of gold or gems.</summary>
public sealed record Amount(Sprite Icon, Label Label);
