/*
 * Sends the host's callbacks to the Platform bridge by method name and checks what the game
 * credits, stores and reports. Most tests build a CoreRun, call back through the bridge's scene
 * object and read the balance, the profile or the recorded host calls. The bridge is reached
 * through the static Platform.Instance, so a run must be built before any callback is sent.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State;

namespace TripleBout.Core.Tests.Host;

public class PlatformTests
{
    /// <summary>
    /// The number in a sku is not the amount credited: coin_199 gives 50 gems. An unknown or empty
    /// sku gives nothing, reports nothing and asks for no save.
    /// </summary>
    [Theory]
    [InlineData("coin_199", 0, 50, "Gem_Buy 50")]
    [InlineData("coin_9999", 0, 3500, "Gem_Buy 3500")]
    [InlineData("gold_199", 5000, 0, "Gold_Buy 5000")]
    [InlineData("gold_9999", 350000, 0, "Gold_Buy 350000")]
    [InlineData("coin_1", 0, 0, null)]
    [InlineData("", 0, 0, null)]
    public void A_confirmed_product_is_credited_reported_and_saved(string sku, int gold, int gems, string? report)
    {
        var run = new CoreRun(CoreRun.Veteran());

        CallBack("OnPurchaseSuccess", sku);

        Assert.Equal((1000 + gold, gems, report is not null), (run.Game.Money1, run.Game.Money2, run.Profile.FlushRequested));
        // Cutting the prefix leaves, for example, "Gem_Buy 50". SingleOrDefault gives null when
        // there is no report and throws when there are two.
        Assert.Equal(report, run.HostCalls.SingleOrDefault(call => call.Contains("Store"))?["flurryLogEventMap Store ".Length..]);
    }

    [Theory]
    [InlineData(null, "wuseng", 1000, 150)]
    [InlineData(0, "wuseng", 1000, 150)]
    [InlineData(1, "jixieshi", 21000, 0)]
    public void A_sale_pack_is_granted_once_with_or_without_a_panel(int? packOnPanel, string fighter, int gold, int gems)
    {
        var run = new CoreRun(CoreRun.Veteran());
        // The panel's object is inactive, so the bridge has to find the pack on a closed panel
        // too. With no panel the outcome is that of pack 0.
        if (packOnPanel is { } pack)
            new SceneObject("SaleTimeLimit") { Active = false }.Add(new SalePanel(pack));

        // The same purchase is confirmed twice, and the totals below fit a single grant only.
        CallBack("OnPurchaseSuccess", "sale_3");
        CallBack("OnPurchaseSuccess", "sale_3");

        var game = run.Game;
        Assert.Equal([fighter], game.GetAllRoles().Where(game.HaveRole).Except(game.DefaultRoleNames));
        Assert.Equal((gold, gems, 3), (game.Money1, game.Money2, game.PropertyNumberLevel1.Sum()));
        // The key differs by pack: the one with gems is marked under Dalibao_Str3, the one with
        // gold under Dalibao_Str1.
        Assert.Equal(1, run.Profile.Ints[gems > 0 ? "Dalibao_Str3" : "Dalibao_Str1"]);
        Assert.Single(run.HostCalls, "flurryLogEventMap LTO LTO_level 1");
    }

    /// <summary>
    /// Type 0 pays one gem, types 1 and 2 run the callback instead, and -1 does neither. The sound
    /// is played in all four cases.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 1)]
    public void A_watched_video_pays_by_its_type(int type, int gems, int callbacks)
    {
        var run = new CoreRun();
        run.Step();
        var called = 0;
        Platform.mVedioReward = () => called++;
        Platform.internalPlayVedio(type);

        CallBack("VedioPlayOver");

        Assert.Equal((gems, callbacks), (run.Game.Money2, called));
        Assert.Equal([("s_gem", false)], run.Sounds);
    }

    [Fact]
    public void Without_a_host_nothing_is_on_offer()
    {
        _ = new CoreRun(hasHost: false);
        // With no host this call has to return without throwing. The queries below then answer -1
        // or false.
        Platform.Billing();

        Assert.Equal((-1, -1, -1L), (Platform.internalGetBonusCount(), Platform.sscGetAlready(), Platform.GetServerTime()));
        Assert.False(Platform.internalIsVersionReadyForVedio());
    }

    [Fact]
    public void The_first_bridge_wins_sets_its_reminders_and_saves_the_spin_time_at_the_quit()
    {
        var run = new CoreRun(CoreRun.Veteran());
        var first = Platform.Instance;
        // Registers the services a second time, which would bring a second bridge. After one step
        // only the first may be left in the world.
        Construction.Complete(CoreRun.AddServices);
        run.Step();
        Assert.Same(first, Assert.Single(World.FindAll<Platform>()));

        var next = run.Restart();

        // The next run has not quit yet and lists only the cancelling of the reminder, so the sale
        // reminder is not set again on the same profile.
        Assert.Equal(["internalSetNotLoginForTimeLimitSale", "internalCancelNotLoginFor24Hours", "internalSetNotLoginFor24Hours"], run.HostCalls);
        Assert.Equal(["internalCancelNotLoginFor24Hours"], next.HostCalls);
        Assert.True(run.Profile.FlushRequested && run.Profile.Floats.ContainsKey("spin_time"));
    }

    [Fact]
    public void The_skip_button_appears_after_five_seconds_and_only_the_first_check_ever_removes_it()
    {
        var run = new CoreRun();
        var skip = Platform.Instance!.SkipButton = new SceneObject("Skip") { Active = false };
        run.Advance(4.9f);
        Assert.False(skip.Active);
        run.Advance(0.2f);
        Assert.True(skip.Active);

        // The first check destroys the button. A new button is then put in its place to show that
        // a later check leaves it alone.
        CallBack("CheckSkip");
        var second = Platform.Instance.SkipButton = new SceneObject("Skip");
        CallBack("CheckSkip");
        Assert.Equal((true, false), (skip.IsDestroyed, second.IsDestroyed));
    }

    /// <summary>
    /// Methods are found by their text name, so asserting the result of Send keeps a callback that
    /// nobody receives from passing unnoticed.
    /// </summary>
    private static void CallBack(string method, object? argument = null) => Assert.True(Platform.Instance!.Owner.Send(method, argument));

    /// <summary>
    /// Offers the bridge a pack number and grants that pack through the game when told to buy.
    /// </summary>
    private sealed class SalePanel(int pack) : Component, ISalePanel
    {
        public int SaleIndex => pack;

        public void BuyRole() => MainManager.GetGame().GrantSalePack(pack);
    }
}
