/*
 * Checks the pause panel of a fight: its settings and credits pages, leaving by way of it, and its
 * fade. Most tests open the panel in a running Bout by button or Escape and read the outcome from
 * the game state and the static gameStatus and Clock. The last test builds a separate UIPause with
 * its resume button, so that the fade can be followed without the rest of the fight's interface.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Pause;
using TripleBout.Windowless.Input;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Pause;

public sealed class PausePanelTests
{
    [Fact]
    public void The_panel_switches_sound_shows_the_credits_and_always_opens_on_its_settings()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Run.Press("Pause");
        bout.Run.Press("Music");
        bout.Run.Press("Effects");
        // The button named Effects turns off the particles and leaves the sound on.
        Assert.Equal((false, true, false), (Game.IsMusicOn(), Game.IsSoundOn(), Game.IsParticleOn()));

        bout.Run.Press("Credits");
        bout.Run.Step();
        Assert.False(bout.Run.CanPress("Resume"));
        Assert.Equal("CREDITS", bout.Run.Text("PausePanel/Window/Title/Label"));
        // From the credits, Escape closes the whole panel and the fight runs on; it does not step
        // back to the settings. The next Escape opens the panel anew, and its title must be the
        // first page's again.
        bout.Run.Tap(Key.Escape);
        Assert.Equal(GameStatus.Running, gameStatus);

        bout.Run.Tap(Key.Escape);
        bout.Run.Step();
        Assert.Equal("PAUSED", bout.Run.Text("PausePanel/Window/Title/Label"));
        bout.Run.Tap(Key.Enter);
        Assert.Equal((GameStatus.Running, 1), (gameStatus, Clock.TimeScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_fight_but_the_tutorial_can_be_left_and_pays_nothing(bool isTutorial)
    {
        using var bout = Bout.Open(new() { IsTutorial = isTutorial });
        var gold = bout.Game.Money1;
        bout.Run.Tap(Key.Escape);

        bout.Run.Press("Leave");
        bout.Advance(7);

        // The SceneManager object belongs to the menus, so finding it means the fight was left. In
        // the tutorial it stays missing even after seven seconds.
        Assert.Equal((isTutorial, gold), (World.Find(SceneManager.ObjectName) is null, bout.Game.Money1));
    }

    [Fact]
    public void Leaving_an_online_fight_loses_it()
    {
        using var bout = Bout.Open(new() { OnlineTier = 1 }).AgainstADummy();
        var game = bout.Game;
        // Gives the loss something to take away: a winning streak and one won match with no fallen
        // fighters. Rank and difficulty are read after that win, so the differences below come
        // from the loss alone.
        game.QuickModeContinuityWinTime = 2;
        game.NetMatchWin(alivePlayer: 3);
        var (rank, difficulty) = (game.Net_Integration_Number, game.GetNetAILevel());
        bout.Run.Tap(Key.Escape);

        bout.Run.Press("Leave");
        bout.Advance(7);

        // Two matches with one win, and three deaths because leaving counts the whole team as
        // fallen. The streak drops from its earlier value to 0.
        Assert.Equal((2f, 1f, 3, 0f), (game.Net_Match_Number, game.Net_Match_Win_Number, game.Net_Death_Number, game.QuickModeContinuityWinTime));
        Assert.InRange(rank - game.Net_Integration_Number, 10, 19);
        Assert.Equal((difficulty - 1, ScreenNames.OnlineLobby), (game.GetNetAILevel(), bout.Run.Screen));
    }

    [Fact]
    public void The_fading_panel_gives_time_back_only_when_it_has_faded_out()
    {
        using var bout = Bout.Open(new());
        var owner = new SceneObject("FadingPanel");
        var panel = owner.Add(new UIPause { widget = owner.Add(new Panel()) });
        owner.Add(new ButtonResume { uiPause = panel });

        panel.show();
        // Half visible after 0.3 seconds, so the fade in takes about 0.6.
        bout.Advance(0.3f);
        Assert.Equal(0.5f, panel.widget.Alpha, tolerance: 0.05f);
        owner.Require<ButtonResume>().OnPress(false);
        bout.Advance(0.5f);
        // The fade out goes on although the clock is stopped, so it cannot depend on scaled time.
        // Time comes back between 0.5 and 0.7 seconds after the button is released, together with
        // the panel switching itself off.
        Assert.Equal((0, GameStatus.Prepare), (Clock.TimeScale, gameStatus));

        bout.Advance(0.2f);
        Assert.Equal((1, false), (Clock.TimeScale, owner.Active));
    }
}
