using TripleBout.Engine.Drawing;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>A colour that runs from <see cref="Bottom"/> at one height to <see cref="Top"/> at another; both premultiplied.</summary>
internal readonly record struct Ink(Vector4 Top, Vector4 Bottom, float TopY = 1, float BottomY = 0)
{
    public static Ink Of(Color color) => new(Premultiplied(color), Premultiplied(color));

    public static Ink Of(Color top, Color? bottom, float topY, float bottomY) => new(Premultiplied(top), Premultiplied(bottom ?? top), topY, bottomY);

    /// <summary>The same colours as light that adds to what is below.</summary>
    public Ink Additive => this with { Top = Top with { W = 0 }, Bottom = Bottom with { W = 0 } };

    public Vector4 At(float y) => Top == Bottom ? Top : Vector4.Max(Vector4.Lerp(Bottom, Top, (y - BottomY) / (TopY - BottomY)), Vector4.Zero);

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
