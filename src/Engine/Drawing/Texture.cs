using StbImageSharp;

namespace TripleBout.Engine.Drawing;

/// <summary>An image, kept as PNG until a renderer asks for its pixels, so that a run with no window never decodes it.</summary>
public sealed class Texture(byte[] png)
{
    public byte[] Png { get; } = png;

    /// <summary>RGBA bytes with straight alpha, top row first.</summary>
    public (int Width, int Height, byte[] Pixels) Decode()
    {
        var image = ImageResult.FromMemory(Png, ColorComponents.RedGreenBlueAlpha);
        return (image.Width, image.Height, image.Data);
    }
}
