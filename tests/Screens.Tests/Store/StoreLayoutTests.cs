/*
 * Runs the layout check over the store at a narrow and a wide window size, first for each listed
 * fighter and then for each page and kind of supplies.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Roster;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Screens.Tests.Store;

public sealed class StoreLayoutTests
{
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void No_text_is_cut_off_or_overlaps_for_any_fighter_or_page(int width, int height)
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Store, options: new() { Size = new PixelSize(width, height) });
        foreach (var listing in RoleCatalog.Listings)
        {
            // Sets the selection directly instead of pressing an icon, so that icons outside the
            // visible part of the list need no scrolling; the step lets the page follow before it
            // is checked.
            Game.CurrentStoreSelectedRoleName = listing.Role;
            run.Step();
            Assert.Empty(LayoutCheck.Faults());
        }

        string[] buttons =
            ["ButtonStoreSupplies", "Property2", "Property3", "Property4", "Property5", "ButtonStoreDalibao", "ButtonStoreGold", "ButtonStoreGem"];
        foreach (var button in buttons)
        {
            run.Press(button);
            run.Advance(0.3f);
            Assert.Empty(LayoutCheck.Faults());
        }
    }
}
