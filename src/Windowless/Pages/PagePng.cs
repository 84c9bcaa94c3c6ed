using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace TripleBout.Windowless.Pages;

/// <summary>
/// Reads the one kind of PNG that the content build writes for pages: grey or RGBA bytes, each row stored as its difference from
/// the row above. That is several times as fast as a general decoder, and pages are most of what a scene waits for.
/// </summary>
public static class PagePng
{
    /// <summary>The longest side of any page that the game ships, with room to spare; a larger one is a damaged header.</summary>
    public const int MaxSide = 8192;

    private const int FirstChunkAt = 8;
    private const int WidthAt = 16;
    private const int HeightAt = 20;
    private const int BitDepthAt = 24;
    private const int ColorTypeAt = 25;
    private const int InterlaceAt = 28;
    private const int HeaderEnd = 33;
    private const int ChunkHead = 8;
    private const int ChunkTail = 4;
    private const byte Grey = 0;
    private const byte Rgba = 6;
    private const byte FromRowAbove = 2;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    /// <exception cref="InvalidDataException">The file is of another kind, or damaged.</exception>
    public static PagePixels Read(byte[] png)
    {
        var (width, height, channels) = Header(png);
        var stride = width * channels;
        var page = new PagePixels(width, height, channels);
        try
        {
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
        }
        catch
        {
            page.Dispose();
            throw;
        }

        return page;
    }

    // The header is checked whole before anything is allocated, since its size decides how much that is.
    private static (int Width, int Height, int Channels) Header(byte[] png)
    {
        if (png.Length < HeaderEnd || !png.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("The file is not a PNG.");
        var (width, height) = (Number(png, WidthAt), Number(png, HeightAt));
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            throw new InvalidDataException($"The page claims to be {width} by {height} pixels.");
        if (png[BitDepthAt] != 8 || png[ColorTypeAt] is not (Grey or Rgba) || png[InterlaceAt] != 0)
            throw new InvalidDataException("The page was not written by the content build.");
        return (width, height, png[ColorTypeAt] == Grey ? 1 : 4);
    }

    private static int Number(byte[] png, int at) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));

    private static MemoryStream ImageData(byte[] png)
    {
        var data = new MemoryStream(png.Length);
        for (var at = FirstChunkAt; at < png.Length; at += ChunkHead + ChunkLength(png, at) + ChunkTail)
        {
            if (png.AsSpan(at + sizeof(int)).StartsWith("IDAT"u8))
                data.Write(png, at + ChunkHead, ChunkLength(png, at));
        }

        data.Position = 0;
        return data;
    }

    // A length out of the file would read past it, and a negative one could go round for ever.
    private static int ChunkLength(byte[] png, int at)
    {
        var room = png.Length - at - ChunkHead - ChunkTail;
        var length = room < 0 ? -1 : Number(png, at);
        return length >= 0 && length <= room ? length : throw new InvalidDataException("A chunk of the page runs past the file's end.");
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
