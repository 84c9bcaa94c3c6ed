/*
 * Checks that pressing an empty equipment slot on the fighter page opens the bag for the fighter
 * selected there.
 */
using TripleBout.Core.Navigation;
using TripleBout.Headless;
using static TripleBout.Screens.Tests.Team.TeamRuns;

namespace TripleBout.Screens.Tests.Team.Fighters;

public class FighterPageTests
{
    private const string Feather = "c_1_3";

    [Fact]
    public void An_empty_slot_opens_the_bag_for_the_fighter_who_was_selected()
    {
        using var run = TestRun.InMenus(Owning((1, 3, 1)), ScreenNames.Package);
        run.Press("Fighters/View/Grid/mengnan");
        run.Press("Fighter/Worn3");
        run.Step(3);
        run.Drag(Feather, "Slot3");

        // Only mengnan's third slot is filled, so the selection made before the bag opened was
        // kept.
        Assert.Equal([0, 0, 3], Worn(run, "mengnan"));
    }
}
