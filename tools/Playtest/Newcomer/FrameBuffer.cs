using System.Buffers.Binary;
using StbImageWriteSharp;
using TripleBout.Engine.Widgets;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// What the virtual display shows, read from the file in which the X server keeps its screen (an XWD image of 32-bit pixels).
/// Reading the file takes no screenshot program and no round trip to the server, so the fingers can look several times a second.
/// </summary>
internal sealed class FrameBuffer(string file)
{
    private const int HeaderWords = 25;
    private const int ColourEntrySize = 12;

    private byte[] bytes = [];
    private int start;
    private int stride;
    private bool isLittleEndian;
    private (int Shift, uint Mask) red;
    private (int Shift, uint Mask) green;
    private (int Shift, uint Mask) blue;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Takes in the screen as it is now.</summary>
    public void Look()
    {
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            if (bytes.Length != stream.Length)
                bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }

        var header = new uint[HeaderWords];
        for (var word = 0; word < HeaderWords; word++)
            header[word] = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(word * 4));
        if (header[11] != 32)
            throw new InvalidOperationException($"The screen has {header[11]} bits a pixel; only 32 are read.");
        (Width, Height, stride, isLittleEndian) = ((int)header[4], (int)header[5], (int)header[12], header[7] == 0);
        (red, green, blue) = (Channel(header[14]), Channel(header[15]), Channel(header[16]));
        start = (int)header[0] + ((int)header[19] * ColourEntrySize);
    }

    public (int R, int G, int B) At(int x, int y)
    {
        var at = start + (Math.Clamp(y, 0, Height - 1) * stride) + (Math.Clamp(x, 0, Width - 1) * 4);
        var span = bytes.AsSpan(at, 4);
        var pixel = isLittleEndian ? BinaryPrimitives.ReadUInt32LittleEndian(span) : BinaryPrimitives.ReadUInt32BigEndian(span);
        return (Take(pixel, red), Take(pixel, green), Take(pixel, blue));
    }

    /// <summary>The share of the box's pixels that are plainly coloured, which a greyed or empty widget has none of.</summary>
    public float ColouredShare(Box box)
    {
        var (coloured, all) = (0, 0);
        for (var y = (int)box.Min.Y; y < (int)box.Max.Y; y++)
        {
            for (var x = (int)box.Min.X; x < (int)box.Max.X; x++, all++)
                coloured += IsColoured(At(x, y)) ? 1 : 0;
        }

        return all == 0 ? 0 : coloured / (float)all;
    }

    /// <summary>How far along a bar, from its left end, its coloured fill reaches, as a share of its length.</summary>
    public float FilledShare(Box bar)
    {
        var y = (int)bar.Center.Y;
        var (left, right) = ((int)bar.Min.X, (int)bar.Max.X);
        var reach = left;
        for (var x = left; x < right; x++)
        {
            if (IsColoured(At(x, y)))
                reach = x + 1;
        }

        return right > left ? (reach - left) / (float)(right - left) : 0;
    }

    public void SavePng(string path)
    {
        var pixels = new byte[Width * Height * 3];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b) = At(x, y);
                var at = ((y * Width) + x) * 3;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = ((byte)r, (byte)g, (byte)b);
            }
        }

        using var stream = File.Create(path);
        new ImageWriter().WritePng(pixels, Width, Height, ColorComponents.RedGreenBlue, stream);
    }

    private static bool IsColoured((int R, int G, int B) pixel)
    {
        var most = Math.Max(pixel.R, Math.Max(pixel.G, pixel.B));
        var least = Math.Min(pixel.R, Math.Min(pixel.G, pixel.B));
        return most > 90 && most - least > 70;
    }

    private static (int Shift, uint Mask) Channel(uint mask) => (BitOperations.TrailingZeroCount(mask), mask);

    private static int Take(uint pixel, (int Shift, uint Mask) channel) => (int)((pixel & channel.Mask) >> channel.Shift);
}
