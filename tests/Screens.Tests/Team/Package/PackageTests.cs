/*
 * Checks the package screen: its dialogs, the sale of fighters, the offers that lead to the store
 * and the marks for new things. Tests press the visible controls, then read money, levels,
 * equipment and teams from the game state. Some also call the buttons' handlers directly, or
 * restart, to check rules that the controls alone would not show.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Team.Package;
using TripleBout.Screens.Tests.Store;
using TripleBout.Windowless.Input;
using static TripleBout.Screens.Tests.Team.TeamRuns;

namespace TripleBout.Screens.Tests.Team.Package;

public class PackageTests
{
    [Theory]
    [InlineData("Upgrade")]
    [InlineData("Sell")]
    public void The_back_key_closes_a_dialog_before_it_leaves_the_screen(string opener)
    {
        using var run = OpenPackage(SampleProfiles.Veteran());
        run.Press(opener);
        run.Tap(Key.Escape);
        run.Step();
        // The first Escape closes only the dialog, so the button that opened it can be pressed
        // again. The second one leaves the screen.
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
        // The fighter to be sold wears an item of kind 7 and grade 3, which must turn up in the
        // bag after the sale.
        using var run = OpenPackage(profile.With(ProfileKeys.WornKind(sold, 2), 7).With(ProfileKeys.WornGrade(sold, 2), 3));
        run.Press("Grid/" + sold);
        run.Press("Sell");
        run.Press("Confirm");
        run.Step();
        Assert.Equal(selectedAfter, Game.CharacterHeroName);
        Assert.False(run.CanPress("Grid/" + sold));

        // The sale leaves three fighters, and haidao makes four again, so selling is possible once
        // more. Refreshing the button in that state must not pay a second time.
        run.Game.SetRoleLevel("haidao", 1);
        World.FindAll<SellButton>().Single().UpdateData();

        run.Restart(SceneLoadMain.Menus);
        // The newcomer starts with 1000, so the sum holds exactly one payment.
        Assert.Equal(1000 + run.Game.GetRolePrice1(sold), run.Game.Money1);
        Assert.Equal(1, run.Game.GetPropertyNumber(3, 7));
        // Covers the three career teams and the online one, since the sold fighter may have stood
        // in any of them.
        foreach (var (isCareer, team) in new[] { (true, 0), (true, 1), (true, 2), (false, 0) })
        {
            Game.IsNormalMode = isCareer;
            run.Game.ChangeTeam(team);
            // Counts different members that are owned. Three means no gap, no fighter placed twice
            // and nobody who was sold.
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

        // Calls both handlers directly, past the disabled button, to show that the sale itself
        // refuses when only three fighters are left.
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
        // Both objects are fetched once and kept, so the same icon and red point can be checked
        // after the tab has changed.
        var (icon, tabPoint) = (run.Find("Fighters/View/Grid/haidao"), run.Find("ButtonEquipment/RedPoint"));
        Assert.NotNull(icon.Find("New"));
        Assert.True(tabPoint.Active);

        run.Press(icon);
        run.Press("ButtonEquipment");
        run.Step(3);
        // First by name: haidao, mengnan, nvqiangshou, xizhuang.
        run.Press("Hero1");

        // The icon's mark is removed from its children, while the tab's red point stays and is
        // only switched off. The stored value must be cleared too.
        Assert.Null(icon.Find("New"));
        Assert.False(tabPoint.Active);
        Assert.Equal(0, run.Profile.Floats["HeroIconNewhaidao"]);
    }
}
