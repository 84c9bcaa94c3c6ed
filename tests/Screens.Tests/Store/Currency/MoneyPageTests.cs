using System.Globalization;
using TripleBout.Core.Navigation;
using TripleBout.Desktop.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Screens.Tests.Store.Currency;

public sealed class MoneyPageTests
{
    [Theory]
    [InlineData(ScreenNames.StoreGold, new[] { 5000, 13000, 30000, 65000, 170000, 350000 })]
    [InlineData(ScreenNames.StoreGem, new[] { 50, 130, 300, 650, 1700, 3500 })]
    public void Each_pack_credits_what_it_shows_once_the_host_confirms(string page, int[] amounts)
    {
        using var run = Shopping.OnPage(page, Shopping.Holding());
        run.Press(page + "/Pack1/Foot/Buy");
        run.Answer("Cancel");
        Assert.Equal((0, 0), run.Money());

        var total = 0;
        foreach (var (index, amount) in amounts.Index())
        {
            var pack = $"{page}/Pack{index + 1}/Foot";
            Assert.Equal($"+{amount}", run.Text(pack + "/Amount/Label"));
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
        run.Tap(Key.Escape);
        run.Step(2);

        Assert.Equal(ScreenNames.Main, run.Screen);
    }
}
