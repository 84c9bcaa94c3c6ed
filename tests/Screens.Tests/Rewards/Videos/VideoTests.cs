/*
 * Checks what watching a video pays in the menu, after a career win and after an online loss, and
 * how the daily allowance is counted. The allowance is kept in the profile as a day and a count
 * for each type of video, which the clock tests write directly. A fight's result has to be open
 * before its video button can be pressed.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State.Profile;
using TripleBout.Headless;
using TripleBout.Screens.Tests.Store;

namespace TripleBout.Screens.Tests.Rewards.Videos;

public sealed class VideoTests
{
    [Fact]
    public void The_menu_video_pays_a_gem_each_time_that_it_is_watched_to_its_end()
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        // The amounts are balances, not payments: the skipped video in the middle leaves the gem
        // of the first, and the third adds one.
        foreach (var (toItsEnd, gems) in new[] { (true, 1), (false, 1), (true, 2) })
        {
            run.Watch("Video", toItsEnd);
            Assert.Equal((0, gems), run.Money());
        }
    }

    [Fact]
    public void A_video_pays_the_reward_of_a_career_win_again()
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        run.WinPlainly();
        // The win itself is already paid at this point, so only the video's share is measured.
        var gold = run.Game.Money1;

        run.Watch("DoubleReward");

        Assert.Equal(gold + run.Game.GetNormalGameReward(), run.Game.Money1);
        Assert.False(run.CanPress("DoubleReward"));
    }

    [Fact]
    public void A_double_press_uses_up_one_of_the_days_videos()
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        run.WinPlainly();

        run.PressTwiceAtOnce("DoubleReward");

        Assert.Equal(1, run.Profile.Ints["Vedio1"]);
    }

    [Theory]
    [InlineData(true, 900)]
    [InlineData(false, 0)]
    public void A_video_after_an_online_loss_pays_the_prize_and_is_used_up_even_when_skipped(bool toItsEnd, int gold)
    {
        using var run = TestRun.InMenus(Shopping.Holding());
        run.LoseOnline();
        run.Watch("MoneyBack", toItsEnd);
        Assert.Equal((gold, 0), run.Money());

        run.LoseOnline();
        Assert.False(run.CanPress("MoneyBack"));
    }

    /// <summary>
    /// The saved day is 0 to 1000 days ahead of today. One day ahead is tomorrow's own count, so it
    /// still holds when tomorrow comes. From two days on it is treated as used today, and the next
    /// day brings a new video instead of a wait of up to 1000 days.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(1000, true)]
    public void Videos_used_up_on_a_clock_more_than_a_day_ahead_count_as_used_up_today(int daysAhead, bool backTomorrow)
    {
        var type = Platform.VedioTypeBackMoney;
        using var run = TestRun.InMenus(Shopping.Holding().WithDay(ProfileKeys.VideoDay(type), daysAhead).With(ProfileKeys.VideoCount(type), 1));
        run.LoseOnline();
        Assert.False(run.CanPress("MoneyBack"));

        run.Time.Advance(TimeSpan.FromDays(1));
        run.LoseOnline();

        Assert.Equal(backTomorrow, run.CanPress("MoneyBack"));
    }

    [Fact]
    public void A_clock_put_back_brings_no_videos_back()
    {
        // Two of the three doubling videos and the only money-back video are already used, dated
        // tomorrow. The one watched today is the third, so none is left when the clock reaches
        // that day.
        var profile = Shopping.Holding().WithDay(ProfileKeys.VideoDay(Platform.VedioTypeDoubleReward), 1).With(ProfileKeys.VideoCount(Platform.VedioTypeDoubleReward), 2)
            .WithDay(ProfileKeys.VideoDay(Platform.VedioTypeBackMoney), 1).With(ProfileKeys.VideoCount(Platform.VedioTypeBackMoney), 1);
        using var run = TestRun.InMenus(profile);
        run.LoseOnline();
        Assert.False(run.CanPress("MoneyBack"));

        run.WinPlainly();
        run.Watch("DoubleReward");
        run.Time.Advance(TimeSpan.FromDays(1));
        run.WinPlainly();

        Assert.False(run.CanPress("DoubleReward"));
    }
}
