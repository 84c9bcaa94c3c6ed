using System.Globalization;

namespace TripleBout.Engine.Drawing;

/// <summary>A display (sRGB) colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>One byte to a channel, red lowest: the order of a vertex or a pixel in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public Vector4 Vector => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => FromVector(a.Vector * b.Vector);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromPacked(uint packed) => FromVector(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static Color FromHex(string text)
    {
        var digits = text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"\"{text}\" is not a colour such as #ffcc33.");
        return FromPacked(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(digits.Length == 6 ? value << 8 | 255 : value));
    }

    public static Color Mix(Color from, Color to, float amount) => FromVector(Vector4.Lerp(from.Vector, to.Vector, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
