using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Theme;

/// <summary>A modal window. Code shows and hides <paramref name="Owner"/>; content goes into <paramref name="Window"/>, from its centre.</summary>
public sealed record Dialog(SceneObject Owner, SceneObject Window, Label Title, Vector2 Size)
{
    /// <summary>The y of the row of buttons along the window's foot.</summary>
    public float ButtonRow => 40 - Size.Y / 2;

    /// <summary>The red cross in the upper right corner, named "Close". The back key clicks it too.</summary>
    public Button AddCloseButton() =>
        Window.AddIconButton("Close", "glyph_close", Look.Danger, x: Size.X / 2 - 12, y: Size.Y / 2 - 10, size: 36).AnswersEsc(Frame);

    /// <summary>The window's face, inside which the badges of its keys stand.</summary>
    public Sprite Frame => Window.Require<Sprite>();
}
