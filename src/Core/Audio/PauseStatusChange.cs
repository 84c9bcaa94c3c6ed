using static System.FormattableString;

namespace TripleBout.Core.Audio;

/// <summary>The handlers of the two volume sliders. Volumes are not saved.</summary>
public sealed class PauseStatusChange : Component
{
    public void MusicChange(float value)
    {
        Log.Info(Invariant($" Sound Change {value} AudioManager={AudioManager.Instance}"));
        AudioManager.Instance?.ChnageMusicVolume(value);
    }

    public void SoundChange(float value)
    {
        AudioManager.Instance?.ChangeSoundVolume(value);
        Log.Info(Invariant($" Sound Change {value}"));
    }
}
