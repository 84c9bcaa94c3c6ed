/*
 * Checks the store's gold and gem pages and the purses of the currency bar, from the press on a
 * pack, through the host's confirmation, to the number a purse shows. The game holds the new
 * amount as soon as it is credited, while the purse's label counts up to it over
 * UIToolBar.CountSeconds and waits while a popup covers it. So the tests read the game for what is
 * owned and the label for what is shown so far.
 */
using System.Globalization;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Store.Currency;
using TripleBout.Screens.Tests.Rewards;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Store.Currency;

public sealed class MoneyPageTests
{
    /// <summary>Brings gold under a popup, and returns what closes it.</summary>
    private static readonly Dictionary<string, Func<TestRun, Action>> GoldUnderPopups = new()
    {
        ["daily gift"] = run =>
        {
            run.Press("Day1");
            return () => run.Press("DailyBonusPrize/Window/Ok");
        },
        ["sale"] = run =>
        {
            // The run starts with a daily bonus due, so its popup has to go before the sale button
            // can be reached.
            run.Tap(Key.Escape);
            run.Press("SaleHolder/Sale");
            run.PressTwiceAtOnce("SaleTimeLimit/Window/Buy");
            run.Answer("Confirm");
            return () =>
            {
                // The pack's contents come one after another on the same sheet, so one Ok is not
                // enough to close it.
                while (run.Find("SaleRewards").Active)
                    run.Press("SaleRewards/Window/Ok");
            };
        },
    };

    public static TheoryData<string> Popups => [.. GoldUnderPopups.Keys];

    [Theory]
    [MemberData(nameof(Popups))]
    public void Gold_that_comes_under_a_popup_counts_up_once_it_has_closed(string popup)
    {
        using var run = TestRun.InMenus(Shopping.Holding().WithBonusDue(0));
        var close = GoldUnderPopups[popup](run);
        var gold = run.Game.Money1;
        Assert.True(gold > 0);
        // Twice the length of a full count: a purse that had started under the popup would have
        // finished by now, so a label still at 0 shows that it waits.
        run.Advance(2 * UIToolBar.CountSeconds);
        Assert.Equal("0", run.Text("GoldPurse/Label"));

        close();
        run.Step(2);
        // Strictly between 0 and the full sum, which rules out both a count that has not begun and
        // a label that jumps to its end.
        Assert.InRange(int.Parse(run.Text("GoldPurse/Label"), CultureInfo.InvariantCulture), 1, gold - 1);
        Assert.True(run.Find("GoldPurse/Glow").Require<Sprite>().Alpha > 0.2f);
        run.Advance(UIToolBar.CountSeconds);
        Assert.Equal($"{gold}", run.Text("GoldPurse/Label"));
    }

    [Theory]
    [InlineData(ScreenNames.StoreGold, new[] { 5000, 13000, 30000, 65000, 170000, 350000 })]
    [InlineData(ScreenNames.StoreGem, new[] { 50, 130, 300, 650, 1700, 3500 })]
    public void Each_pack_credits_what_it_shows_once_the_host_confirms(string page, int[] amounts)
    {
        using var run = Shopping.OnPage(page, Shopping.Holding());
        run.Press(page + "/Pack1/Foot/Buy");
        // A cancelled purchase comes first, so that a credit given on the press alone would show.
        run.Answer("Cancel");
        Assert.Equal((0, 0), run.Money());

        var total = 0;
        foreach (var (index, amount) in amounts.Index())
        {
            var pack = $"{page}/Pack{index + 1}/Foot";
            Assert.Equal($"+{amount}", run.Text(pack + "/Amount/Label"));
            // Two clicks but one confirmation must add the amount once: after the second gold pack
            // the total is 5000 + 13000 = 18000.
            run.PressTwiceAtOnce(pack + "/Buy");
            run.Answer("Confirm");
            total += amount;
            Assert.Equal(page == ScreenNames.StoreGold ? (total, 0) : (0, total), run.Money());
        }
    }

    [Theory]
    [InlineData(ScreenNames.StoreGold, "GoldPurse", 5000)]
    [InlineData(ScreenNames.StoreGem, "GemPurse", 50)]
    public void A_pack_counts_up_in_the_lit_currency_bar(string page, string purse, int amount)
    {
        using var run = Shopping.OnPage(page, Shopping.Holding());
        run.Press(page + "/Pack1/Foot/Buy");
        run.Answer("Confirm");

        // Answer has already let 0.3 seconds pass since the confirmation, so the count is caught
        // halfway and not at its start.
        Assert.InRange(int.Parse(run.Text(purse + "/Label"), CultureInfo.InvariantCulture), 1, amount - 1);
        Assert.True(run.Find(purse + "/Glow").Require<Sprite>().Alpha > 0.2f);

        run.Advance(UIToolBar.CountSeconds);
        Assert.Equal(($"{amount}", 0f), (run.Text(purse + "/Label"), run.Find(purse + "/Glow").Require<Sprite>().Alpha));
    }

    [Fact]
    public void The_currency_bar_opens_the_money_pages_and_one_step_back_leaves_the_store()
    {
        using var run = TestRun.InMenus(Shopping.Holding(1234, 56));
        Assert.Equal(("1234", "56"), (run.Text("GoldPurse/Label"), run.Text("GemPurse/Label")));

        run.Press("GoldPurse");
        Assert.Equal(ScreenNames.StoreGold, run.OpenPage());
        run.Press("GemPurse");
        Assert.Equal(ScreenNames.StoreGem, run.OpenPage());

        // The player asked for the page, so no notice tells them they are short.
        Assert.Empty(World.FindAll<HostSheet>());
        // Two money pages were opened in turn, yet a single step back must reach the main screen:
        // moving between them may not pile up steps.
        run.Tap(Key.Escape);
        run.Step(2);

        Assert.Equal(ScreenNames.Main, run.Screen);
    }
}
