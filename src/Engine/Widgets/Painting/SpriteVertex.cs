using System.Runtime.InteropServices;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>A corner of a quad, laid out as the renderer uploads it.</summary>
/// <param name="Position">In pixels from the centre of the screen, y up.</param>
/// <param name="TexturePoint">From 0 to 1, from the top left of the texture.</param>
/// <param name="Color">Premultiplied; a colour with no alpha adds light.</param>
/// <param name="Edge">For glyphs: coverage is the distance field's value times x, plus y.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector2 Position, Vector2 TexturePoint, Vector4 Color, Vector2 Edge)
{
    public const int PerQuad = 4;

    public static Box BoundsOf(ReadOnlySpan<SpriteVertex> corners)
    {
        var bounds = Box.Nothing;
        foreach (var corner in corners)
            bounds = bounds.Union(new Box(corner.Position, corner.Position));
        return bounds;
    }

    public static SpriteVertex Between(in SpriteVertex from, in SpriteVertex to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Vector2.Lerp(from.TexturePoint, to.TexturePoint, share),
        Vector4.Lerp(from.Color, to.Color, share),
        from.Edge);
}
