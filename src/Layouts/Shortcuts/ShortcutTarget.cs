namespace TripleBout.Layouts.Shortcuts;

/// <summary>Marks the hit area on its object as the place that a shortcut's key touches. Where no target can be touched, the key does nothing.</summary>
public sealed class ShortcutTarget : Component
{
    public required Shortcut Shortcut { get; init; }

    protected override void OnShown() => Live<ShortcutTarget>.All.Add(this);

    protected override void OnHidden() => Live<ShortcutTarget>.All.Remove(this);
}
