using TripleBout.Engine.Audio;

namespace TripleBout.Windowless.Sound;

/// <summary>Adds up the sounds that are playing. The game's thread starts and stops them while the audio thread mixes.</summary>
public sealed class Mixer : ISoundOutput
{
    public const int Channels = 2;

    private const int MostVoices = 32;

    /// <summary>A sum louder than this is bent towards full scale instead of being cut off.</summary>
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private readonly Stack<Voice> idle = new(Enumerable.Range(0, MostVoices).Select(_ => new Voice()));

    public void Play(SoundSource source, Engine.Audio.Sound sound, bool loop)
    {
        var wave = sound.Wave;
        lock (gate)
        {
            // The oldest effect gives way; music never does.
            if (idle.Count == 0)
                Retire(Math.Max(0, voices.FindIndex(static voice => !voice.Loops)));
            voices.Add(idle.Pop());
            voices[^1].Start(source, wave, loop);
        }
    }

    public void Stop(SoundSource source) => Change(source, 0, static (voice, _) => voice.Stop());

    public void SetVolume(SoundSource source, float volume) => Change(source, volume, static (voice, level) => voice.Volume = level);

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    Retire(i);
            }
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private void Change(SoundSource source, float value, Action<Voice, float> change)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    change(voice, value);
            }
        }
    }

    private void Retire(int index)
    {
        voices[index].Stop();
        idle.Push(voices[index]);
        voices.RemoveAt(index);
    }
}
