using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace TripleBout.Engine.Audio;

/// <summary>16-bit samples, interleaved when there are two channels.</summary>
public sealed record WaveData(short[] Samples, int Channels)
{
    /// <summary>Every sound of the game has this rate, so the mixer never resamples.</summary>
    public const int SampleRate = 44100;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;
    private const int DataSizeOffset = 40;

    /// <summary>What stands in for a sound that cannot be read.</summary>
    public static WaveData Silence { get; } = new([], 1);

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    /// <summary>Reads a file as <see cref="ToFile"/> writes it.</summary>
    public static WaveData Read(byte[] file)
    {
        if (file.Length < HeaderSize || !file.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException("Not a WAV file.");
        if (file.Length - HeaderSize != BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(DataSizeOffset)))
            throw new InvalidDataException("The samples are not as long as the header says.");
        return new(MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray(), BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsOffset)));
    }

    /// <summary>The bytes of a plain PCM WAV file.</summary>
    public byte[] ToFile()
    {
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
