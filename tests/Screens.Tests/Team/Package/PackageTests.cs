using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Team.Package;
using TripleBout.Screens.Tests.Store;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Team.Package;

public class PackageTests
{
    private const string Upgrade = "Fighter/UpgradePanel/Window/";

    [Theory]
    [InlineData(1, 1)]
    [InlineData(26, 373)]
    [InlineData(27, 317)]
    [InlineData(49, 2426)]
    public void A_level_costs_its_gems_and_the_panel_closes_at_the_last(int level, int cost)
    {
        using var run = OpenPackage(SampleProfiles.Newcomer().With(ProfileKeys.RoleLevel("xizhuang"), level).With(ProfileKeys.Gems, cost));
        run.Press("Upgrade");
        Assert.Equal($"Next Lv.{level + 1}", run.Text(Upgrade + "NextLevel"));
        run.Press("Buy");
        run.Step();

        Assert.Equal((level + 1, 0), (run.Game.GetRoleLevel("xizhuang"), run.Game.Money2));
        Assert.Equal(cost, run.Game.Money2SpendAchievementLongTime);
        Assert.Equal($"{run.Game.GetPlayerHp("xizhuang", level + 1)}", run.Text("Fighter/Card/Top/HP/Value"));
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
    }

    [Theory]
    [InlineData("Upgrade")]
    [InlineData("Sell")]
    public void The_back_key_closes_a_dialog_before_it_leaves_the_screen(string opener)
    {
        using var run = OpenPackage(SampleProfiles.Veteran());
        run.Press(opener);
        run.Tap(Key.Escape);
        run.Step();
        Assert.True(run.CanPress(opener));

        run.Tap(Key.Escape);
        run.Step();
        Assert.Equal(ScreenNames.Main, run.Screen);
    }

    [Theory]
    [InlineData("mengnan", "langren")]
    [InlineData("langren", "nvqiangshou")]
    public void A_sale_pays_once_and_leaves_whole_teams_and_the_equipment(string sold, string selectedAfter)
    {
        var profile = SampleProfiles.Newcomer().With(ProfileKeys.RoleLevel("langren"), 4);
        using var run = OpenPackage(profile.With(ProfileKeys.WornKind(sold, 2), 7).With(ProfileKeys.WornGrade(sold, 2), 3));
        run.Press("Grid/" + sold);
        run.Press("Sell");
        run.Press("Confirm");
        run.Step();
        Assert.Equal(selectedAfter, Game.CharacterHeroName);
        Assert.False(run.CanPress("Grid/" + sold));

        run.Game.SetRoleLevel("haidao", 1);
        World.FindAll<SellButton>().Single().UpdateData();

        run.Restart(SceneLoadMain.Menus);
        Assert.Equal(1000 + run.Game.GetRolePrice1(sold), run.Game.Money1);
        Assert.Equal(1, run.Game.GetPropertyNumber(3, 7));
        foreach (var (isCareer, team) in new[] { (true, 0), (true, 1), (true, 2), (false, 0) })
        {
            Game.IsNormalMode = isCareer;
            run.Game.ChangeTeam(team);
            Assert.Equal(3, run.Team().Distinct().Count(run.Game.HaveRole));
        }
    }

    [Theory]
    [InlineData("ButtonFighter", "Fighter/HireOffer/Hire", ScreenNames.StoreCharacters)]
    [InlineData("ButtonEquipment", "Top/HireOffer/Hire", ScreenNames.StoreCharacters)]
    [InlineData("ButtonProperty", "ShopOffer/Shop", ScreenNames.StoreSupplies)]
    public void An_offer_in_a_short_list_leads_to_its_page_of_the_store(string tab, string offer, string page)
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Package);
        run.Press(tab);
        run.Step(3);

        run.Press(offer);

        Assert.Equal(page, run.OpenPage());
    }

    [Fact]
    public void The_last_three_fighters_cannot_be_sold()
    {
        using var run = OpenPackage(SampleProfiles.Newcomer());
        run.Press("Sell");
        Assert.False(run.IsEnabled("SellPanel/Window/Confirm"));

        World.FindAll<SellButton>().Single().Sell();
        World.FindAll<PackageRoleIconLoader>().Single().OnSellButtonTouch();
        Assert.Equal((1, 1000), (run.Game.GetRoleLevel("xizhuang"), run.Game.Money1));
    }

    [Fact]
    public void News_is_marked_until_it_has_been_looked_at()
    {
        using var run = OpenPackage(SampleProfiles.Newcomer());
        run.Game.SetRoleLevel("haidao", 1);
        run.Game.ChangeEquipmentNumber(1, 2, 1);
        run.Step(3);
        var (icon, tabPoint) = (run.Find("Fighters/View/Grid/haidao"), run.Find("ButtonEquipment/RedPoint"));
        Assert.NotNull(icon.Find("New"));
        Assert.True(tabPoint.Active);

        run.Press(icon);
        run.Press("ButtonEquipment");
        run.Step(3);
        run.Press("Hero4");

        Assert.Null(icon.Find("New"));
        Assert.False(tabPoint.Active);
        Assert.Equal(0, run.Profile.Floats["HeroIconNewhaidao"]);
    }

    [Fact]
    public void A_consumable_sells_for_three_fifths_of_its_price_while_there_is_one()
    {
        using var run = OpenPackage(SampleProfiles.Newcomer().With(ProfileKeys.ConsumableCount(2), 1));
        run.Press("ButtonProperty");
        run.Step(3);
        run.Press("property1");
        run.Press("Sell");

        Assert.Equal(1000 + (run.Game.GetConsumablesPrice(2) * 3 / 5), run.Game.Money1);
        Assert.Equal("0", run.Text("property1/Count"));
        Assert.False(run.IsEnabled("Property/Card/Top/Sell"));
    }

    private static TestRun OpenPackage(PreferenceStore profile) => TestRun.InMenus(profile, ScreenNames.Package);
}
