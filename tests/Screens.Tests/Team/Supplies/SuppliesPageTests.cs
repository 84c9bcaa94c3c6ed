/*
 * Checks selling a consumable on the supplies tab, down to the last one and after a new one is
 * gained.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using static TripleBout.Screens.Tests.Team.TeamRuns;

namespace TripleBout.Screens.Tests.Team.Supplies;

public class SuppliesPageTests
{
    [Fact]
    public void A_consumable_sells_for_three_fifths_of_its_price_while_there_is_one()
    {
        using var run = OpenPackage(SampleProfiles.Newcomer().With(ProfileKeys.ConsumableCount(2), 1));
        run.Press("ButtonProperty");
        run.Step(3);
        run.Press("property1");
        run.Press("Sell");

        // A price of 100 would pay 60, on top of the newcomer's 1000. The icon property1 stands
        // for consumable 2, as icons count from 0.
        Assert.Equal(1000 + (run.Game.GetConsumablesPrice(2) * 3 / 5), run.Game.Money1);
        Assert.Equal("0", run.Text("property1/Count"));
        Assert.False(run.IsEnabled("Property/Card/Top/Sell"));
        Assert.True(run.Find("Property/Card/Top/Picture").Require<Sprite>().Greyscale);

        // The picture must regain its colour on the open page, without the tab being pressed
        // again.
        run.Game.AddConsumables(2, 1);
        run.Step(2);
        Assert.False(run.Find("Property/Card/Top/Picture").Require<Sprite>().Greyscale);
    }
}
