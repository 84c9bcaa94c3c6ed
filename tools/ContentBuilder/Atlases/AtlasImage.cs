namespace TripleBout.ContentBuilder.Atlases;

/// <summary>One picture on its way into an atlas.</summary>
/// <param name="Name">What the game asks for; unique among all atlases.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="Pixels">RGBA with premultiplied alpha, top row first.</param>
/// <param name="Size">The natural size in layout units.</param>
/// <param name="Slice">The left, top, right and bottom borders that do not stretch, in layout units.</param>
public sealed record AtlasImage(string Name, int Width, int Height, byte[] Pixels, Vector2 Size, Vector4 Slice = default)
{
    public const int BytesPerPixel = 4;
}
