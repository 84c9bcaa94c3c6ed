using TripleBout.Engine.Audio;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>A stereo recording under construction. In a looping one, whatever rings past the end sounds on at the start.</summary>
public sealed class Mix(int length, bool loops)
{
    private const float Ceiling = 0.92f;
    private const float RoomFeedback = 0.7f;
    private static readonly int[] RoomDelays = [1427, 1847, 2213, 2707];

    private readonly float[][] channels = [new float[length], new float[length]];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] samples, int start, float gain = 1, float pan = 0)
    {
        var (left, right) = (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
        for (var i = 0; i < samples.Length && (loops || start + i < length); i++)
        {
            channels[0][(start + i) % length] += samples[i] * left;
            channels[1][(start + i) % length] += samples[i] * right;
        }
    }

    public void AddRoom(float amount)
    {
        foreach (var (side, channel) in channels.Index())
        {
            var dry = (float[])channel.Clone();
            foreach (var delay in RoomDelays)
                AddReflections(dry, channel, delay + side * 61, amount / RoomDelays.Length);
        }
    }

    /// <summary>Brings the loudest moments to one level, rounding off any peaks rather than clipping them.</summary>
    /// <param name="level">The root mean square of the loudest tenth of a second.</param>
    public WaveData Master(float level)
    {
        var loudest = channels.SelectMany(channel => channel.Chunk(WaveData.SampleRate / 10)).Max(window => window.Sum(sample => sample * sample));
        var gain = loudest > 0 ? level / MathF.Sqrt(loudest / (WaveData.SampleRate / 10)) : 0;
        var samples = new short[length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (length - 1 - i / 2) / 500f);
            samples[i] = (short)(MathF.Tanh(channels[i % 2][i / 2] * gain * fade / Ceiling) * Ceiling * short.MaxValue);
        }

        return new WaveData(samples, Channels: 2);
    }

    private void AddReflections(float[] dry, float[] output, int delay, float gain)
    {
        var line = new float[delay];
        float dull = 0;

        // A loop starts with the reflections of its own end already in the air.
        for (var i = loops ? -Math.Min(length, 2 * WaveData.SampleRate) : 0; i < length; i++)
        {
            ref var slot = ref line[(i + length) % delay];
            if (i >= 0)
                output[i] += slot * gain;
            dull += (slot - dull) * 0.5f;
            slot = dry[(i + length) % length] + dull * RoomFeedback;
        }
    }
}
