/*
 * Turns the text of one SVG drawing into premultiplied pixels, together with its size and fixed
 * borders in layout units. Rasterise reads the text twice: as XML for the attributes of the root,
 * and through Svg.Skia for the picture. It then settles the density, checks the pixel size and the
 * borders, and only after that allocates a bitmap and draws. Bad input found on the way is
 * reported as a ContentFault against the file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using TripleBout.ContentBuilder.Fonts;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>
/// Rasterises a drawing whose size is in layout units. Its root may carry data-slice="left top right bottom"
/// (the borders that do not stretch) and data-density (pixels to a unit).
/// </summary>
public static class SvgSprite
{
    private const float SmallSide = 160;
    private const float SmallDensity = 3;
    private const float LargeDensity = 2;
    private const int LargestSide = 4000;

    /// <param name="file">Names the sprite, and any fault in it.</param>
    /// <param name="drawing">The SVG text.</param>
    public static AtlasImage Rasterise(string file, string drawing)
    {
        // Parsed before Svg.Skia sees the text, so that malformed XML is reported with its line
        // number.
        var root = ReadRoot(file, drawing);
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new InterTypefaces()];
        var picture = svg.FromSvg(drawing);
        if (picture is null || (root.Attribute("width") ?? root.Attribute("viewBox")) is null)
            throw new ContentFault(file, "The drawing has no size: give its root a width and a height.");

        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        // A stated density wins. Otherwise the longer side decides: 100 by 40 units becomes 300 by
        // 120 pixels, and 200 by 40 becomes 400 by 80.
        var density = Numbers(file, root, "data-density", 1)?[0] ?? (Math.Max(size.X, size.Y) <= SmallSide ? SmallDensity : LargeDensity);
        var (width, height) = ((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A data-density of 0 passes Numbers, but leaves the format empty and is stopped here.
        if (format.IsEmpty || Math.Max(format.Width, format.Height) > LargestSide)
            throw new ContentFault(file, "The picture would be empty or too large for a texture: change its data-density.");

        // Without the attribute all four borders are zero. Opposite borders may meet, but not
        // cross.
        var slice = new Vector4(Numbers(file, root, "data-slice", 4) ?? new float[4]);
        if (slice.X + slice.Z > size.X || slice.Y + slice.W > size.Y)
            throw new ContentFault(file, "The data-slice borders overlap.");

        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scaled by the rounded-up pixel size instead of the density, so the drawing fills the
        // bitmap to its edges: 33.5 units at 3 make 101 pixels, a scale of about 3.015.
        canvas.Scale(format.Width / size.X, format.Height / size.Y);
        canvas.DrawPicture(picture);
        return new AtlasImage(Path.GetFileNameWithoutExtension(file), format.Width, format.Height, bitmap.Bytes, size, slice);
    }

    private static XElement ReadRoot(string file, string drawing)
    {
        try
        {
            return XElement.Parse(drawing);
        }
        catch (XmlException error)
        {
            throw new ContentFault(file, error.Message, error.LineNumber);
        }
    }

    private static float[]? Numbers(string file, XElement root, string attribute, int count)
    {
        var words = root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A word that is not a number becomes -1, so it fails the same check as a negative one. A
        // missing attribute stays null and leaves the default to the caller.
        var numbers = words?.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : -1).ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(number => number >= 0))
            ? numbers
            : throw new ContentFault(file, string.Create(CultureInfo.InvariantCulture, $"{attribute} must be {count} number(s), none below 0."));
    }
}
