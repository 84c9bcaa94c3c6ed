using SkiaSharp;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>Encodes the pixels of a page as a PNG file, byte for byte as given.</summary>
public static class PagePicture
{
    private const int CompressionLevel = 3;

    // Declared as straight alpha so that the encoder leaves them alone: the game blends premultiplied colours.
    public static byte[] Rgba(int width, int height, byte[] pixels) =>
        Encode(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);

    public static byte[] Grey(int width, int height, byte[] pixels) =>
        Encode(new SKImageInfo(width, height, SKColorType.Gray8, SKAlphaType.Opaque), pixels);

    private static byte[] Encode(SKImageInfo format, byte[] pixels)
    {
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var map = image.PeekPixels();

        // The game has a quick reader of its own for pages, which knows this filter only.
        using var file = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, CompressionLevel));
        return file!.ToArray();
    }
}
