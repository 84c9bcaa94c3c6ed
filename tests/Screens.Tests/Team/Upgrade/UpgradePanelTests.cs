/*
 * Opens the package screen on a prepared profile and buys levels through its upgrade panel, then
 * reads both the game state and the widgets. The profile fixes level and gems beforehand, so each
 * test reaches its case with a press or two. Covered are a paid level, the fading call after it,
 * and what too few gems do to the button's look and to a press on it.
 */
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;
using static TripleBout.Screens.Tests.Team.TeamRuns;

namespace TripleBout.Screens.Tests.Team.Upgrade;

public class UpgradePanelTests
{
    private const string Upgrade = "Fighter/UpgradePanel/Window/";

    [Theory]
    [InlineData(1, 1)]
    [InlineData(26, 373)]
    [InlineData(27, 317)]
    [InlineData(49, 2426)]
    public void A_level_costs_its_gems_and_the_panel_closes_at_the_last(int level, int cost)
    {
        // The gems match the price exactly, so a balance of 0 afterwards proves the charge: at
        // level 26, 373 gems buy level 27.
        using var run = OpenPackage(SampleProfiles.Newcomer().With(ProfileKeys.RoleLevel("xizhuang"), level).With(ProfileKeys.Gems, cost));
        run.Press("Upgrade");
        Assert.Equal($"Next Lv.{level + 1}", run.Text(Upgrade + "NextLevel"));
        run.Press("Buy");
        run.Step();

        Assert.Equal((level + 1, 0), (run.Game.GetRoleLevel("xizhuang"), run.Game.Money2));
        Assert.Equal(cost, run.Game.Money2SpendAchievementLongTime);
        Assert.Equal($"{run.Game.GetPlayerHp("xizhuang", level + 1)}", run.Text("Fighter/Card/Top/HP/Value"));
        // Only the row that starts at 49 reaches level 50, where neither button can be used;
        // levels 2, 27 and 28 can go on.
        Assert.Equal(level < 49, run.CanPress("Buy"));
        Assert.Equal(level < 49, run.IsEnabled("Fighter/Card/Top/Upgrade"));
    }

    [Fact]
    public void A_bought_level_calls_itself_out_over_the_portrait_and_the_call_fades()
    {
        using var run = OpenPackage(SampleProfiles.Veteran());
        run.Press("Upgrade");
        var call = run.Find(Upgrade + "LevelUp").Require<Label>();
        Assert.Equal(0, call.Alpha);

        run.Press("Buy");
        run.Advance(0.3f);
        Assert.Equal("LEVEL UP!", call.Text);
        Assert.InRange(call.Alpha, 0.3f, 1);
        Assert.Empty(LayoutCheck.Faults());

        run.Advance(1);
        Assert.Equal(0, call.Alpha);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Level_up_looks_disabled_while_the_gems_fall_short(int gems, bool looksDisabled)
    {
        using var run = OpenPackage(SampleProfiles.Newcomer().With(ProfileKeys.Gems, gems));
        run.Press("Upgrade");
        run.Step();

        // This is about looks only: with 0 gems the button still takes a press, which is how the
        // player gets to the gem page.
        Assert.Equal(looksDisabled, run.Find(Upgrade + "Buy").Require<Button>().LooksDisabled);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_page()
    {
        using var run = OpenPackage(SampleProfiles.Newcomer());
        run.Press("Upgrade");
        run.Press("Buy");
        run.Step();

        Assert.Equal(1, run.Game.GetRoleLevel("xizhuang"));
        Assert.Equal(ScreenNames.Store, run.Screen);
        Assert.True(run.Find("MenuLeft/ButtonStoreGem/ButtonOn").Active);
        Assert.Equal("Not enough gems", Assert.Single(World.FindAll<HostSheet>()).Title.Text);
    }
}
