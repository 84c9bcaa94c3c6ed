/*
 * Builds the settings dialog over the main menu and wires it to the button passed in. Each switch
 * row carries its own component for one setting, while both sliders report to a single
 * PauseStatusChange on the window. The dialog starts inactive, and Show is the one place here that
 * opens or closes it.
 */
using TripleBout.Core.Audio;

namespace TripleBout.Layouts.MainMenu;

/// <summary>The main menu's settings: the three saved switches and the two volumes.</summary>
internal static class SettingsLayout
{
    private const float RowWidth = 360;

    /// <summary>
    /// Rows stand 102 apart, which leaves room for a slider 46 below its switch: music at 92 and
    /// 46, sound at -10 and -56. Particles have no volume, so nothing follows the last row.
    /// </summary>
    private static readonly (string Name, string Text, string Glyph, UIPauseMusicButton.ButtonType Type, float Y)[] Switches =
    [
        ("Music", "Music", "glyph_music", UIPauseMusicButton.ButtonType.Music, 92),
        ("Sound", "Sound", "glyph_sound", UIPauseMusicButton.ButtonType.Sound, -10),
        ("Particles", "Particle effects", "glyph_effects", UIPauseMusicButton.ButtonType.Paticle, -112),
    ];

    public static void Build(MenuScreen screen, Button opener)
    {
        var dialog = screen.OverModels.AddDialog("SettingsPanel", "SETTINGS", 408, 316);
        var window = dialog.Window;
        foreach (var (name, text, glyph, type, y) in Switches)
            window.AddSwitchRow(name, text, glyph, x: 0, y: y, width: RowWidth).Owner.Add(new UIPauseMusicButton { mType = type });

        var volumes = window.Add<PauseStatusChange>();
        var music = window.AddSliderRow("MusicVolume", "Music volume", "glyph_music", x: 0, y: 46, width: RowWidth);
        var sound = window.AddSliderRow("SoundVolume", "Sound volume", "glyph_sound", x: 0, y: -56, width: RowWidth);
        (music.Changed, sound.Changed) = (volumes.MusicChange, volumes.SoundChange);
        window.Add(new VolumeSliders { Music = music, Sound = sound });

        dialog.Owner.Active = false;
        opener.OnClick(() => Show(true));
        dialog.AddCloseButton().OnClick(() => Show(false));

        // The click sounds on opening and on closing alike, and is skipped while there is no audio
        // manager.
        void Show(bool isShown)
        {
            dialog.Owner.Active = isShown;
            AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        }
    }
}
