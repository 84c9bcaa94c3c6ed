using TripleBout.Engine.Audio;

namespace TripleBout.Headless;

/// <summary>Stands in for the mixer and notes what would have been heard; a listener, such as a real mixer, may hear it too.</summary>
internal sealed class SoundRecorder(ISoundOutput? listener) : ISoundOutput
{
    // Room for a long fight, so that measuring a fight's allocations does not measure this list.
    public List<string> Played { get; } = new(4096);

    public void Play(SoundSource source, Sound sound, bool loop)
    {
        Played.Add(sound.Name);
        listener?.Play(source, sound, loop);
    }

    public void Stop(SoundSource source) => listener?.Stop(source);

    public void SetVolume(SoundSource source, float volume) => listener?.SetVolume(source, volume);
}
