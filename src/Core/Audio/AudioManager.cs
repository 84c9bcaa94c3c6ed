using TripleBout.Core.State;
using TripleBout.Engine.Audio;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Audio;

/// <summary>
/// Plays music and effects by name, under the saved switches, and outlives every scene.
/// Its object carries two sound sources: the first for music, the second for effects. An unknown name is ignored.
/// </summary>
public sealed class AudioManager : Component
{
    public const string MenuMusic = "b_mainmenu";
    public const string FightMusic = "b_fight";
    public const string ButtonClick = "s_button";
    public const string GoldSound = "s_gold";
    public const string GemSound = "s_gem";
    public const string EquipSound = "s_equip";
    public const string PrizeSound = "s_newincome";
    public const string ClaimSound = "s_achieve";

    private const float MusicVolume = 0.3f;

    private readonly Dictionary<string, Sound> audios = [];
    private List<SoundSource> audioSources = [];

    public static AudioManager? Instance => Run.State<Statics>().Instance;

    private SoundSource bgAudioSource => audioSources[0];

    private SoundSource audioSourceEffect => audioSources[1];

    /// <summary>Cuts the effect that is playing.</summary>
    public void PlayAudioEffect(string name)
    {
        if (!Game.IsSoundOn() || Game.isPhoneBad || Find(name) is not { } sound)
            return;
        audioSourceEffect.Sound = sound;
        audioSourceEffect.Play();
    }

    /// <summary>Starts from the beginning, also when this music is already playing.</summary>
    public void PlayBgAudio(string name)
    {
        if (!Game.IsMusicOn() || Find(name) is not { } sound)
            return;
        bgAudioSource.Sound = sound;
        bgAudioSource.Loops = name is not ("win" or "lose");
        bgAudioSource.Volume = MusicVolume;
        bgAudioSource.Play();
    }

    public bool IsPlayBgMusic() => bgAudioSource.IsPlaying;

    public void StopMusic() => bgAudioSource.Stop();

    public void ChnageMusicVolume(float value) => bgAudioSource.Volume = value;

    public float GetMusicVolume() => bgAudioSource.Volume;

    public void ChangeSoundVolume(float value) => audioSourceEffect.Volume = value;

    public float GetSoundVolume() => audioSourceEffect.Volume;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.DestroyNow();
            return;
        }

        Run.State<Statics>().Instance = this;
        LoadFolder("Audio");
        audioSources = [.. Owner.Components.OfType<SoundSource>()];
        Owner.SurvivesSceneChange = true;
    }

    protected override void OnFirstFrame()
    {
        if (!Game.isPhoneBad)
            LoadFolder("Sound");
    }

    /// <summary>A sound that is not installed is reported once; a phone that is bad has no effects loaded to find.</summary>
    private Sound? Find(string name)
    {
        if (audios.TryGetValue(name, out var sound))
            return sound;
        if (!Game.isPhoneBad)
            ContentLosses.Report($"{name}.wav", "is missing");
        return null;
    }

    private void LoadFolder(string folder)
    {
        foreach (var sound in ResourceStore.Sounds(folder))
            audios[sound.Name] = sound;
    }

    private sealed class Statics
    {
        public AudioManager? Instance;
    }
}
