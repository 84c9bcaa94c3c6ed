using TripleBout.Core.Navigation;
using TripleBout.Harness.Monkeys;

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
        Assert.Empty(farApart.Except(total.Places.Keys));
    }

    [Fact]
    public void An_outing_can_be_repeated()
    {
        var outing = new Outing(Seed: 2, Number: 1, Actions: 400);

        Assert.Equal(Play(outing).Presses, Play(outing).Presses);
    }

    private static Coverage Play(Outing outing)
    {
        var coverage = new Coverage();
        Monkey.Play(outing, coverage);
        return coverage;
    }
}
