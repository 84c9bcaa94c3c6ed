/*
 * Checks the store's supplies: choosing a kind and a quantity, paying in gold, and the way to the
 * gold page and back when there is too little.
 */
using TripleBout.Core.Navigation;

namespace TripleBout.Screens.Tests.Store.Supplies;

public sealed class SuppliesShopTests
{
    /// <summary>
    /// The quantity starts at 1. Twelve presses on More stop at 8, where 8 * 210 = 1680 uses up all
    /// the gold, and three on Less stop at 0, which costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "More", 0, 1, 510)]
    [InlineData(2, "More", 2, 3, 930)]
    [InlineData(3, "More", 12, 8, 1680)]
    [InlineData(4, "Less", 3, 0, 0)]
    [InlineData(5, "More", 1, 2, 420)]
    public void The_quantity_stays_between_0_and_8_and_is_paid_for(int kind, string stepper, int presses, int bought, int total)
    {
        using var run = Shopping.OnPage(ScreenNames.StoreSupplies, Shopping.Holding(1680));
        for (var press = 0; press < presses; press++)
            run.Press("StoreSupplies/Detail/" + stepper);
        // The kind is chosen after the quantity, so the quantity has to outlast the change while
        // the price follows the new kind.
        run.Press("Shelf/Property" + kind);
        Assert.Equal($"{total}", run.Text("StoreSupplies/Detail/Buy/Price/Label"));

        run.Press("StoreSupplies/Detail/Buy");
        run.Step();

        Assert.Equal((1680 - total, bought), (run.Game.Money1, run.Game.GetConsumablesNumber(kind)));
        Assert.Equal(" X " + bought, run.Text($"Shelf/Property{kind}/Count"));
        // One event for each purchase, whatever its quantity, even 0.
        Assert.Equal(1, run.Events("Store / Supplies / " + kind));
    }

    [Fact]
    public void Too_little_gold_buys_nothing_and_opens_the_gold_page()
    {
        // One short of the 510 that a single piece of kind 1 costs.
        using var run = Shopping.OnPage(ScreenNames.StoreSupplies, Shopping.Holding(509));

        run.Press("StoreSupplies/Detail/Buy");

        Assert.Equal((ScreenNames.StoreGold, 509, 0), (run.OpenPage(), run.Game.Money1, run.Game.GetConsumablesNumber(1)));
    }

    [Fact]
    public void After_returning_from_the_gold_page_by_a_tab_one_step_back_leaves_the_store()
    {
        using var run = Shopping.OnPage(ScreenNames.StoreSupplies, Shopping.Holding());
        // With no gold, Buy leads to the gold page. Going back by the tab must also drop the
        // remembered way back, or the last press would stop at a page of the store.
        foreach (var button in new[] { "StoreSupplies/Detail/Buy", "ButtonStoreSupplies", "BackButton" })
        {
            run.Press(button);
            run.Step(2);
        }

        Assert.Equal(ScreenNames.Main, run.Screen);
    }
}
