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

    /// <summary>An image from RGBA pixels whose colours are not yet multiplied by their alpha.</summary>
    public static AtlasImage FromStraightAlpha(string name, int width, int height, ReadOnlySpan<byte> rgba, Vector2 size)
    {
        var pixels = rgba.ToArray();
        for (var at = 0; at < pixels.Length; at += BytesPerPixel)
        {
            for (var channel = 0; channel < 3; channel++)
                pixels[at + channel] = (byte)(((pixels[at + channel] * pixels[at + 3]) + 127) / 255);
        }

        return new AtlasImage(name, width, height, pixels, size);
    }
}
