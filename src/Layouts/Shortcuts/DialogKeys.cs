namespace TripleBout.Layouts.Shortcuts;

/// <summary>
/// The keys of every sheet, dialog and screen: its builder marks the default button and the close or back button, and this gives
/// each its key and shows that key's badge on it, kept inside the frame that holds it.
/// </summary>
public static class DialogKeys
{
    /// <summary>A badge stays this far inside its frame, clear of the rim that a dialog's window draws.</summary>
    private const float Rim = 8;

    /// <summary>A badge at a wide button's lower corner stands this far in from its side...</summary>
    private const float Inset = 6;

    /// <summary>...and hangs this far below its foot, as little as a dialog's row of buttons leaves room for.</summary>
    private const float Overhang = 10;

    /// <summary>The middle of a badge under a small button stands this far below its foot, clear of its glyph.</summary>
    private const float Below = 4;

    /// <summary>Enter and keypad Enter press it. On a sheet of what was received no fight goes on below, so Space, which attacks in a fight, may too.</summary>
    /// <param name="frame">The window that it stands in, whose rim the badge keeps inside; none for a screen.</param>
    /// <param name="textSize">The badge's letters, as large as the smallest text around it, such as the fight display's.</param>
    public static Button AnswersEnter(this Button button, Sprite? frame = null, bool received = false, float textSize = Look.SmallestText)
    {
        button.Owner.Add(new ShortcutTarget { Shortcut = Shortcut.Confirm });
        if (received)
            button.Owner.Add(new ShortcutTarget { Shortcut = Shortcut.Attack });
        AddBadge(button, "Enter", frame, toRight: true, textSize);
        return button;
    }

    /// <summary>The back key presses it while it can be reached, and no screen below hears of that press.</summary>
    /// <param name="frame">The window that it stands in, whose rim the badge keeps inside; none for a screen.</param>
    public static Button AnswersEsc(this Button button, Sprite? frame = null)
    {
        button.Owner.Add<ClickOnBack>();
        AddBadge(button, "Esc", frame, toRight: false, Look.SmallestText);
        return button;
    }

    /// <summary>On the lower corner of a wide button, Enter's at the right and Esc's at the left; across the foot of a small one.</summary>
    private static void AddBadge(Button button, string key, Sprite? frame, bool toRight, float textSize)
    {
        var face = button.Owner.Require<Sprite>().Size;
        var badge = button.Owner.AddKeyCap(key, 0, 0, textSize);
        var half = badge.Size / 2;
        var place = face.X >= 2 * badge.Size.X
            ? new Vector2((toRight ? 1 : -1) * (face.X / 2 - Inset - half.X), half.Y - face.Y / 2 - Overhang)
            : new Vector2(0, -face.Y / 2 - Below);
        if (frame is not null)
        {
            var room = frame.Size / 2 - half - new Vector2(Rim);
            var inFrame = ToVector2(frame.Owner.ToLocal(button.Owner.WorldPosition)) + place;
            place += Vector2.Clamp(inFrame, -room, room) - inFrame;
        }

        badge.Owner.LocalPosition = new Vector3(place, 0);
    }

    private static Vector2 ToVector2(Vector3 point) => new(point.X, point.Y);
}
