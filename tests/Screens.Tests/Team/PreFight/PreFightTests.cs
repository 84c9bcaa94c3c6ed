/*
 * Checks the screen before a career fight, where supplies are put into three carried slots and a
 * team is chosen. Tests press the tray's icons and compare two lists: what is carried by slot,
 * with 0 for an empty one, and what is left in stock by kind. Runs started from a copy of the
 * profile show what was saved.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;
using TripleBout.Windowless.Input;
using static TripleBout.Harness.CareerRuns;

namespace TripleBout.Screens.Tests.Team.PreFight;

public class PreFightTests
{
    [Fact]
    public void Supplies_fill_the_first_empty_slot_go_back_to_the_stock_and_survive_a_restart()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerTeam);
        OpenTray(run);
        run.Press("icon1");
        // The stock starts at 2, 4, 6, 8 and 10. Two presses use up kind 1 and fill two slots, and
        // its icon then can't be pressed.
        run.Press("icon1");
        Assert.False(run.CanPress("icon1"));
        run.Press("icon3");
        // The three slots are full by now, so this press does nothing and kind 4 keeps its 8.
        run.Press("icon4");
        Assert.Equal([1, 1, 3], Carried(run));
        Assert.Equal([0, 4, 5, 8, 10], Stock(run));

        // Emptying the middle slot returns one of kind 1 to the stock. The next supply goes into
        // that gap, so kind 5 lands between the other two.
        run.Press("Remove2");
        Assert.False(run.CanPress("Remove2"));
        run.Press("icon5");
        Assert.Equal([1, 5, 3], Carried(run));
        Assert.Equal([1, 4, 5, 8, 9], Stock(run));

        // Escape closes the tray but stays on this screen.
        run.Tap(Key.Escape);
        run.Advance(0.5f);
        Assert.Equal((ScreenNames.CareerTeam, false), (run.Screen, run.CanPress("icon5")));

        using var later = TestRun.InMenus(run.Profile.Copy(), ScreenNames.CareerTeam);
        Assert.Equal("dj_5", later.Find("Carried/Slot2/icon5").Require<Sprite>().SpriteName);
        // The carried supply was already taken from the stock before the copy, so removing it here
        // brings kind 5 from 9 back to 10.
        later.Press("Remove2");
        Assert.Equal([1, 4, 5, 8, 10], Stock(later));
    }

    [Fact]
    public void The_first_boss_brings_one_gift_even_after_a_look_at_another_stage()
    {
        using var run = OpenUpTo(10);
        // The gift comes with the first look at stage 5: one of each kind, with a notice. Stage 4
        // gives nothing before it, and a second look at stage 5 neither adds more nor repeats the
        // notice.
        foreach (var (button, owned, isNoticeShown) in new[] { ("Stage4", 0, false), ("Stage5", 1, true), ("Stage4", 1, false), ("Stage5", 1, false) })
        {
            run.Press("Stages2/" + button);
            run.Step(2);
            Assert.All(Stock(run), count => Assert.Equal(owned, count));
            Assert.Equal(isNoticeShown, run.Find("Carried/Gift/Card").Require<Sprite>().IsVisible);
            Assert.Equal(button == "Stage5", run.Find("Boss/Opponent1").IsActiveInScene);
            Assert.Empty(LayoutCheck.Faults());
            run.Press("BackButton");
        }

        using var later = TestRun.InMenus(run.Profile.Copy(), ScreenNames.CareerTeam);
        Assert.All(Stock(later), count => Assert.Equal(1, count));
    }

    [Fact]
    public void Supplies_bought_by_way_of_the_tray_can_be_carried_on_return()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.CareerTeam);
        OpenTray(run);
        // Nothing of kind 1 is owned yet, so only the purchase below can make this icon usable.
        Assert.False(run.CanPress("icon1"));

        run.Press("BuySupplies");
        run.Advance(0.5f);
        run.Press("Buy");
        run.Tap(Key.Escape);
        run.Step(2);
        run.Press("icon1");
        Assert.Equal([1, 0, 0], Carried(run));
    }

    [Fact]
    public void A_tab_chooses_the_team_and_its_weak_member_is_marked()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerTeam);
        // Teams and slots count from 0 here, while the names on the screen count from 1. Team 1,
        // slot 2 is therefore shown under the tab Team2 with the marker Weak3.
        run.Game.ChangeTeam(1);
        run.Game.SetTeamPlayerBase0(2, "nancike");
        run.Game.SetRoleLevel("nancike", 20);
        run.Game.SetRoleBodyStatus("nancike", Game.Body_Weak);
        var marker = run.Find("SceneTeam/Weak3").Require<Sprite>();

        run.Press("SceneTeam/Team1");
        run.Step();
        Assert.False(marker.IsVisible);
        run.Press("SceneTeam/Team2");
        run.Step();
        Assert.True(marker.IsVisible);
    }

    /// <summary>
    /// Kinds run from 1 to 5, so the count of kind n is at index n - 1.
    /// </summary>
    private static int[] Stock(TestRun run) => [.. Enumerable.Range(1, 5).Select(run.Game.GetConsumablesNumber)];
}
