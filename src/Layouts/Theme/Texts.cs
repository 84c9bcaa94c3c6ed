namespace TripleBout.Layouts.Theme;

/// <summary>Labels in the theme's type styles.</summary>
public static class Texts
{
    public const string RibbonPicture = "ribbon";

    /// <summary>One line whose <paramref name="align"/> point stands at x, y. Given a width, it shrinks to stay inside it.</summary>
    public static Label AddText(
        this SceneObject parent, string name, string text, Lettering style, float x = 0, float y = 0, float width = 0, Anchor align = Anchor.Center) =>
        parent.AddGroup(name, x, y).Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Italic = style.Italic,
            Color = style.Color,
            BottomColor = style.Lower,
            OutlineWidth = style.Outline,
            OutlineColor = style.OutlineColor,
            ShadowOffset = new Vector2(0, -style.Outline * 0.75f),
            ShadowColor = style.OutlineColor,
            Size = new Vector2(width, 0),
            SmallestFontSize = Look.SmallestText,
            Pivot = align,
        });

    /// <summary>Text that wraps inside a box, whose <paramref name="align"/> point stands at x, y.</summary>
    public static Label AddParagraph(
        this SceneObject parent, string name, string text, Lettering style, float x, float y, float width, float height, Anchor align = Anchor.Center)
    {
        var label = parent.AddText(name, text, style, x, y, width, align);
        label.Size = new Vector2(width, height);
        label.Wrap = true;
        return label;
    }

    /// <summary>A title on a red ribbon.</summary>
    public static Label AddRibbon(this SceneObject parent, string name, string title, float x, float y, float width = 260) =>
        parent.AddPanel(name, RibbonPicture, x: x, y: y, width: width, height: 44).Owner.AddText("Label", title, Look.Title, x: 0, y: 1, width: width - 64);

    /// <summary>A key of the keyboard, as wide as its name needs.</summary>
    public static Sprite AddKeyCap(this SceneObject parent, string key, float x, float y, float textSize = Look.SmallestText)
    {
        var cap = parent.AddPanel("Key" + key, "keycap", x: x, y: y, width: 14 + (9 * key.Length * textSize / Look.SmallestText), height: 24);
        cap.Owner.AddText("Label", key, Look.Caption with { Size = textSize, Weight = FontWeight.Black, Color = Look.Night }, 0, 2);
        return cap;
    }
}
