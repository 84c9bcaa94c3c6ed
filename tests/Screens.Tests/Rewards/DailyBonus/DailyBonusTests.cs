/*
 * Checks the bonus of seven login days by pressing its buttons in the menus: which day is open,
 * what it pays and how its dialogs come and go. Each test prepares a profile, enters the menus and
 * then presses a day. WithBonusDue takes the number of days already claimed, so 4 makes Day5 the
 * due one.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Rewards.DailyBonus;
using TripleBout.Screens.Tests.Store;
using TripleBout.Windowless.Host;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Rewards.DailyBonus;

public sealed class DailyBonusTests
{
    [Fact]
    public void Only_the_due_day_can_be_pressed_and_it_pays_once()
    {
        using var run = TestRun.InMenus(Shopping.Holding().WithBonusDue(4));
        Assert.Equal([5], Enumerable.Range(1, 7).Where(day => run.CanPress($"Day{day}")));

        run.PressTwiceAtOnce("Day5");

        Assert.Equal((1500, 0), run.Money());
        Assert.Equal(1, run.Events("View / Daily Bonus / 5"));
        // Index counts from 0, so the ticks run from Day1 to Day5, the one just claimed.
        Assert.Equal([0, 1, 2, 3, 4], World.FindAll<Screens.Rewards.DailyBonus.DailyBonus>().Where(day => day.Tick.Active).Select(day => day.Index));
    }

    /// <summary>
    /// The first value is the day of the last claim, counted from today: -1 is yesterday, 2 lies in
    /// the future and must open nothing. The saved day 1 also counts from 0 and means Day2, so Day3
    /// is next.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 3 })]
    [InlineData(0, new int[0])]
    [InlineData(2, new int[0])]
    public void The_bonus_is_due_only_on_a_day_later_than_the_last_claim(int claimedFromToday, int[] pressable)
    {
        using var run = TestRun.InMenus(Shopping.Holding().With(LoginCalendar.DayKey, 1).WithDay(LoginCalendar.DateKey, claimedFromToday));
        Assert.Equal(pressable, Enumerable.Range(1, 7).Where(day => run.CanPress($"Day{day}")));
    }

    [Fact]
    public void The_gift_opens_with_its_banner_below_the_banner_of_the_days()
    {
        using var run = TestRun.InMenus(Shopping.Holding().WithBonusDue(4));
        run.Press("Day5");
        run.Advance(0.5f);

        var (days, gift) = (Banner(run, "DailyBonusPanel"), Banner(run, "DailyBonusPrize"));
        // The banners may lie either way round, but even a shared edge counts as covering.
        Assert.True(gift.Max.Y < days.Min.Y || gift.Min.Y > days.Max.Y, $"The gift's banner {gift} covers the days' {days}.");
        Assert.Empty(LayoutCheck.Faults());

        static Box Banner(TestRun run, string dialog) => run.Find(dialog + "/Window/Title").Require<Widget>().ScreenBox;
    }

    [Fact]
    public void A_bonus_that_was_put_off_or_came_due_at_midnight_opens_from_its_button()
    {
        using var run = TestRun.InMenus(Shopping.Holding().WithBonusDue(0));
        run.Tap(Key.Escape);
        // Escape must close the bonus and must not bring up the question with the Stay button in
        // its place.
        Assert.False(run.CanPress("Day1") || run.CanPress("Stay"));
        foreach (var day in new[] { "Day1", "Day2" })
        {
            run.Press("DailyBonus");
            run.Press(day);
            run.Press("Ok");
            // Midnight passes with the menus still open, so Day2 has to come due without a
            // restart. Day1 pays the 500 gold and Day2 the 10 gems checked below.
            run.Time.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal((500, 10), run.Money());
    }

    [Fact]
    public void The_item_shows_in_a_bag_that_was_opened_before()
    {
        using var run = TestRun.InMenus(Shopping.Holding().WithBonusDue(DailyBonusButton.ItemDay).With(ProfileKeys.EquipHintSeen, 1));
        run.Tap(Key.Escape);
        // The bag is built once while it is empty, so the second opening shows the item only if
        // its cells are brought up to date.
        OpenBag();
        run.Press("BackButton");
        run.Step(2);
        run.Press("DailyBonus");
        run.Press("Day3");
        run.Press("Ok");

        OpenBag();
        Assert.True(run.CanPress($"c_1_{Assert.Single(run.Items())}"));

        void OpenBag()
        {
            run.Press("Fighters");
            run.Advance(0.3f);
            run.Press("ButtonEquipment");
            run.Advance(0.3f);
        }
    }

    /// <summary>
    /// With sibada owned, the next one, taiquan, is given at level 1. With all five owned, sibada
    /// is shown and keeps its level 9.
    /// </summary>
    [Theory]
    [InlineData("taiquan", 1, "sibada")]
    [InlineData("sibada", 9, "sibada", "taiquan", "wuseng", "tiebiren", "kongshoudao")]
    public void The_last_day_gives_the_first_fighter_that_is_missing(string shown, int level, params string[] owned)
    {
        using var run = TestRun.InMenus(owned.Aggregate(Shopping.Holding().WithBonusDue(6), (profile, role) => profile.With(ProfileKeys.RoleLevel(role), 9)));
        run.Press("Day7");
        Assert.Equal((run.Game.GetRoleNameInGame(shown), level), (run.Text("DailyBonusPrize/Window/Name"), run.Game.GetRoleLevel(shown)));
    }
}
