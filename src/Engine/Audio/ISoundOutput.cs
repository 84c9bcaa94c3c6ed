namespace TripleBout.Engine.Audio;

/// <summary>Whatever makes a run's sound audible. It is called on the game's thread; each source is one channel with its own volume.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a sound on a source's channel, over whatever is playing there.</summary>
    void Play(SoundSource source, Sound sound, bool loop);

    void Stop(SoundSource source);

    void SetVolume(SoundSource source, float volume);
}
