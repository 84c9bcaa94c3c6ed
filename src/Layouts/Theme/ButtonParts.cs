namespace TripleBout.Layouts.Theme;

/// <summary>A button with text, and the widgets in it that code may want to change.</summary>
public sealed record ButtonParts(Button Button, Sprite Face, Label Label, Sprite? Icon)
{
    public SceneObject Owner => Button.Owner;

    public ButtonParts OnClick(Action handler)
    {
        Button.OnClick(handler);
        return this;
    }
}
