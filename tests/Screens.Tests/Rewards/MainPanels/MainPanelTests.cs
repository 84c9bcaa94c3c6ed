/*
 * Covers the buttons of the main menu, the back key and the buttons that are answered by a sheet
 * within the game. The tests press a button by name, then look at what can still be pressed, at
 * the single HostSheet or at the logged events.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using TripleBout.Screens.Tests.Store;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Rewards.MainPanels;

public sealed class MainPanelTests
{
    [Theory]
    [InlineData("Credits")]
    [InlineData("Quit")]
    [InlineData("Sale")]
    [InlineData("Settings")]
    [InlineData("DailyBonus")]
    [InlineData("Achievements")]
    [InlineData("Lottery")]
    public void The_back_key_closes_what_is_open_and_only_then_asks_about_quitting(string opened)
    {
        using var run = TestRun.InMenus();
        run.Press(opened);
        run.Advance(0.5f);
        Assert.False(run.CanPress("Career"));
        // One shape is narrow at 4:3 and one wide at 7:3, and the open panel must fit both without
        // a layout fault.
        foreach (var (width, height) in new[] { (1024, 768), (2100, 900) })
        {
            Display.Resize(width, height);
            run.Step(2);
            Assert.Empty(LayoutCheck.Faults());
        }

        run.Tap(Key.Escape);
        run.Step(3);
        Assert.Equal((ScreenNames.Main, true), (run.Screen, run.CanPress("Career")));

        // With nothing left open, Escape only asks. The run is not told to quit until Leave is
        // pressed.
        run.Tap(Key.Escape);
        Assert.False(run.Run.QuitRequested);
        run.Press("Leave");
        Assert.True(run.Run.QuitRequested);
    }

    [Fact]
    public void The_rating_button_gets_a_local_answer()
    {
        // The index names the loser, so the player wins this bout and gets the result with the
        // rating button.
        using var bout = Bout.Open(new FightPlan()).Finish(GameStaticData.AI_INDEX);
        bout.Advance(2);
        bout.Run.Press("RateIt");
        Assert.Equal("Thank you!", Assert.Single(World.FindAll<HostSheet>()).Title.Text);
    }

    [Fact]
    public void More_games_turns_its_pictures_answers_locally_and_loses_its_red_dot_for_good()
    {
        using var run = TestRun.InMenus();
        // The first picture stands again at the end, which shows that the three go round, one
        // every three seconds.
        foreach (var picture in new[] { "moregame_1", "moregame_2", "moregame_3", "moregame_1" })
        {
            Assert.Equal(picture, run.Find("MoreGames/Icon").Require<Sprite>().SpriteName);
            run.Advance(3);
        }

        Assert.True(IsDotShown());
        run.Press("MoreGames");
        Assert.Equal("More games", Assert.Single(World.FindAll<HostSheet>()).Title.Text);
        Assert.Equal(1, run.Events("View / More_Games / 1"));

        // After the restart the dot can stay hidden only if the press was saved.
        run.Restart();
        run.OpenMenus();
        Assert.False(IsDotShown());

        bool IsDotShown() => run.Find("MoreGames/RedPoint").Require<Sprite>().IsVisible;
    }
}
