/*
 * Checks the store's page of fighters: its list and details, buying with gold or gems, the way to
 * the money pages when the purse is short, and turning the model by a swipe. Select picks a
 * fighter by pressing its icon, and the page's details, prices and buy buttons follow
 * Game.CurrentStoreSelectedRoleName. That selection is static state, which is why it can be read
 * without the page and has to outlast a visit to a money page.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Store.Currency;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Store.Fighters;

public sealed class FighterPageTests
{
    [Fact]
    public void The_page_lists_every_fighter_by_grade_and_follows_the_selection()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Store);
        var grades = run.Find("StoreCharacters/Roster/Grid").Require<Grid>().Cells
            .Select(cell => run.Game.GetRoleColorLevel(cell.Require<CharacterIcon>().roleName)).ToList();
        Assert.Equal(24, grades.Count);
        // Comparing the list with a sorted copy of itself checks the order from high grade to low
        // without fixing which fighter stands where within a grade.
        Assert.Equal(grades.OrderDescending(), grades);
        // The page opens on the first member of the team, for whom there is nothing to buy.
        Assert.Equal(run.Game.GetTeamPlayerBase0(0), Game.CurrentStoreSelectedRoleName);
        Assert.False(run.CanPress("BuyForGold"));

        Select(run, "langren");

        var life = run.Find("StoreCharacters/Detail/Stats").Require<BloodValueObserver>();
        Assert.Equal("Logan Lupin", run.Text("StoreCharacters/Detail/Name"));
        Assert.Equal(("34500", "300"), (run.Text("BuyForGold/Price/Label"), run.Text("BuyForGems/Price/Label")));
        Assert.Equal("Icon_HeroLevel3", run.Find("StoreCharacters/Detail/Grade").Require<Sprite>().SpriteName);
        // The bar is filled relative to the highest level-1 health, not to the fighter's own; the
        // cast keeps the fraction.
        Assert.Equal((float)run.Game.GetPlayerHp("langren", 1) / run.Game.Level1HpMax, life.Bar.FillAmount);
        Assert.Equal("langren", Assert.Single(World.FindAll<CharacterIcon>(), icon => icon.IconFrame.Alpha == 1).roleName);
    }

    /// <summary>
    /// The fighter costs 4650 gold or 45 gems. The first two rows hold exactly both prices, so the
    /// currency that was not chosen must stay whole.
    /// </summary>
    [Theory]
    [InlineData("BuyForGold", 4650, 45, 0, 45, "gold")]
    [InlineData("BuyForGems", 4650, 45, 4650, 0, "gem")]
    [InlineData("BuyForGold", 10000, 0, 5350, 0, "gold")]
    public void A_fighter_is_paid_for_once(string button, int gold, int gems, int goldLeft, int gemsLeft, string currency)
    {
        using var run = TestRun.InMenus(Shopping.Holding(gold, gems), ScreenNames.Store);
        Select(run, "haidao");

        // With 10000 gold the second click could be paid for as well, so 5350 left, and not 700,
        // proves that only one was charged.
        run.PressTwiceAtOnce(button);

        Assert.Equal((goldLeft, gemsLeft), run.Money());
        Assert.Equal((1, true), (run.Game.GetRoleLevel("haidao"), run.Game.HaveBuyAFighter));
        Assert.Equal(1, run.Events("Store / Fighter_Buy / haidao use " + currency));
        Assert.True(run.CanPress("Recruited/Window/Ok"));

        // The step back closes the sheet alone; the store's page stays open beneath it, now
        // without its buy button.
        run.Tap(Key.Escape);
        Assert.Equal(ScreenNames.StoreCharacters, run.OpenPage());
        Assert.False(run.CanPress("Recruited/Window/Ok") || run.CanPress(button));

        // The purse counts once the sheet that covered it has gone.
        run.Advance(UIToolBar.CountSeconds);
        Assert.Equal($"{goldLeft}", run.Text("GoldPurse/Label"));
    }

    [Theory]
    [InlineData("BuyForGold", ScreenNames.StoreGold)]
    [InlineData("BuyForGems", ScreenNames.StoreGem)]
    public void Too_little_money_leads_to_its_page_and_back(string button, string page)
    {
        // One short of each price, 4650 gold and 45 gems, so neither button may buy.
        using var run = TestRun.InMenus(Shopping.Holding(4649, 44), ScreenNames.Store);
        Select(run, "haidao");

        run.Press(button);

        Assert.Equal(page, run.OpenPage());
        Assert.Equal(((4649, 44), 0), (run.Money(), run.Game.GetRoleLevel("haidao")));
        run.Tap(Key.Escape);
        Assert.Equal(ScreenNames.StoreCharacters, run.OpenPage());
        Assert.Equal("haidao", Game.CurrentStoreSelectedRoleName);
    }

    /// <summary>
    /// The numbers are shares of the window's width: 0.65 lies over the model, 0.5 and 0.85 to
    /// either side of it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.65f, true)]
    [InlineData(0.85f, false)]
    public void Only_a_swipe_over_the_model_turns_it(float across, bool turns)
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Store);
        var model = World.FindAll<RoleChangeObserver>().Single().currentRole;
        var start = new Vector2(across * Display.Width, Display.Height / 2f);

        run.Drag(start, start + new Vector2(60, 0));

        Assert.Equal(turns, model.LocalRotation != Quaternion.Identity);
    }

    [Fact]
    public void A_swipe_on_another_screen_leaves_the_model_alone()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Store);
        // Fetched while the store is still on top, so that the same model can be examined after
        // another screen has covered it.
        var model = World.FindAll<RoleChangeObserver>().Single().currentRole;
        var start = new Vector2(0.65f * Display.Width, Display.Height / 2f);
        SceneManager.Find().pushScene(ScreenNames.Package, null);
        run.Step(3);

        // The same swipe turns the model when the store is the open screen, so only the covering
        // screen can make the difference here.
        run.Drag(start, start + new Vector2(60, 0));

        Assert.Equal(Quaternion.Identity, model.LocalRotation);
    }

    private static void Select(TestRun run, string role)
    {
        // Single throws if the role has no icon or more than one, so a wrong name fails here and
        // not in a later assertion.
        run.Press(World.FindAll<CharacterIcon>().Single(icon => icon.roleName == role).Owner);
        run.Step();
    }
}
