/*
 * Drives the host's purchase, video and notice sheets and its login bonus through the static
 * Platform bridge, on a headless run. A test makes a request, advances the run until a HostSheet
 * stands in the World, presses a button or lets time pass, then reads the Game's money or roles.
 * Platform, World, Clock and Game are static, so the run must be started before they are used and
 * disposed of after each test. Restarting the run shows what was saved rather than merely held in
 * memory.
 */
using System.Globalization;
using System.Reflection;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Input;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Layouts.Startup;
using TripleBout.Windowless.Host;
using TripleBout.Windowless.Input;

namespace TripleBout.Desktop.Tests.Host;

public sealed class LocalHostTests : IDisposable
{
    /// <summary>
    /// One hour before midnight, and three days before New Year, so that small advances cross a
    /// calendar day.
    /// </summary>
    private readonly TestRun run = TestRun.Start(PersistentServices.AddIfMissing, new() { Now = new(2030, 12, 28, 23, 0, 0, TimeSpan.Zero) });

    private static Game Game => MainManager.GetGame();

    [Theory]
    [InlineData(1, "130 GEMS", 1000, 130)]
    [InlineData(8, "30000 GOLD", 31000, 0)]
    [InlineData(13, "CHALLENGER PACK", 16000, 0)]
    public void A_purchase_asked_for_twice_is_credited_once_and_only_when_confirmed(int product, string title, int gold, int gems)
    {
        Platform.CoinIndex = product;
        Platform.Billing();
        // Both requests come before the run advances, and together they may put up just one sheet.
        Platform.Billing();
        run.Advance(1);
        var sheet = Assert.Single(World.FindAll<HostSheet>());
        // The balance is still the starting 1000 gold and 0 gems, because asking alone must not
        // credit.
        Assert.Equal((title, 1000, 0), (sheet.Title.Text, Game.Money1, Game.Money2));
        Assert.Contains("No money is charged", sheet.Body.Text);

        var confirm = run.PixelOf("Confirm");
        run.PressAt(confirm);
        // The spot was looked up once, so this second press lands there even if the button has
        // gone by then.
        run.PressAt(confirm);
        // The money is read after a restart, so the credit must have been saved: product 8 gives
        // 1000 + 30000 = 31000 gold.
        run.Restart();

        Assert.Equal((gold, gems), (Game.Money1, Game.Money2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_purchase_credits_nothing_and_the_screen_below_hears_no_back_key(bool byKey)
    {
        var below = new SceneObject("Screen").Add<BackKeyListener>();
        Platform.Billing();
        run.Advance(1);

        if (byKey)
            run.Tap(Key.Escape);
        else
            run.Press("Cancel");
        // Gives the listener below further frames in which a leaked press or release of the back
        // key would reach it.
        run.Advance(0.1f);

        Assert.Empty(World.FindAll<HostSheet>());
        Assert.Equal((1000, 0, false), (Game.Money1, Game.Money2, below.HasHeard));
    }

    [Fact]
    public void A_sheet_outlives_its_scene_and_still_grants()
    {
        World.Define("Elsewhere", () => { });
        Platform.CoinIndex = 12;
        Platform.Billing();
        // The scene changes between the request and the answer, so the sheet must not belong to
        // the scene that was current when it was asked for.
        World.Load("Elsewhere");
        run.Advance(1);

        run.Press("Confirm");

        Assert.True(Game.HaveRole("jixieshi"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_pays_when_it_has_run_out_and_not_when_skipped(bool skipped, int gems)
    {
        // With game time stopped, the video has to run on a clock of its own or it would never
        // pay.
        Clock.TimeScale = 0;
        Platform.internalPlayVedio(Platform.VedioTypeAddGem);
        run.Advance(4);
        Assert.Equal((0, false), (Game.Money2, Platform.internalIsVedioReadyToPlay()));

        // Its title stands on a ribbon, and every ribbon speaks in capitals.
        var title = Assert.Single(World.FindAll<HostSheet>()).Title.Text;
        Assert.Equal(title.ToUpperInvariant(), title);

        if (skipped)
            run.Press("Skip");
        // Time runs on after a skip too, so a gem paid late would still be noticed.
        run.Advance(10);

        Assert.Equal((gems, true), (Game.Money2, Platform.internalIsVedioReadyToPlay()));
    }

    [Fact]
    public void The_login_bonus_gives_one_day_to_each_calendar_day_over_restarts_a_gap_and_New_Year()
    {
        Assert.Equal(-1, Platform.sscGetAlready());
        List<int> due = [];

        // From 23:00 on the 28th, half an hour later is the same day (-1), one more hour is the
        // 29th (1), and 48 hours skip the 30th yet give 2, not a fresh start. After index 6 the
        // count returns to 0.
        foreach (var hoursLater in new[] { 0, 0.5, 1, 48, 24, 24, 1, 24, 24, 24 })
        {
            run.Time.Advance(TimeSpan.FromHours(hoursLater));
            run.Restart();
            due.Add(Platform.internalGetBonusCount());
            Platform.internalSetBonusCount();
            // Claiming leaves nothing due, and the day last granted stays readable even in a round
            // that had none to give.
            Assert.Equal((-1, due.Last(day => day >= 0)), (Platform.internalGetBonusCount(), Platform.sscGetAlready()));
        }

        Assert.Equal([0, -1, 1, 2, 3, 4, -1, 5, 6, 0], due);
    }

    /// <summary>
    /// With day 0 stored as claimed, a date of today makes day 1 due tomorrow. A date one day ahead
    /// is believed, so tomorrow is already claimed (-1). From two days ahead the claim counts as
    /// today's, and day 1 is due tomorrow again.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    [InlineData(1000, 1)]
    public void A_bonus_claimed_on_a_clock_more_than_a_day_ahead_counts_as_claimed_today_with_a_warning(int daysAhead, int dueTomorrow)
    {
        var claimed = Clock.Now.Date.AddDays(daysAhead);
        Preferences.Write(LoginCalendar.DayKey, 0);
        Saved.SetDate(LoginCalendar.DateKey, claimed);

        run.Restart();
        Assert.Equal(-1, Platform.internalGetBonusCount());
        run.Time.Advance(TimeSpan.FromDays(1));
        run.Restart();

        Assert.Equal(dueTomorrow, Platform.internalGetBonusCount());
        var date = claimed.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Exactly one warning over both restarts may name the key and the date, and none when the
        // date is at most a day ahead.
        Assert.Equal(daysAhead > 1 ? 1 : 0, run.Warnings.Count(line => line.Contains(LoginCalendar.DateKey, StringComparison.Ordinal) && line.Contains(date, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_host_knows_every_call_of_the_bridge_and_its_notices_go_by_themselves()
    {
        // The harness fails the test on the error that an unknown method logs.
        var calls = typeof(Platform).GetMethods(BindingFlags.Public | BindingFlags.Static);
        // Property accessors are left out by IsSpecialName, and calls that take arguments cannot
        // be invoked this way, so some of those follow by hand.
        foreach (var call in calls.Where(method => !method.IsSpecialName && method.GetParameters().Length == 0))
            call.Invoke(null, null);
        Platform.FlurryLog("Level", "Level_Win", 7);
        Platform.FlurryLogEvent(3);
        Platform.Rating();
        run.Step();
        run.Tap(Key.Escape);
        // Rating was called last, and its notice is the only sheet left standing after the Escape
        // key.
        Assert.Equal("Thank you!", Assert.Single(World.FindAll<HostSheet>()).Title.Text);

        run.Advance(3);

        Assert.Empty(World.FindAll<HostSheet>());
        Assert.Contains(LocalHost.LogPrefix + "event: Level / Level_Win / 7", run.Log);
    }

    public void Dispose() => run.Dispose();

    private sealed class BackKeyListener : Component
    {
        public bool HasHeard { get; private set; }

        /// <summary>
        /// OnFrame sees a press or release only in passing, so HasHeard is latched and never goes
        /// back to false.
        /// </summary>
        protected override void OnFrame() => HasHeard |= Controls.WasPressed(Controls.Back) || Controls.WasReleased(Controls.Back);
    }
}
