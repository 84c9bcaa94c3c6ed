using TripleBout.Engine.Input;

namespace TripleBout.Layouts.Shortcuts;

/// <summary>
/// On a window that opens over a screen with buttons of its own: the keys of these shortcuts, which find nothing to touch on the
/// window, press the button of the screen below that the window alone keeps from a touch. The mouse still stops at the window.
/// </summary>
public sealed class LetsShortcutsThrough : Component
{
    public required IReadOnlyList<Shortcut> Shortcuts { get; init; }

    protected override void OnInput()
    {
        foreach (var shortcut in Shortcuts)
        {
            if (Controls.TakePress(ShortcutTarget.PressOf(shortcut)) && FindCovered(shortcut) is IClickHandler button)
                button.OnClick();
        }
    }

    private Button? FindCovered(Shortcut shortcut)
    {
        foreach (var target in Live<ShortcutTarget>.All)
        {
            if (target.Shortcut == shortcut && target.Owner.Get<Button>() is { Enabled: true } button
                && target.Owner.Get<HitArea>()?.FindReachablePixel(seenThrough: Owner) is not null)
                return button;
        }

        return null;
    }
}
