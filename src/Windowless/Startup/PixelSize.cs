using System.Globalization;

namespace TripleBout.Windowless.Startup;

/// <summary>The width and height of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Standard => new(1280, 720);

    public static PixelSize Smallest => new(400, 240);

    public static PixelSize Largest => new(8192, 8192);

    /// <summary>Reads "1280x720"; false for anything else, or for a size that no window may have.</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new PixelSize(Number(width), Number(height)) : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height && size.Width <= Largest.Width && size.Height <= Largest.Height;

        static int Number(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public override string ToString() => FormattableString.Invariant($"{Width}x{Height}");
}
