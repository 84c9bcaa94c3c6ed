/*
 * Checks the hints on the main menu that point to the package and team screens after something is
 * gained. A gain raises the mark, and pressing the button opens the screen and clears it. The
 * marks are kept in the profile, so the tests look there or restart.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Team.Editor;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Screens.Tests.Team;

public class TeamButtonTests
{
    [Fact]
    public void A_gain_marks_the_package_button_until_it_is_used_also_over_a_restart()
    {
        // Clears the mark in the profile first, so that only the equipment gained below can raise
        // it.
        using var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.PackageRedPoint, 0));
        Assert.False(Point().Active);
        run.Game.ChangeEquipmentNumber(1, 1, 1);
        run.Restart(SceneLoadMain.Menus);
        run.Step(3);
        Assert.True(Point().Active);

        run.Press(World.FindAll<PackageButton>().Single().Owner);
        run.Step();
        Assert.Equal(ScreenNames.Package, run.Screen);
        Assert.False(Point().Active);

        // Looks the button up on each call, because a reference taken before the restart would
        // belong to the old scene.
        static SceneObject Point() => World.FindAll<PackageButton>().Single().RedPoint;
    }

    [Fact]
    public void A_new_fighter_marks_the_team_button_which_opens_the_career_teams_even_after_online_play()
    {
        using var run = TestRun.InMenus();
        var (button, hint) = (World.FindAll<UITeamEditButton>().Single(), run.Find("TeamHint").GetBelow<Label>()!);
        Assert.False(button.redPoint.Active || hint.IsVisible);

        // Online mode is left on when the button is pressed, yet the career tabs must open.
        Game.IsNormalMode = false;
        run.Game.SetRoleLevel("haidao", 1);
        run.Step(2);
        Assert.True(button.redPoint.Active && hint.IsVisible);

        run.Press(button.Owner);
        run.Step(2);
        Assert.True(run.CanPress("Career/Team2"));
        Assert.False(button.redPoint.Active);
        Assert.Equal(1, run.Profile.Ints["team_edit_button_help"]);
    }
}
