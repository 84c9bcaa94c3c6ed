using TripleBout.Core.Audio;

namespace TripleBout.Layouts.Theme;

/// <summary>Buttons of every kind. Each one's object carries its face, its hit area and its <see cref="Button"/>.</summary>
public static class Buttons
{
    /// <summary>The face has a lip at its foot, so its middle is a little above the sprite's.</summary>
    private const float Lift = 2;

    private const float Inset = 13;
    private const float IconGap = 5;

    /// <summary>A slanted button with a text, after an icon when one is given. The text grows and shrinks with the height.</summary>
    public static ButtonParts AddButton(
        this SceneObject parent, string name, string text, ButtonStyle style, float x, float y,
        float width = 140, float height = Look.ButtonHeight, string? icon = null)
    {
        var face = parent.AddPanel(name, style.Face, x, y, width, height);
        var iconSize = icon is null ? 0 : height * (IsGlyph(icon) ? 0.48f : 0.62f);
        var picture = icon is null ? null : face.Owner.AddIcon(icon, style, Inset + 3 + (iconSize - width) / 2, iconSize);
        var lettering = style.Text with { Size = Math.Max(Look.SmallestText + 1, style.Text.Size * height / Look.ButtonHeight) };
        var label = face.Owner.AddText("Label", text, lettering, x: iconSize / 2, y: Lift, width: width - 2 * Inset - iconSize - (icon is null ? 0 : Look.Gap));
        picture?.KeepBefore(label);
        return new ButtonParts(face.Owner.Add(new Button()), face, label, picture);
    }

    /// <summary>A button that says what it does above what it costs. Its label and icon are the price and the currency.</summary>
    public static ButtonParts AddPriceButton(
        this SceneObject parent, string name, string action, string currency, string price, ButtonStyle style, float x, float y, float width = 140)
    {
        var face = parent.AddPanel(name, style.Face, x: x, y: y, width: width, height: 54);
        face.Owner.AddText("Action", action, style.Text with { Size = 15 }, x: 2, y: 13, width: width - 2 * Inset);
        var tag = face.Owner.AddGroup("Price", -2, -8);
        tag.AddPanel("Plate", "slant", x: 0, y: 0, width: width - 34, height: 21).Tinted(Look.Ink.WithAlpha(0.7f));
        var icon = tag.AddPicture("Icon", currency, 31 - width / 2, 0, 20);
        var label = tag.AddText("Label", price, Look.Number with { Size = 14 }, x: 12, y: 0, width: width - 66);
        icon.KeepBefore(label);
        return new ButtonParts(face.Owner.Add(new Button()), face, label, icon);
    }

    /// <summary>A square button with one glyph or icon.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, string icon, ButtonStyle style, float x, float y, float size = 40)
    {
        var face = parent.AddPanel(name, style.SquareFace, x: x, y: y, width: size, height: size).Owner;
        face.AddIcon(icon, style, 0, size * (IsGlyph(icon) ? 0.56f : 0.72f));
        return face.Add(new Button());
    }

    /// <summary>A large illustration over a caption, for the ways on from a menu.</summary>
    public static ButtonParts AddMenuButton(this SceneObject parent, string name, string text, string icon, float x, float y, float width = 92)
    {
        var face = parent.AddPanel(name, Look.Card, x: x, y: y, width: width, height: 68);
        var picture = face.Owner.AddPicture("Icon", icon, 0, 17, 56);
        var label = face.Owner.AddText("Label", text, Look.Tag with { Size = 13, Italic = true }, x: 0, y: -20, width: width - 10);
        return new ButtonParts(face.Owner.Add(new Button()), face, label, picture);
    }

    /// <summary>A tab. Whoever selects tabs switches its children "ButtonOn" and "ButtonOff".</summary>
    public static Button AddTab(this SceneObject parent, string name, string text, float x, float y, float width = 124, bool selected = false)
    {
        var tab = parent.AddGroup(name, x, y);
        AddState("ButtonOff", "tab_off", Look.Quiet.Text with { Size = 15, Color = Look.Mist }, !selected);
        AddState("ButtonOn", "tab_on", Look.Primary.Text with { Size = 15 }, selected);
        tab.Add(new HitArea { Size = new Vector2(width - Look.Gap, Look.TabHeight) });
        return tab.Add(new Button());

        void AddState(string state, string sprite, Lettering lettering, bool shown)
        {
            var face = tab.AddPanel(state, sprite, x: 0, y: 0, width: width, height: Look.TabHeight).Owner;
            face.AddText("Label", text, lettering, x: 0, y: 1, width: width - 22);
            face.Active = shown;
        }
    }

    /// <summary>Makes any sprite, such as a tile or a card, a button.</summary>
    public static Button AsButton(this Sprite face) => face.Owner.Add(new Button());

    public static Button OnClick(this Button button, Action handler)
    {
        button.ClickHandlers.Add(handler);
        return button;
    }

    public static Button WithSound(this Button button, string sound = AudioManager.ButtonClick) =>
        button.OnClick(() => AudioManager.Instance?.PlayAudioEffect(sound));

    /// <summary>Keeps an icon just before a centred text of any length, so that the two read as one.</summary>
    private static void KeepBefore(this Sprite icon, Label label) => icon.Owner.Add(new Watcher(() =>
    {
        var x = label.Owner.LocalPosition.X - (label.TextSize.X + icon.Size.X) / 2 - IconGap;
        if (icon.Owner.LocalPosition.X != x)
            icon.Owner.LocalPosition = icon.Owner.LocalPosition with { X = x };
    }));

    private static bool IsGlyph(string icon) => icon.StartsWith("glyph_", StringComparison.Ordinal);

    private static Sprite AddIcon(this SceneObject face, string icon, ButtonStyle style, float x, float size) =>
        face.AddPicture("Icon", icon, x, Lift, size).Tinted(IsGlyph(icon) ? style.Text.Color : Color.White);
}
