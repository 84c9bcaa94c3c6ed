using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TripleBout.Windowless.Pages;

/// <summary>A page's pixels at one level of detail, ready to upload. They are large and short-lived, so they are kept off the managed heap.</summary>
public sealed unsafe class PagePixels(int width, int height, int channels) : IDisposable
{
    /// <summary>The gutters between an atlas's pictures allow this many halvings.</summary>
    public const int Halvings = 2;

    private readonly int length = Length(width, height, channels);
    private readonly void* memory = NativeMemory.Alloc((nuint)Length(width, height, channels));

    public int Width => width;

    public int Height => height;

    public Span<byte> Bytes => new(memory, length);

    /// <summary>The font's page, which has one channel.</summary>
    public bool IsDistanceField => channels == 1;

    /// <summary>This level and every smaller one.</summary>
    public List<PagePixels> Levels()
    {
        List<PagePixels> levels = [this];
        while (levels.Count <= Halvings)
            levels.Add(levels[^1].Halved());
        return levels;
    }

    public void Dispose() => NativeMemory.Free(memory);

    /// <exception cref="OverflowException">The page would not fit in one span.</exception>
    private static int Length(int width, int height, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(width, height));
        return checked(width * height * channels);
    }

    // The mean of each byte at once: the bits that both share, and half of those that differ.
    private static uint Mean(uint first, uint second) => (first & second) + (((first ^ second) & 0xFEFEFEFE) >> 1);

    // A software renderer takes as long to make the smaller levels as the page takes to decode, and cannot do it for several pages at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private PagePixels Halved()
    {
        var half = new PagePixels(Width / 2, Height / 2, channels);
        var from = MemoryMarshal.Cast<byte, uint>(Bytes);
        var to = MemoryMarshal.Cast<byte, uint>(half.Bytes);
        for (var y = 0; y < half.Height; y++)
        {
            for (int x = 0, at = 2 * y * Width; x < half.Width; x++, at += 2)
                to[(y * half.Width) + x] = Mean(Mean(from[at], from[at + 1]), Mean(from[at + Width], from[at + Width + 1]));
        }

        return half;
    }
}
