namespace TripleBout.Screens.Team.Package;

/// <summary>A marker for a button; it has no behaviour.</summary>
public sealed class ChangeButton : Component;
