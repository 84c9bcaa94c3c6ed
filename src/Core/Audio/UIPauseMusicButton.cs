/*
 * Toggles one saved switch when the button is let go, then redraws the sprite and plays a click.
 * The type picks the switch in OnPress and the state to read in ShowState, so a new switch needs a
 * case in both. Changing the music switch also starts or stops the track at once.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Audio;

/// <summary>The on/off button of one saved switch, in the settings and the pause panel. It shows the state on its own sprite.</summary>
public sealed class UIPauseMusicButton : Component, IPressHandler
{
    private Sprite mSprite = null!;

    public enum ButtonType
    {
        Music,
        Sound,
        Notification,
        Paticle,
    }

    public enum MusicType
    {
        MenuMusic,
        FightMusic,
        None,
    }

    public ButtonType mType { get; init; }

    /// <summary>What starts when the music is switched on.</summary>
    public MusicType musicType { get; init; }

    public void OnPress(bool isPress)
    {
        // Acting on the release alone keeps one tap from toggling twice.
        if (isPress)
            return;
        switch (mType)
        {
            case ButtonType.Music:
                ToggleMusic();
                break;
            case ButtonType.Sound:
                Game.ChangeSound();
                break;
            case ButtonType.Paticle:
                Game.ChangeParticle();
                break;
        }

        // Both steps follow the change: the sprite shows the new state, and PlayAudioEffect checks
        // the sound switch as it now stands.
        ShowState();
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
    }

    protected override void OnCreate() => mSprite = Owner.Require<Sprite>();

    protected override void OnFirstFrame() => ShowState();

    private void ToggleMusic()
    {
        // The switch changes first, since PlayBgAudio refuses to play while music is off.
        Game.ChangeMusic();
        if (Game.IsMusicOn())
            AudioManager.Instance?.PlayBgAudio(musicType == MusicType.MenuMusic ? AudioManager.MenuMusic : AudioManager.FightMusic);
        else
            AudioManager.Instance?.StopMusic();
    }

    private void ShowState()
    {
        bool? isOn = mType switch
        {
            ButtonType.Music => Game.IsMusicOn(),
            ButtonType.Sound => Game.IsSoundOn(),
            ButtonType.Paticle => Game.IsParticleOn(),
            _ => null,
        };
        if (isOn is { } on)
            mSprite.SpriteName = on ? "BT_ON" : "BT_OFF";
    }
}
