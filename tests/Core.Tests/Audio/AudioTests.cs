/*
 * Plays music and effects through AudioManager in a CoreRun, which notes each sound that reaches
 * the speaker. The tests cover the saved switches, the volume and looping of tracks, and the pause
 * menu's switch buttons. AudioManager.Instance and the buttons are used only after a first Step.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using static TripleBout.Core.Audio.UIPauseMusicButton;

namespace TripleBout.Core.Tests.Audio;

public class AudioTests
{
    [Theory]
    [InlineData(1, 1, false, new[] { "b_fight", "s_gold" })]
    [InlineData(0, 1, false, new[] { "s_gold" })]
    [InlineData(1, 0, false, new[] { "b_fight" })]
    [InlineData(1, 1, true, new[] { "b_fight" })]
    public void The_switches_and_a_low_end_device_decide_what_is_heard(int music, int sound, bool isLowEnd, string[] heard)
    {
        var run = new CoreRun(CoreRun.Veteran(("music", music), ("sound", sound)));
        Game.isPhoneBad = isLowEnd;
        run.Step();

        // The second pair names no existing sound, so it must add nothing to the list, whatever
        // the switches say.
        foreach (var (track, effect) in new[] { ("b_fight", "s_gold"), ("unknown", "unknown") })
        {
            AudioManager.Instance!.PlayBgAudio(track);
            AudioManager.Instance.PlayAudioEffect(effect);
        }

        Assert.Equal(heard, run.Sounds.Select(played => played.Name));
    }

    [Fact]
    public void Music_restarts_at_its_own_volume_and_only_stingers_do_not_loop()
    {
        var run = new CoreRun();
        run.Step();
        var audio = AudioManager.Instance!;

        audio.PlayBgAudio("b_mainmenu");
        new SceneObject("Sliders").Add<PauseStatusChange>().MusicChange(0.9f);
        Assert.Equal(0.9f, audio.GetMusicVolume());
        // Playing the same track again must start it afresh, which is why it appears twice in the
        // list below.
        audio.PlayBgAudio("b_mainmenu");
        audio.PlayBgAudio("win");

        // Read after "win" has started, so the slider's 0.9 must not carry over to a new track.
        Assert.Equal(0.3f, audio.GetMusicVolume());
        Assert.Equal([("b_mainmenu", true), ("b_mainmenu", true), ("win", false)], run.Sounds);
    }

    /// <summary>
    /// In the music row b_fight comes before the second click, so a release flips the switch first
    /// and clicks afterwards. That is why the sound row has one click, from switching back on.
    /// </summary>
    [Theory]
    [InlineData(ButtonType.Music, "music", new[] { "s_button", "b_fight", "s_button" })]
    [InlineData(ButtonType.Sound, "sound", new[] { "s_button" })]
    [InlineData(ButtonType.Paticle, "particle", new[] { "s_button", "s_button" })]
    public void A_switch_button_toggles_shows_and_saves_its_switch(ButtonType type, string key, string[] heard)
    {
        var run = new CoreRun();
        var sprite = new SceneObject("Switch").Add<Sprite>();
        var button = sprite.Owner.Add(new UIPauseMusicButton { mType = type, musicType = MusicType.FightMusic });
        run.Step();
        // The profile is empty, so a switch that was never saved counts as on.
        Assert.Equal("BT_ON", sprite.SpriteName);

        // Only the release flips the switch: this pair of calls changes it once, and the lone
        // release below changes it back.
        button.OnPress(true);
        button.OnPress(false);
        Assert.Equal(("BT_OFF", 0), (sprite.SpriteName, run.Profile.Ints[key]));

        button.OnPress(false);
        Assert.Equal(("BT_ON", 1), (sprite.SpriteName, run.Profile.Ints[key]));
        Assert.Equal(heard, run.Sounds.Select(played => played.Name));
    }
}
