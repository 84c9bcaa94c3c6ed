/*
 * Checks the screen where fighters are dragged from a roster grid into the three slots of a team.
 * Most tests open the editor through OpenEditor, act by drags and presses, then compare the stored
 * team with what the icons and labels show. The team that run.Team() reads depends on the static
 * Game.IsNormalMode and on the chosen tab, so the order of mode changes, presses and assertions
 * matters. The later tests build their own runs because they need other profiles, window sizes or
 * a different first screen.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Team.Editor;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Team.Editor;

public class TeamEditorTests
{
    /// <summary>
    /// The first career team in the veteran profile, in slot order from player1 to player3. Tests
    /// compare against it to prove that a team was left alone, so it has to match that profile.
    /// </summary>
    private static readonly string[] Starters = ["xizhuang", "mengnan", "nvqiangshou"];

    [Fact]
    public void A_fighter_dropped_on_a_slot_replaces_its_member_for_good()
    {
        using var run = OpenEditor();
        // mengnan already stands in the second slot, and a fighter on the team can't be pressed in
        // the roster. The drop below must free mengnan and lock haidao in turn.
        Assert.False(run.CanPress("Grid/mengnan"));

        run.Drag("Grid/haidao", "player2");
        run.Step();

        Assert.Equal(["xizhuang", "haidao", "nvqiangshou"], run.Team());
        Assert.Equal("Daelin", run.Text("SceneTeamEdit/Card/Top/Name"));
        Assert.True(run.CanPress("Grid/mengnan"));
        Assert.False(run.CanPress("Grid/haidao"));
        Assert.Null(World.Find("UI On 3D/Camera/SceneTeamEdit/Help"));

        // Reading the team again after a restart shows that the drop was stored and not only held
        // by the open screen.
        run.Restart(SceneLoadMain.Menus);
        Assert.Equal(["xizhuang", "haidao", "nvqiangshou"], run.Team());
    }

    [Fact]
    public void Slots_swap_and_a_drop_elsewhere_changes_nothing()
    {
        using var run = OpenEditor();
        var home = run.PixelOf("player1");
        // Neither drop lands on a slot: one starts from a slot, the other from the roster. Both
        // must leave the team as it was.
        run.Drag("player1", new Vector2(250, -40));
        run.Drag("Grid/haidao", new Vector2(300, 0));
        // The dropped icon needs time to travel back before its position is compared with the one
        // noted at the start.
        run.Advance(0.5f);
        Assert.Equal(Starters, run.Team());
        Assert.True(Vector2.Distance(home, run.PixelOf("player1")) < 1);

        // Dropping one slot on another exchanges the two members and leaves the middle one in
        // place. A plain overwrite would put xizhuang in the team twice.
        run.Drag("player1", "player3");
        Assert.Equal(["nvqiangshou", "mengnan", "xizhuang"], run.Team());
    }

    [Fact]
    public void A_finger_carries_a_fighter_up_out_of_a_roster_that_scrolls()
    {
        using var run = OpenEditor();
        // The roster also scrolls under a finger, so this slide from the grid up to the first slot
        // must be taken as carrying the fighter, not as scrolling.
        run.Slide("Grid/gunbang", run.PixelOf("player1"));
        Assert.Equal("gunbang", run.Team()[0]);
    }

    [Fact]
    public void Each_tab_edits_its_own_team()
    {
        using var run = OpenEditor();
        run.Press("Team3");
        run.Drag("Grid/haidao", "player1");
        Assert.Equal("TEAM 3", run.Text("Career/TeamNumber"));
        // Career members are stored in one run of indexes, three to a team. The third team has
        // index 2, so its first slot is 2 * 3 + 0 = 6.
        Assert.Equal("haidao", run.Profile.Strings[ProfileKeys.CareerTeamMember(6)]);

        run.Press("Team1");
        Assert.Equal(Starters, run.Team());
        // The stored team alone would not show a slot still drawing the fighter of the tab that
        // was left, so the icon is checked too.
        Assert.Equal("xizhuang", run.Find("SceneTeamEdit/Seat1/player1").Require<RoleIcon>().RoleName);
    }

    [Fact]
    public void The_online_editor_writes_only_the_online_team()
    {
        using var run = OpenEditor(ScreenNames.OnlineTeam);
        run.Drag("Grid/haidao", "player3");

        Assert.Equal("haidao", run.Game.GetTeamMemberOnline(2));
        Assert.Equal("BG_PBDark", run.Find("SceneOnlineTeamEdit/Worn1/Picture").Require<Sprite>().SpriteName);
        // run.Team() follows this flag. Switching to career mode makes it read the career team,
        // which must still hold the starters after the online edit.
        Game.IsNormalMode = true;
        Assert.Equal(Starters, run.Team());
    }

    [Fact]
    public void The_roster_and_the_slots_follow_fighters_gained_and_sold_elsewhere()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.TeamEditor);
        run.Press("Done");
        // Both changes happen while the editor is closed, so it has to pick them up when it is
        // pushed again. With mengnan gone, haidao is the one owned fighter outside the team and
        // takes the empty second slot.
        run.Game.SetRoleLevel("haidao", 1);
        run.Game.ReleaseRole("mengnan");
        run.Step();
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        run.Step(3);

        var roster = run.Find("SceneTeamEdit/Roster/View/Grid").Require<Grid>();
        Assert.Equal(["haidao", "nvqiangshou", "xizhuang"], roster.Cells.Select(cell => cell.Name));
        Assert.Equal("haidao", run.Find("SceneTeamEdit/Seat2/player2").Require<RoleIcon>().RoleName);
    }

    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1024, 768)]
    [InlineData(true, 2560, 1080)]
    [InlineData(false, 1280, 720)]
    public void The_roster_shows_whole_pages_that_read_row_by_row_in_the_order_of_the_fighters_page(bool isVeteran, int width, int height)
    {
        // The newcomer owns three fighters, and haidao makes four, which covers a short roster
        // beside the veteran's longer one.
        var profile = isVeteran ? SampleProfiles.Veteran() : SampleProfiles.Newcomer().With(ProfileKeys.RoleLevel("haidao"), 1);
        using var run = TestRun.InMenus(profile, ScreenNames.Package, new() { Size = new(width, height) });
        run.Step(3);
        // ToList copies the names now. Left as a lazy query, it would be evaluated only at the
        // final assertion, after this page has been left.
        var listed = run.Find("Fighters/View/Grid").Require<Grid>().Cells.Select(cell => cell.Name).ToList();
        run.Tap(Key.Escape);
        run.Press("Team");
        run.Step(3);

        var view = run.Find("SceneTeamEdit/Roster/View").Require<ScrollView>();
        var cells = run.Find("SceneTeamEdit/Roster/View/Grid").Require<Grid>().Cells;
        List<string> read = [];
        // Reads one page, scrolls on and stops once the offset reaches the end of the range. A
        // roster without any range is read once. A cell visible on two pages would be added twice
        // and break the final comparison, which is how whole pages are proved.
        while (true)
        {
            Assert.Empty(LayoutCheck.Faults());
            var shown = cells.Select(cell => (cell.Name, Box: cell.Require<HitArea>().ScreenBox)).Where(cell => !cell.Box.IsEmpty);
            // Larger Y is higher on the screen, so descending Y gives rows from the top, and X
            // orders the cells within a row. Rounding keeps tiny differences in Y from splitting a
            // row.
            read.AddRange(shown.OrderByDescending(cell => MathF.Round(cell.Box.Min.Y)).ThenBy(cell => cell.Box.Min.X).Select(cell => cell.Name));
            if (view.Offset >= view.Range)
                break;
            run.Scroll("SceneTeamEdit/Roster", -1);
            // The scroll has to come to rest first, or the next pass would read cells halfway
            // between pages.
            run.Advance(1);
        }

        Assert.Equal(listed, read);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Weakness_shows_its_loss_and_five_gems_end_it(int gems, bool recovers)
    {
        const string Life = "SceneTeamEdit/Card/Top/HP/Value";
        using var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.Gems, gems), ScreenNames.TeamEditor);
        var full = run.Game.GetPlayerHp("xizhuang", 1);
        // The label shows full health, a minus sign and the loss, with the fraction dropped by the
        // cast. A full health of 210 gives 73.5 and reads "210-73".
        var weakened = $"{full}-{(int)(full * 0.35f)}";
        run.Game.SetRoleBodyStatus("xizhuang", Game.Body_Weak);
        run.Step(2);
        Assert.Equal(weakened, run.Text(Life));

        run.PressAt(run.Find("SceneTeamEdit/Card/Top/Condition/Recovery/Recover").Require<HitArea>().ScreenBox.Center);
        run.Step();

        Assert.Equal(recovers ? $"{full}" : weakened, run.Text(Life));
        Assert.Equal(recovers ? 0 : gems, run.Game.Money2);
    }

    /// <summary>
    /// The veteran profile owns fighters outside the starting team, such as haidao and gunbang,
    /// which the drags need.
    /// </summary>
    private static TestRun OpenEditor(string screen = ScreenNames.TeamEditor) => TestRun.InMenus(SampleProfiles.Veteran(), screen);
}
