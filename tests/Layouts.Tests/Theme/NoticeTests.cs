/*
 * Raises the notice of a failed save over a menu, a prize window and a fight, in several window
 * sizes, and checks that its card covers none of the widgets passed to AssertClear.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Hud;
using TripleBout.Headless;

namespace TripleBout.Layouts.Tests.Theme;

public sealed class NoticeTests
{
    /// <summary>A prize is what most often makes the profile go to the disk, so a notice that it failed comes with one, while the gold counts.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_notice_leaves_the_titles_and_counters_of_a_menu_and_the_life_bars_of_a_fight_in_view(int width, int height)
    {
        var size = new TestRunOptions { Size = new(width, height) };
        // The block ends the menu run before the fight opens its own, as both are reached through
        // static members such as World.
        using (var run = TestRun.InMenus(SampleProfiles.Veteran(), options: size))
        {
            run.Game.RecordCareerWin();
            run.Press("Achievements");
            // With nothing listed, this call checks only that the card is shown and the layout has
            // no faults.
            AssertClear(run, []);
            run.Press("Get");
            AssertClear(run, [run.Find("AchievementPrize/Window/Title").Require<Widget>()]);
        }

        using var bout = Bout.Open(new(), size).AgainstADummy();
        AssertClear(bout.Run, [.. World.FindAll<LifeBar>().SelectMany(bar => new Widget[] { bar.FighterName, bar.Points })]);
    }

    private static void AssertClear(TestRun run, Widget[] uncovered)
    {
        SaveNotice.Tell(isSaving: false);
        run.Advance(0.5f);

        var card = run.Find("Notice/Top/Layer/Card").Require<Widget>().ScreenBox;
        // An empty box would let the overlap check below pass with no notice on the screen.
        Assert.False(card.IsEmpty, "The notice is shown.");
        Assert.All(uncovered, widget => Assert.False(card.Overlaps(widget.ScreenBox), $"The notice covers {widget.Owner.Path}."));
        Assert.Empty(LayoutCheck.Faults());
    }
}
