namespace TripleBout.Engine.Widgets.Text;

/// <summary>Everything but the text that decides where its letters stand. A side of the room that is 0 has no limit.</summary>
internal readonly record struct TextStyle(float FontSize, FontWeight Weight)
{
    public Vector2 Room { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Text that overflows the room shrinks down to this size; 0 for never.</summary>
    public float SmallestFontSize { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
