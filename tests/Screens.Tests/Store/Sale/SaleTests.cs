/*
 * Checks the sale of limited time: three packs, one for each 24 hours after Game.SaleStartTime,
 * offered by a button in the menus and on result screens after a fight. A purchase goes from the
 * button to the panel, then to the host's sheet, and once confirmed the contents are granted and
 * shown one by one. Buy walks that path, Pass moves the clock, and ReopenMenus loads the menus
 * again. Sale packs and gift bundles of one number sell each other out. Several tests set static
 * state, such as GameStaticData.LoseTime, before the step that reads it.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State.Profile;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using TripleBout.Screens.Store.Sale;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Store.Sale;

public sealed class SaleTests
{
    private const string Button = "SaleHolder/Sale";
    private const string BuyButton = "SaleTimeLimit/Window/Buy";

    /// <summary>
    /// Looked up anew on each use, because loading a scene replaces the panel and a kept reference
    /// would point to the old one.
    /// </summary>
    private static SaleTimeLimitPanel Panel => World.Require(Platform.SalePanelName).Require<SaleTimeLimitPanel>();

    [Theory]
    [InlineData(1, "jixieshi", new[] { 9, 1, 2 }, 20000, 0, "shangdian_jinbi6")]
    [InlineData(2, "nvcike", new[] { 7, 4, 12 }, 15000, 0, "shangdian_jinbi6")]
    [InlineData(3, "wuseng", new[] { 8, 3, 6 }, 0, 150, "shangdian_zhuanshi6")]
    public void Each_day_sells_its_pack_once_and_shows_what_it_held(int day, string role, int[] items, int gold, int gems, string moneyPicture)
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        // Moves 23, 47 or 71 hours on, which lands in the first, second or third day of the sale.
        Pass(run, TimeSpan.FromHours(24 * day - 1));
        Buy(run, "Cancel");
        Assert.Empty(run.Items());

        Buy(run, "Confirm");
        // The host reports the same purchase a second time; the sums below must still hold the
        // pack only once.
        World.FindAll<Platform>().Single().OnPurchaseSuccess("sale_" + day);

        List<string> shown = [];
        while (Panel.BuyShow.Active)
        {
            // Read before the press, since Ok moves on to the next thing or closes the sheet.
            shown.Add(Panel.BuyIcon.SpriteName);
            run.Press("SaleRewards/Window/Ok");
        }

        // The order matters here: the fighter first, then the money, then the items as the pack
        // lists them.
        Assert.Equal(["icon_" + role, moneyPicture, .. items.Select(id => "E" + id)], shown);
        Assert.Equal(((gold, gems), 1), (run.Money(), run.Game.GetRoleLevel(role)));
        Assert.Equal(items.Order(), run.Items());
        // After the first and second pack there is another to sell, so the button stays; after the
        // third it goes.
        Assert.Equal(day < 3, run.CanPress(Button));
    }

    /// <summary>The purse counts up once the sheets of what was bought have gone, and a change of the window's size does not start it early.</summary>
    [Fact]
    public void The_gold_of_a_pack_waits_under_its_sheets_as_the_window_changes_size()
    {
        // Starts from 1000 so that the old sum is told apart from a purse that was reset; with the
        // pack it would count towards 21000.
        using var run = TestRun.InMenus(Shopping.Holding(1000, 0));
        Buy(run, "Confirm");
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            Display.Resize(width, height);
            run.Step(2);
        }

        Assert.Equal(("1000", true), (run.Text("GoldPurse/Label"), Panel.BuyShow.Active));
    }

    [Fact]
    public void The_button_counts_each_day_down_and_goes_with_the_sale()
    {
        using var run = TestRun.InMenus();
        // The start of the sale in terms of the run's own clock: its present time less what has
        // passed since the stored start.
        var start = run.Time.GetUtcNow() - TimeSpan.FromTicks(Clock.Now.Ticks - run.Game.SaleStartTime);
        (TimeSpan, string)[] moments = [(new(21, 56, 53), "2:03:07"), (new(24, 0, 1), "23:59:59"), (new(71, 59, 50), "0:00:10")];
        // The label shows what is left of the current day: 24:00:00 - 21:56:53 = 2:03:07. One
        // second into the second day it starts over at 23:59:59, and ten seconds before 72 hours
        // it reads 0:00:10.
        foreach (var (elapsed, text) in moments)
        {
            Pass(run, start + elapsed - run.Time.GetUtcNow());
            Assert.Equal(text, run.Text(Button + "/Label"));
        }

        // Ten seconds were left, so eleven end the sale while the menus are open.
        Pass(run, TimeSpan.FromSeconds(11));
        Assert.Null(World.Find(Button));
        Pass(run, TimeSpan.FromDays(5));
        // A fresh load must not bring the button back either.
        ReopenMenus(run);
        Assert.Null(World.Find(Button));
    }

    [Fact]
    public void The_panel_opens_by_itself_once_in_a_run()
    {
        using var run = TestRun.InMenus();
        // The flag is static and outlives a scene, so setting it lets the first load open the
        // panel and the second must find it used up.
        SaleTimeLimitButton.openOnce = true;

        ReopenMenus(run);
        Assert.True(Panel.IsShow());
        run.Tap(Key.Escape);
        Assert.True(run.CanPress(Button));
        ReopenMenus(run);

        Assert.Equal((false, 1), (Panel.IsShow(), Saved.Int("LTO_click")));
    }

    [Fact]
    public void Gift_packs_and_sale_packs_of_one_number_sell_each_other_out()
    {
        // Exactly the price of bundle 2.
        using var run = Shopping.OnPage(ScreenNames.StoreGiftPacks, Shopping.Holding(gems: 250));
        run.Press("Gift2/Buy");
        run.Tap(Key.Escape);
        // The first key closed the sheet of what was received; this one leaves the store for the
        // menus and their sale button.
        run.Tap(Key.Escape);
        run.Advance(0.3f);

        Buy(run, "Confirm");
        Assert.Equal(1, Panel.SaleIndex);
        while (Panel.BuyShow.Active)
            run.Tap(Key.Escape);
        run.Press(Button);
        // Pack 1 has just been bought and pack 2 went with its bundle, so the panel passes over to
        // pack 3.
        Assert.Equal(3, Panel.SaleIndex);
        run.Tap(Key.Escape);
        run.Press("Gifts");

        Assert.Equal(ScreenNames.StoreGiftPacks, run.OpenPage());
        Assert.Equal((false, true), (run.CanPress("Gift1/Buy"), run.CanPress("Gift3/Buy")));
    }

    [Fact]
    public void A_purchase_that_is_confirmed_after_a_change_of_scene_is_granted()
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        run.Press(Button);
        run.Press(BuyButton);
        // Opens a fight while the host's sheet is still unanswered, so the panel that asked for
        // the purchase is gone when the answer comes.
        _ = Bout.Open(new(), run);

        run.Answer("Confirm");

        Assert.Equal((20000, 1), (run.Game.Money1, run.Game.GetRoleLevel("jixieshi")));
    }

    /// <summary>
    /// In a career fight, tier 0, the loss itself counts: one earlier makes it the second and
    /// offers nothing, two make it the third. An online fight, tier 1, needs no earlier loss.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(1, 0, true)]
    public void A_result_screen_sells_the_pack_after_every_third_career_loss_and_after_an_online_fight(int tier, int earlierLosses, bool isOffered)
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        // The count is static, so each case has to set it before the fight ends.
        GameStaticData.LoseTime = earlierLosses;
        var bout = Bout.Open(new() { Stage = 40, Level = 1, OnlineTier = tier }, run);
        bout.Until(bout.Fight.IsGameOver, seconds: 400);
        run.Advance(4);
        // After an online fight the result screen has a button for the sale; after a career loss
        // the panel opens by itself.
        if (tier > 0)
            run.Press(bout.Fight.SaleButton!);

        Assert.Equal(isOffered, run.CanPress(BuyButton));
        if (!isOffered)
            return;
        run.Press(BuyButton);
        run.Answer("Confirm");
        Assert.Equal((20000, true), (run.Game.Money1, run.CanPress("SaleRewards/Window/Ok")));
    }

    /// <summary>
    /// The fight starts on the given day and ends on the next, whose pack is expected. After day 3
    /// the sale is over, shown as pack 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 2, 3)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 3, 0)]
    public void A_result_screen_offers_the_pack_of_the_day_on_which_the_fight_ends(int tier, int day, int pack)
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        var elapsed = TimeSpan.FromTicks(Clock.Now.Ticks - run.Game.SaleStartTime);
        // Leaves five seconds of the day, less than the fight and its result screen take; the time
        // already elapsed is taken off so that the start of the run does not matter.
        Pass(run, TimeSpan.FromDays(day) - TimeSpan.FromSeconds(5) - elapsed);
        Assert.True(run.CanPress(Button));
        // Makes the coming loss the third, without which a career fight would offer nothing.
        GameStaticData.LoseTime = 2;
        var bout = Bout.Open(new() { Stage = 40, Level = 1, OnlineTier = tier }, run);
        bout.Until(bout.Fight.IsGameOver, seconds: 400);
        run.Advance(4);
        // Once the sale has ended there may be no button to press, and that case must reach the
        // assertion below.
        if (tier > 0 && run.CanPress(bout.Fight.SaleButton!.Path))
            run.Press(bout.Fight.SaleButton);

        Assert.Equal(pack > 0, run.CanPress(BuyButton));
        if (pack > 0)
            Assert.Equal(pack, Panel.SaleIndex);
    }

    [Fact]
    public void The_button_goes_as_soon_as_the_last_gift_bundle_is_bought()
    {
        using var run = TestRun.InMenus(Shopping.Holding(gems: 500));
        Assert.True(run.CanPress(Button));
        run.Press("GemPurse");
        run.Advance(0.3f);
        run.Press("Button" + ScreenNames.StoreGiftPacks);
        run.Advance(0.3f);

        // Only bundle 3 is bought in this test, for all 500 gems, and that is enough to end the
        // sale.
        run.Press("Gift3/Buy");
        run.Press("GiftResult/Window/Ok");
        run.Tap(Key.Escape);
        run.Step(3);

        Assert.Equal((ScreenNames.Main, false), (run.Screen, run.CanPress(Button)));
    }

    /// <summary>
    /// Clicks twice but answers once, so every caller's totals also show that a double click buys
    /// one pack.
    /// </summary>
    private static void Buy(TestRun run, string answer)
    {
        run.Press(Button);
        run.PressTwiceAtOnce(BuyButton);
        run.Answer(answer);
    }

    private static void Pass(TestRun run, TimeSpan time)
    {
        // The clock jumps in one go, and the single step afterwards lets the screens take in the
        // new time.
        run.Time.Advance(time);
        run.Step();
    }

    private static void ReopenMenus(TestRun run)
    {
        // Builds the menus anew from saved and static state, as on a return to them; the half
        // second lets what opens by itself appear.
        World.Load(SceneLoadMain.Menus);
        run.Advance(0.5f);
    }
}
