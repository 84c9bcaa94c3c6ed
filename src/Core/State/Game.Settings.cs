/*
 * Keeps three switches as ON or OFF numbers in the state shared by the run, with a copy of each in
 * the preferences. The Change methods flip a switch and save it in the same call. LoadSettings
 * fills the switches while Game is created; until then they hold 0, which reads as OFF.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The music, sound and particle switches.
public sealed partial class Game
{
    public const int ON = 1;
    public const int OFF = 0;
    public const string MUSIC_STR = ProfileKeys.Music;
    public const string SOUND_STR = ProfileKeys.Sound;
    public const string PARTICLE_STR = ProfileKeys.Particles;

    /// <summary>A low-end device: no particles, no effect sounds and only the built-in arena.</summary>
    public static ref bool isPhoneBad => ref Shared.IsPhoneBad;

    /// <summary>
    /// Returned by reference, so assigning to it changes the switch for the run but writes nothing;
    /// SaveMusic must follow for the value to last.
    /// </summary>
    public static ref int MusicStatus => ref Shared.MusicStatus;

    public static ref int SoundStatus => ref Shared.SoundStatus;

    private static ref int particleStatus => ref Shared.ParticleStatus;

    public static bool IsMusicOn() => MusicStatus == ON;

    public static bool IsSoundOn() => SoundStatus == ON;

    /// <summary>
    /// A low-end device overrides the switch without altering the stored choice.
    /// </summary>
    public static bool IsParticleOn() => particleStatus == ON && !isPhoneBad;

    public static void ChangeMusic()
    {
        MusicStatus = IsMusicOn() ? OFF : ON;
        SaveMusic();
    }

    public static void ChangeSound()
    {
        SoundStatus = IsSoundOn() ? OFF : ON;
        SaveSound();
    }

    public static void ChangeParticle()
    {
        particleStatus = IsParticleOn() ? OFF : ON;
        SaveParticle();
    }

    public static void SaveMusic() => Preferences.Write(MUSIC_STR, MusicStatus);

    public static void SaveSound() => Preferences.Write(SOUND_STR, SoundStatus);

    public static void SaveParticle() => Preferences.Write(PARTICLE_STR, particleStatus);

    private static void LoadSettings()
    {
        MusicStatus = Saved.Int(MUSIC_STR, ON, OFF, ON);
        SoundStatus = Saved.Int(SOUND_STR, ON, OFF, ON);
        particleStatus = Saved.Int(PARTICLE_STR, ON, OFF, ON);
    }
}
