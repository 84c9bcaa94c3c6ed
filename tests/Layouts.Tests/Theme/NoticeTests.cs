using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;

namespace TripleBout.Layouts.Tests.Theme;

public sealed class NoticeTests
{
    /// <summary>A prize is what most often makes the profile go to the disk, so a notice that it failed comes with one.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_notice_leaves_the_title_of_the_prize_under_it_in_view(int width, int height)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), options: new TestRunOptions { Size = new(width, height) });
        run.Game.RecordCareerWin();
        run.Press("Achievements");
        run.Press("Get");

        SaveNotice.Tell(isSaving: false);
        run.Advance(0.5f);

        var card = run.Find("Notice/Top/Layer/Card").Require<Widget>().ScreenBox;
        var ribbon = run.Find("AchievementPrize/Window/Title").Require<Widget>().ScreenBox;
        Assert.False(card.IsEmpty, "The notice is shown.");
        Assert.False(card.Overlaps(ribbon), "The notice covers the title of the prize.");
        Assert.Empty(LayoutCheck.Faults());
    }
}
