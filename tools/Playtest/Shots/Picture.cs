/*
 * Holds an image as one flat byte array, four bytes to a pixel, and builds new pictures from it by
 * copying rows or averaging blocks. The row copies and the averaging find their bytes through
 * From, so the layout of the array is settled there. Sheet, Middle and Shrunk leave their sources
 * unchanged, and Save writes the array out as a PNG.
 */
using StbImageWriteSharp;

namespace TripleBout.Playtest.Shots;

/// <summary>RGBA pixels, the top row first.</summary>
public sealed class Picture(int width, int height)
{
    private const int Channels = 4;

    private readonly byte[] pixels = new byte[width * height * Channels];

    public int Width => width;

    public int Height => height;

    public static Picture FromBottomUp(int width, int height, byte[] pixels)
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
            pixels.AsSpan((height - 1 - y) * width * Channels, width * Channels).CopyTo(picture.From(0, y));
        return picture;
    }

    /// <summary>Pictures of one size, side by side in rows.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> pictures, int columns)
    {
        var (cellWidth, cellHeight) = (pictures[0].Width, pictures[0].Height);
        // The division rounds up, so five pictures in two columns get (5 + 2 - 1) / 2 = 3 rows,
        // and the sixth cell keeps its zero bytes.
        var sheet = new Picture(cellWidth * columns, cellHeight * ((pictures.Count + columns - 1) / columns));
        foreach (var (index, picture) in pictures.Index())
        {
            for (var y = 0; y < cellHeight; y++)
                picture.From(0, y)[..(cellWidth * Channels)].CopyTo(sheet.From(index % columns * cellWidth, index / columns * cellHeight + y));
        }
        return sheet;
    }

    /// <summary>The middle of it: this share of its width, at its full height.</summary>
    public Picture Middle(float share)
    {
        var part = new Picture((int)(width * share), height);
        for (var y = 0; y < height; y++)
            From((width - part.Width) / 2, y)[..(part.Width * Channels)].CopyTo(part.From(0, y));
        return part;
    }

    /// <summary>Smaller by a whole factor, each pixel the mean of those that it replaces.</summary>
    public Picture Shrunk(int factor)
    {
        // Whole division drops the columns and rows left over at the right and bottom edges.
        var small = new Picture(width / factor, height / factor);
        for (var i = 0; i < small.pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i / Channels, small.Width);
            var sum = 0;
            // With a factor of 2, samples 0 to 3 read the offsets (0, 0), (1, 0), (0, 1) and (1,
            // 1).
            for (var sample = 0; sample < factor * factor; sample++)
                sum += From(x * factor + sample % factor, y * factor + sample / factor)[i % Channels];
            small.pixels[i] = (byte)(sum / (factor * factor));
        }
        return small;
    }

    public void Save(string path)
    {
        using var file = File.Create(path);
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }

    /// <summary>
    /// The span runs on to the end of the array, so a caller that copies from it must first cut it
    /// to one row's length.
    /// </summary>
    private Span<byte> From(int x, int y) => pixels.AsSpan((y * width + x) * Channels);
}
