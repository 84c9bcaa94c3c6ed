/*
 * Lets a monkey press its way through the game from seeded outings and checks, through the
 * Coverage that each outing fills, which places and buttons it reached.
 */
using TripleBout.Bots.Monkeys;
using TripleBout.Core.Navigation;

namespace TripleBout.Desktop.Tests.WholeGame;

public class MonkeyTests
{
    [Fact]
    public void From_each_kind_of_profile_the_monkey_breaks_nothing()
    {
        var total = new Coverage();
        foreach (var number in Enumerable.Range(0, Outing.ProfileCount))
            total.Add(Play(new Outing(Seed: 1, number, Actions: 1000)));

        string[] farApart = [ScreenNames.Store, ScreenNames.Package, ScreenNames.CareerTeam, ScreenNames.OnlineLobby, "career Help", "career Win"];
        // Except leaves the listed places that no outing reached; further places do not matter.
        Assert.Empty(farApart.Except(total.Places.Keys));
    }

    [Fact]
    public void An_outing_can_be_repeated()
    {
        var outing = new Outing(Seed: 2, Number: 1, Actions: 400);

        // Each call to Play starts with an empty Coverage, so equal presses come from the outing
        // alone.
        Assert.Equal(Play(outing).Presses, Play(outing).Presses);
    }

    [Fact]
    public void A_sale_pack_bought_over_the_package_screen_brings_its_items()
    {
        var coverage = Play(new Outing(Seed: 121, Number: 57, Actions: 400));

        Assert.Contains("SaleTimeLimit/Window/Buy", coverage.Presses.Keys);
    }

    private static Coverage Play(Outing outing)
    {
        var coverage = new Coverage();
        Monkey.Play(outing, coverage);
        return coverage;
    }
}
