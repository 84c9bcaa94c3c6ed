/*
 * Checks the timers that must survive a restart: the spin countdown, the daily free spin and the
 * 72-hour sale. The tests set a start time, advance the run or its calendar, restart and read the
 * state again. The game notices passed time only when asked, so AdvanceSpinCountdown or
 * LoadSaleData comes before the checks.
 */
using TripleBout.Core.State.Profile;

namespace TripleBout.Core.Tests.State;

public class TimerTests
{
    [Fact]
    public void The_spin_countdown_goes_on_after_a_restart_and_ends_ready()
    {
        var run = new CoreRun();
        run.Step();
        run.Advance(180);
        run.Game.AdvanceSpinCountdown();

        run = run.Restart();
        // The countdown starts at 300 seconds, so 180 played seconds leave 120. The 121 that
        // follow overshoot it, and it must end at exactly 0.
        Assert.Equal(120, run.Game.SpinLastTime, 0.1f);
        Assert.False(run.Game.SpinReady);

        run.Advance(121);
        run.Game.AdvanceSpinCountdown();
        Assert.Equal((true, 0), (run.Game.SpinReady, run.Game.SpinLastTime));
    }

    /// <summary>
    /// The saved number is the day of the year plus 1: 10 April gives 101, 31 December gives 366,
    /// or 367 in the leap year 2032. New Year brings a smaller number, so the game must compare for
    /// a different day, not a later one.
    /// </summary>
    [Theory]
    [InlineData("2030-04-10", 0, false)]
    [InlineData("2030-04-10", 1, true)]
    [InlineData("2030-04-10", 2, true)]
    [InlineData("2030-12-31", 0, false)]
    [InlineData("2030-12-31", 1, true)]
    [InlineData("2032-12-31", 1, true)]
    public void The_free_spin_is_used_up_only_on_the_day_it_was_taken(DateTime taken, int daysLater, bool offered)
    {
        var run = new CoreRun(now: taken);
        run.Game.SetSpinOver();
        Assert.Equal(taken.DayOfYear + 1, run.Profile.Ints["spin_day"]);

        run.Calendar.Advance(TimeSpan.FromDays(daysLater));
        run.Game.AdvanceSpinCountdown();
        Assert.Equal(!offered, run.Game.SpinOver);

        var game = run.Restart().Game;
        // An offered spin starts a new countdown of 300 seconds after the restart; a used one
        // leaves it at 0 and not ready.
        Assert.Equal((!offered, false, offered ? 300 : 0), (game.SpinOver, game.SpinReady, game.SpinLastTime));
    }

    /// <summary>
    /// The pack changes with each full day, so 24 hours and a second give pack 2. The last moment,
    /// 72 hours, still belongs to the sale. A clock set back by half a second is tolerated and
    /// shows the full time, but two seconds back ends the sale.
    /// </summary>
    [Theory]
    [InlineData(-2, null, 1)]
    [InlineData(-0.5, "72:0:0", 1)]
    [InlineData(3600, "71:0:0", 1)]
    [InlineData((24 * 3600) + 1, "47:59:59", 2)]
    [InlineData(49 * 3600, "23:0:0", 3)]
    [InlineData(72 * 3600, "0:0:0", 3)]
    [InlineData((72 * 3600) + 1, null, 3)]
    public void The_sale_runs_for_72_hours_from_its_first_showing(double secondsLater, string? left, int pack)
    {
        var run = new CoreRun(now: new DateTime(2030, 12, 30, 18, 0, 0));
        run.Game.LoadSaleData();

        var game = run.Restart(TimeSpan.FromSeconds(secondsLater)).Game;
        game.LoadSaleData();

        Assert.Equal(left, game.GetLastTime(out var hour, out var minute, out var second) ? $"{hour}:{minute}:{second}" : null);
        Assert.Equal((left is not null, pack), (game.IsSaleIn, game.GetTimeLimitedSaleItem()));
    }

    [Fact]
    public void The_offer_moves_past_packs_that_are_bought()
    {
        var game = new CoreRun(CoreRun.Veteran((ProfileKeys.SalePackBought(2), 1))).Game;
        game.LoadSaleData();
        game.GetLastTime(out _, out _, out _);
        List<int> offered = [];

        for (var i = 0; i < 2; i++)
        {
            offered.Add(game.GetOfferedSalePack());
            game.GrantSalePack(offered[^1]);
        }

        // Pack 2 was bought beforehand, so the offer goes from 1 to 3, and buying 3 moves it to 4.
        Assert.Equal([1, 3, 4], [.. offered, game.GetOfferedSalePack()]);
    }
}
