using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace TripleBout.Desktop.Rendering.Sprites;

/// <summary>
/// Reads the one kind of PNG that the content build writes for pages: grey or RGBA bytes, each row stored as its difference from
/// the row above. That is several times as fast as a general decoder, and pages are most of what a scene waits for.
/// </summary>
public static class PagePng
{
    private const int FirstChunkAt = 8;
    private const int WidthAt = 16;
    private const int HeightAt = 20;
    private const int ColorTypeAt = 25;
    private const int ChunkHead = 8;
    private const int ChunkTail = 4;
    private const byte Grey = 0;
    private const byte FromRowAbove = 2;

    /// <exception cref="InvalidDataException">The file is of another kind.</exception>
    public static PagePixels Read(byte[] png)
    {
        var (width, height, channels) = (Number(png, WidthAt), Number(png, HeightAt), png[ColorTypeAt] == Grey ? 1 : 4);
        var stride = width * channels;
        var page = new PagePixels(width, height, channels);
        var pixels = page.Bytes;
        using var rows = new BufferedStream(new ZLibStream(ImageData(png), CompressionMode.Decompress), bufferSize: 1 << 16);
        for (var at = 0; at < pixels.Length; at += stride)
        {
            if (rows.ReadByte() != FromRowAbove)
                throw new InvalidDataException("The page was not written by the content build.");
            rows.ReadExactly(pixels.Slice(at, stride));
            if (at > 0)
                Add(pixels.Slice(at, stride), pixels.Slice(at - stride, stride));
        }

        return page;
    }

    private static int Number(byte[] png, int at) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));

    private static MemoryStream ImageData(byte[] png)
    {
        var data = new MemoryStream(png.Length);
        for (var at = FirstChunkAt; at < png.Length; at += ChunkHead + Number(png, at) + ChunkTail)
        {
            if (png.AsSpan(at + sizeof(int)).StartsWith("IDAT"u8))
                data.Write(png, at + ChunkHead, Number(png, at));
        }

        data.Position = 0;
        return data;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var at = 0;
        for (; at <= row.Length - Vector<byte>.Count; at += Vector<byte>.Count)
            (new Vector<byte>(row[at..]) + new Vector<byte>(above[at..])).CopyTo(row[at..]);
        for (; at < row.Length; at++)
            row[at] += above[at];
    }
}
