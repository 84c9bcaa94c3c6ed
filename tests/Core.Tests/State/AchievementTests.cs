/*
 * Checks how the game counts achievements, liveness and play time, and what a restart or a new day
 * does to them. Game actions raise the counts, Restart shows what the profile has kept, and the
 * calendar is moved to reach another day.
 */
using TripleBout.Core.State;

namespace TripleBout.Core.Tests.State;

public class AchievementTests
{
    /// <summary>
    /// One action per achievement type, each big enough to complete level 1 of its type in one go.
    /// </summary>
    private static readonly Dictionary<int, Action<Game>> Events = new()
    {
        [3] = game => game.RecordCareerWin(),
        [4] = game => game.SetRoleLevel("haidao", 1),
        [5] = game => game.SetRoleLevel("taiquan", 1),
        [6] = game => game.SetRoleLevel("wuseng", 1),
        [7] = game => game.RecordDefeat(),
        [8] = game => game.RecordKnockOut(),
        [9] = game => game.ChangeEquipmentNumber(1, 1, 1),
        [10] = game => game.ChangeEquipmentNumber(2, 1, 1),
        [11] = game => game.ChangeEquipmentNumber(3, 1, 1),
        [12] = game => game.RecordCareerGold(500),
        [13] = game => game.ReduceMoney2(30),
        [14] = game => game.RecordSpecial(1),
        [15] = game => game.RecordSpecial(2),
        [16] = game => game.RecordPerfectWin(),
    };

    /// <summary>
    /// The figures are how many such events fill level 2 and level 3. Type 13 spends 30 gems each
    /// time, so a goal of 100 gems takes 100 / 30 events, and 500 gold for type 12 makes 5000 in
    /// ten.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 48)]
    [InlineData(4, 3, 24)]
    [InlineData(5, 3, 24)]
    [InlineData(6, 3, 24)]
    [InlineData(7, 3, 50)]
    [InlineData(8, 4, 50)]
    [InlineData(9, 3, 270)]
    [InlineData(10, 3, 270)]
    [InlineData(11, 3, 270)]
    [InlineData(12, 10, 200)]
    [InlineData(13, 100 / 30f, 100)]
    [InlineData(14, 20, 5000)]
    [InlineData(15, 20, 5000)]
    [InlineData(16, 3, 100)]
    public void An_event_advances_only_its_own_type_and_a_new_day_spares_the_all_time_count(int type, float eventsForLevel2, float eventsForLevel3)
    {
        var run = new CoreRun(CoreRun.Veteran());
        Events[type](run.Game);

        // Restarting twice shows that the count is stored and is neither lost nor added again on
        // loading.
        var game = run.Restart().Restart().Game;
        Assert.Equal([type], Events.Keys.Where(each => game.GetAchievementProgress(each, 1) >= 1));
        Assert.Equal(1 / eventsForLevel2, game.GetAchievementProgress(type, 2), 1e-6f);

        // Level 2 reads the daily count, which is now zero, while level 3 reads the all-time
        // count, which a reset leaves as it was even when asked for level 3.
        game.ResetDailyAchievement(type, 1);
        game.ResetDailyAchievement(type, 3);
        Assert.Equal(0, game.GetAchievementProgress(type, 2));
        Assert.Equal(1 / eventsForLevel3, game.GetAchievementProgress(type, 3), 1e-6f);
    }

    /// <summary>
    /// The date decides, not the hours passed: 15 hours from 08:00 stay within the day, but one
    /// hour from 23:30 does not. The other rows keep the time of day and cross a year's end.
    /// </summary>
    [Theory]
    [InlineData("2030-04-10 08:00", 15, true)]
    [InlineData("2030-04-10 23:30", 1, false)]
    [InlineData("2030-04-10 12:00", 48, false)]
    [InlineData("2030-12-31 23:30", 1, false)]
    public void The_first_run_stores_its_day_and_a_later_day_starts_without_liveness(DateTime start, int hoursLater, bool sameDay)
    {
        var run = new CoreRun(now: start);
        // 105 is over the limit and is held at 100, as the same-day row shows.
        run.Game.Liveness = 95 + 10;

        var game = run.Restart(TimeSpan.FromHours(hoursLater)).Game;

        Assert.Equal((sameDay, sameDay ? 100 : 0), (game.SameDay, game.Liveness));
    }

    [Fact]
    public void Play_time_reaches_its_slot_and_starts_from_nothing_after_midnight()
    {
        var run = new CoreRun();
        var game = run.Game;
        run.Advance(700);

        // 700 seconds fill slot 0 completely, so its reward can be taken, and fill 700 of the 1800
        // seconds of slot 1.
        Assert.Equal(1, game.GetPlayTimeProcess(0, 1));
        Assert.Equal(Game.AchievementRewardStatus.Get, game.GetAchievementRewardStatus(0));
        Assert.Equal(700 / 1800f, game.GetPlayTimeProcess(1, 2), 3);

        // Only the calendar moves here, so no play time is added before the check finds the new
        // day.
        run.Calendar.Advance(TimeSpan.FromDays(1));
        game.CheckSameDay();
        Assert.Equal(0, game.GetPlayTimeProcess(1, 2));

        game.SetNewDay();
        run.Advance(18);
        // 18 / 1800 = 0.01, so none of yesterday's 700 seconds have come back.
        Assert.Equal(0.01f, game.GetPlayTimeProcess(1, 2), 3);
    }
}
