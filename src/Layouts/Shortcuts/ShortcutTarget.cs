namespace TripleBout.Layouts.Shortcuts;

/// <summary>
/// Marks the hit area on its object as the place that a shortcut's key touches. Where no target can be touched, the key is
/// told as a press of <see cref="PressOf"/> instead, which only a window that lets the shortcut through hears.
/// </summary>
public sealed class ShortcutTarget : Component
{
    private static readonly string[] PressNames = Enum.GetNames<Shortcut>();

    public required Shortcut Shortcut { get; init; }

    /// <summary>The name among the buttons of a shortcut's key that touched nothing.</summary>
    public static string PressOf(Shortcut shortcut) => PressNames[(int)shortcut];

    protected override void OnShown() => Live<ShortcutTarget>.All.Add(this);

    protected override void OnHidden() => Live<ShortcutTarget>.All.Remove(this);
}
