/*
 * Plays a calendar of nine days in one run, to show that offers renew by the day and not by the
 * restart. Each visit moves the clock, restarts, takes the bonus, looks at the sale, spins, uses
 * up the videos and claims the defeat, then restarts once more to see that all of it stays used.
 * The order matters: the defeat that ClaimDefeat claims comes from the online fight lost in
 * UseUpVideos.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Headless;
using TripleBout.Screens.Store.Sale;
using TripleBout.Screens.Tests.Store;

namespace TripleBout.Screens.Tests.Rewards;

/// <summary>A player comes back on eight days out of nine, and takes everything that a day offers.</summary>
public sealed class EightDaysTests
{
    /// <summary>The second day is skipped. The sale pack is 0 once the sale is over.</summary>
    private static readonly Visit[] Visits =
    [
        new(Day: 1, BonusDay: 1, SalePack: 1, Gold: 500),
        new(Day: 3, BonusDay: 2, SalePack: 3, Gems: 10),
        new(Day: 4, BonusDay: 3, SalePack: 0, Items: 1),
        new(Day: 5, BonusDay: 4, SalePack: 0, Gems: 15),
        new(Day: 6, BonusDay: 5, SalePack: 0, Gold: 1500),
        new(Day: 7, BonusDay: 6, SalePack: 0, Gems: 20),
        new(Day: 8, BonusDay: 7, SalePack: 0, Fighters: 1),
        new(Day: 9, BonusDay: 1, SalePack: 0, Gold: 500),
    ];

    [Fact]
    public void Each_daily_offer_comes_once_a_day_and_a_skipped_day_breaks_none()
    {
        using var run = TestRun.InMenus(Shopping.Holding().WithBonusDue(0));
        var today = 1;
        foreach (var visit in Visits)
        {
            // Only the difference is added: nothing for the first visit, and two days from day 1
            // to day 3.
            run.Time.Advance(TimeSpan.FromDays(visit.Day - today));
            today = visit.Day;
            StartAndWaitForTheFreeSpin(run);
            ClaimBonus(run, visit);
            Assert.Equal(visit.SalePack, OfferedSalePack(run));
            SpinForFree(run);
            UseUpVideos(run);
            ClaimDefeat(run);

            // Starting again on the same day brings nothing back.
            run.Restart();
            run.OpenMenus();
            Assert.True(run.CanPress("Career"));
            // The 3 is the Liveness from the one claimed defeat, kept from before the restart.
            Assert.Equal((true, 3), (run.Game.SpinOver, run.Game.Liveness));
            Assert.Equal(Game.AchievementRewardStatus.Over, run.StatusOf(Game.Achievement_Type_Failed_Time));
            run.LoseOnline();
            Assert.False(run.CanPress("MoneyBack"));
        }
    }

    private static void StartAndWaitForTheFreeSpin(TestRun run)
    {
        // The spin must be neither used nor ready at first, then 300 seconds bring it. Liveness
        // and the defeat's progress are back at 0, although the previous visit left both above it.
        run.Restart();
        Assert.False(run.Game.SpinOver || run.Game.SpinReady);
        run.Advance(300);
        run.OpenMenus();
        Assert.Equal((0, 0f), (run.Game.Liveness, run.Row(Game.Achievement_Type_Failed_Time).Process));
    }

    private static void ClaimBonus(TestRun run, Visit visit)
    {
        var (gold, gems, items, fighters) = Wealth();
        run.Press($"Day{visit.BonusDay}");
        run.Press("Ok");
        // Amounts that a visit leaves out are 0, so this also proves that the bonus pays nothing
        // else.
        Assert.Equal((gold + visit.Gold, gems + visit.Gems, items + visit.Items, fighters + visit.Fighters), Wealth());

        (int, int, int, int) Wealth() => (run.Game.Money1, run.Game.Money2, run.Items().Count(), run.Game.GetAllRoles().Count(run.Game.HaveRole));
    }

    private static int OfferedSalePack(TestRun run)
    {
        if (!run.CanPress("Sale"))
            return 0;
        // The panel is opened and closed first, and its SaleIndex is read afterwards. Without a
        // Sale button there is no pack, which the calendar writes as 0.
        run.Press("Sale");
        run.Press("Close");
        return World.FindAll<SaleTimeLimitPanel>().Single().SaleIndex;
    }

    private static void SpinForFree(TestRun run)
    {
        var money = run.Money();
        run.Press("Lottery");
        run.Advance(0.3f);
        run.Spin();
        // The money stays the same because the spin costs nothing and its prize is not money. The
        // label then shows the gold price again.
        Assert.Equal((money, "5000"), (run.Money(), run.Text("SpinOnce/Price/Label")));
    }

    private static void UseUpVideos(TestRun run)
    {
        for (var video = 0; video < 3; video++)
        {
            run.WinPlainly();
            // The first video is skipped and the other two run out, yet all three count, so the
            // fourth win offers none.
            run.Watch("DoubleReward", toItsEnd: video > 0);
        }

        run.WinPlainly();
        Assert.False(run.CanPress("DoubleReward"));
        run.LoseOnline();
        run.Watch("MoneyBack");
    }

    private static void ClaimDefeat(TestRun run)
    {
        run.OpenMenus(ScreenNames.Achievements);
        run.Claim(Game.Achievement_Type_Failed_Time);
    }

    private sealed record Visit(int Day, int BonusDay, int SalePack, int Gold = 0, int Gems = 0, int Items = 0, int Fighters = 0);
}
