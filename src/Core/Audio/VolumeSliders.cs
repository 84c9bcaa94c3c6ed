using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Audio;

/// <summary>Keeps two sliders at the real volumes, which also change without them: starting a track resets the music's.</summary>
public sealed class VolumeSliders : Component
{
    public required Slider Music { get; init; }

    public required Slider Sound { get; init; }

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        if (AudioManager.Instance is { } audio)
            (Music.Value, Sound.Value) = (audio.GetMusicVolume(), audio.GetSoundVolume());
    }
}
