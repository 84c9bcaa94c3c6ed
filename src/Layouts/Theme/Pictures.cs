namespace TripleBout.Layouts.Theme;

/// <summary>Sprites: icons, panels, lights and whatever fills the window.</summary>
public static class Pictures
{
    /// <summary>A picture at its natural size, or fitted into a square of this size.</summary>
    public static Sprite AddPicture(this SceneObject parent, string name, string sprite, float x = 0, float y = 0, float size = 0) =>
        parent.AddGroup(name, x, y).Add(new Sprite { SpriteName = sprite, Size = new Vector2(size), KeepAspect = true });

    /// <summary>A sprite stretched to a size, such as one of the theme's panel styles. Its children are placed from its centre.</summary>
    public static Sprite AddPanel(this SceneObject parent, string name, string style, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y).Add(new Sprite { SpriteName = style, Size = new Vector2(width, height) });

    public static T Tinted<T>(this T widget, Color color)
        where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    public static Sprite AddDivider(this SceneObject parent, float x, float y, float width) =>
        parent.AddPanel("Divider", "divider", x: x, y: y, width: width, height: 1.5f).Tinted(Look.Steel);

    /// <summary>A soft light to stand behind something.</summary>
    public static Sprite AddGlow(this SceneObject parent, Color color, float x, float y, float size) => parent.AddLight("Glow", "glow", color, x, y, size);

    /// <summary>Slowly turning rays with a glow, to stand behind a prize.</summary>
    public static SceneObject AddShine(this SceneObject parent, Color color, float x, float y, float size)
    {
        var shine = parent.AddGroup("Shine", x, y);
        shine.AddLight("Rays", "rays", color.WithAlpha(color.A * 0.55f), x: 0, y: 0, size: size).Owner.Spin();
        shine.AddGlow(color, 0, 0, size * 0.7f);
        return shine;
    }

    /// <summary>A picture that covers the whole window without being distorted.</summary>
    public static Sprite AddBackdrop(this SceneObject parent, string sprite)
    {
        var backdrop = parent.AddPicture("Backdrop", sprite);
        backdrop.Owner.Add(new StretchToFill { Cover = true });
        return backdrop;
    }

    /// <summary>Darkens the whole window and keeps the pointer from whatever is behind.</summary>
    public static ColorBlock AddScrim(this SceneObject parent)
    {
        var scrim = parent.AddGroup("Scrim").Add(new ColorBlock { Color = Look.Scrim });
        scrim.Owner.Add(new StretchToFill());
        scrim.Owner.Add(new HitArea());
        return scrim;
    }

    /// <summary>A sprite as wide as the window.</summary>
    public static Sprite AddBand(this SceneObject parent, string name, string sprite, float y, float height)
    {
        var band = parent.AddPanel(name, sprite, x: 0, y: y, width: 0, height: height);
        band.Owner.Add(new StretchToFill { Vertical = false });
        return band;
    }

    private static Sprite AddLight(this SceneObject parent, string name, string sprite, Color color, float x, float y, float size)
    {
        var light = parent.AddPicture(name, sprite, x, y, size).Tinted(color);
        light.Additive = true;
        return light;
    }
}
