using TripleBout.Engine.Audio;

namespace TripleBout.Windowless.Sound;

/// <summary>One sound on its way through the mixer.</summary>
internal sealed class Voice
{
    /// <summary>The most that the gain moves from one sample to the next: a jump in it would be heard as a click.</summary>
    private const float Glide = 1 / (0.006f * WaveData.SampleRate);

    private WaveData wave = new([], 1);
    private int position;
    private float gain;

    /// <summary>Null once it has been stopped and only fades out.</summary>
    public SoundSource? Source { get; private set; }

    public bool Loops { get; private set; }

    public float Volume { get; set; }

    public void Start(SoundSource source, WaveData sound, bool loops)
    {
        (Source, wave, Loops, position) = (source, sound, loops, 0);
        gain = Volume = source.Volume;
    }

    public void Stop() => (Source, Volume) = (null, 0);

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> output)
    {
        var samples = wave.Samples;
        for (var i = 0; i < output.Length && position < samples.Length; i += Mixer.Channels)
        {
            gain += Math.Clamp(Volume - gain, -Glide, Glide);
            output[i] += samples[position] * gain / short.MaxValue;
            output[i + 1] += samples[position + wave.Channels - 1] * gain / short.MaxValue;
            position += wave.Channels;
            if (Loops && position >= samples.Length)
                position = 0;
        }
        return position < samples.Length && (Source is not null || gain > 0);
    }
}
