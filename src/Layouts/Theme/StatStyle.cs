namespace TripleBout.Layouts.Theme;

/// <summary>How one of a fighter's stats is shown wherever it appears.</summary>
public sealed record StatStyle(string Icon, string Caption, Color Color);
