namespace TripleBout.Engine.Audio;

/// <summary>Plays sounds, in real time, for as long as its object is active.</summary>
public sealed class SoundSource : Component
{
    private float startedAt;
    private Sound? started;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Output?.SetVolume(this, field);
        }
    } = 1;

    public bool IsPlaying => started is not null && (Loops || Clock.RealTime - startedAt < started.Wave.Seconds);

    private static ISoundOutput? Output => Run.Current.Options.Sound;

    /// <summary>Plays the sound from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null)
            return;
        (started, startedAt) = (Sound, Clock.RealTime);
        Output?.Play(this, Sound, Loops);
    }

    public void Stop()
    {
        started = null;
        Output?.Stop(this);
    }

    protected override void OnHidden() => Stop();
}
