/*
 * Walks through the menus of BareMenus by pressing SceneSwitch buttons, and checks which screen
 * and page come up. A switch made by To pushes a screen, one made by Tab changes the page in
 * place, and Back pops. Some tests go on to check what the move cost, which mode the game is in,
 * or what is shown beside the screen. State to be met by a move, such as the network or the
 * stake's tier, is set before the button is used.
 */
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Input;
using TripleBout.Screens.Store;

namespace TripleBout.Core.Tests.Navigation;

public class NavigationTests
{
    /// <summary>
    /// Makes a new switch on each read, since Use puts every switch on a button object of its own.
    /// </summary>
    private static SceneSwitch Back => new() { popScene = true };

    [Fact]
    public void Going_back_retraces_the_pushes_with_their_pages_and_ends_at_the_main_menu()
    {
        var menus = new BareMenus();
        Assert.Equal("SceneMain", menus.Shown);
        Assert.Equal("SceneStore/StoreGold", menus.Use(To("SceneStore", "StoreGold")));
        Assert.Equal("SceneStore/StoreGem", menus.Use(Tab("StoreGem")));
        // All three act in one frame: the package is pushed over the levels and popped again,
        // which leaves the levels on top.
        Assert.Equal("SceneLevel", menus.Use(To("SceneLevel"), To("ScenePackage"), Back));

        // The store comes back on StoreGem, the page last open and not the one it was pushed with.
        // The tab added no step of its own, and at the main menu a further Back changes nothing.
        Assert.Equal(["SceneStore/StoreGem", "SceneMain", "SceneMain"], Enumerable.Range(0, 3).Select(_ => menus.Use(Back)));
    }

    [Fact]
    public void The_back_key_goes_back_one_screen_however_many_have_been_visited()
    {
        var menus = new BareMenus();
        menus.Use(To("SceneLevel"));
        menus.Use(To("ScenePackage"));

        // Each screen has a back button of its own. If several answered the key, or one answered
        // in each of the five frames, the menus would go back too far.
        menus.Run.Run.Input.ButtonDown(Controls.Back);
        menus.Run.Step(5);

        Assert.Equal("SceneLevel", menus.Shown);
        // Two pushes and one step back make three sounds.
        Assert.Equal(3, menus.Run.Sounds.Count);
    }

    [Fact]
    public void After_a_fight_the_menus_open_where_they_were_or_where_the_fight_says()
    {
        var menus = new BareMenus();
        menus.Use(To("SceneStore", "StoreGold"));
        // Without instructions the screen is kept but its page is not: the store opens on its
        // first page.
        menus.Reload();
        Assert.Equal("SceneStore/StoreCharacters", menus.Shown);

        menus.Use(To("SceneLevel"));
        // Both values have to be set before the reload, which reads them while the scene starts.
        SceneManager.SetScene("SceneStore");
        SceneUIStore.StoreScene = "StoreGem";
        menus.Reload();
        Assert.Equal("SceneStore/StoreGem", menus.Shown);
        Assert.Equal("SceneStore/StoreGold", menus.Use(Tab("StoreGold")));
        // The way back leads to the main menu and not to SceneLevel, so the pushes made before the
        // reload are forgotten.
        Assert.Equal("SceneMain", menus.Use(Back));
    }

    /// <summary>
    /// With no page asked for, the package opens on Equipment.
    /// </summary>
    [Theory]
    [InlineData(null, "Equipment", true)]
    [InlineData("Property", "Property", false)]
    public void The_package_lights_its_pages_tab_and_shows_the_fighter_except_among_the_supplies(string? asked, string page, bool showsFighter)
    {
        var menus = new BareMenus();

        Assert.Equal($"ScenePackage/{page}", menus.Use(To("ScenePackage", asked)));
        Assert.Equal($"Button{page}", World.Require("ScenePackage/MenuLeft").Children.Single(tab => tab.Children[0].Active).Name);
        Assert.Equal(showsFighter, World.Require("RoleEquipment").IsActiveInScene);
    }

    [Theory]
    [InlineData(0, true, "SceneMain")]
    [InlineData(1, false, "SceneMain")]
    [InlineData(1, true, "SceneOnlineLevel")]
    public void Online_mode_needs_a_bought_fighter_and_a_network(int bought, bool isOnline, string shown)
    {
        var menus = new BareMenus(CoreRun.Veteran(("HaveBuyAFight", bought)));
        Device.Current.IsNetworkReachable = isOnline;
        var refused = shown == "SceneMain";

        Assert.Equal(shown, menus.Use(To("SceneOnlineLevel")));
        // A refusal must raise the offer to buy a fighter and leave the game in normal mode,
        // whether the fighter or the network is missing.
        Assert.Equal((refused, refused), (menus.Run.Game.IsBuyAFighterShow, Game.IsNormalMode));

        menus.Use(To("SceneLevel"));
        Assert.True(Game.IsNormalMode);
    }

    /// <summary>
    /// Tier 1 costs 500 gold, tier 2 costs 25 gems and tier 3 costs 50 gems. One short of the price
    /// leads to the store page for the missing currency with nothing taken.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 0, "SceneQuickPlayTeam", 0, 0)]
    [InlineData(2, 9, 60, "SceneQuickPlayTeam", 9, 35)]
    [InlineData(3, 9, 50, "SceneQuickPlayTeam", 9, 0)]
    [InlineData(1, 499, 99, "SceneStore/StoreGold", 499, 99)]
    [InlineData(3, 999, 49, "SceneStore/StoreGem", 999, 49)]
    public void The_stake_is_charged_once_and_only_when_it_can_be_paid(int tier, int gold, int gems, string shown, int goldLeft, int gemsLeft)
    {
        var menus = new BareMenus(CoreRun.Veteran(("money1", gold), ("money2", gems)));
        var game = menus.Run.Game;
        game.NetEnermyLevel = tier;

        // Pressing twice in one frame tests for a double charge: tier 2 would leave 10 of its 60
        // gems instead of 35.
        Assert.Equal(shown, menus.Use(To("SceneQuickPlayTeam"), To("SceneQuickPlayTeam")));
        Assert.Equal((goldLeft, gemsLeft), (game.Money1, game.Money2));

        // A second press that comes too late to open the store must not say that the player is short.
        Assert.Equal(shown.StartsWith("SceneStore", StringComparison.Ordinal), World.FindAll<HostSheet>().Any());
        // The opponent is drawn only once the stake is paid; until then the name asked for here is
        // still mengnan.
        Assert.Equal(shown == "SceneQuickPlayTeam", game.GetEnermyOnline(1) != "mengnan");
    }

    [Fact]
    public void The_gift_page_waits_for_the_bundles()
    {
        var menus = new BareMenus();
        menus.Use(To("SceneStore", "StoreGold"));

        // Until the bundles are in, the tab leaves the page as it was and asks for the download
        // popup instead.
        Assert.Equal("SceneStore/StoreGold", menus.Use(Tab("StoreDalibao")));
        Assert.True(menus.Run.Game.isShouldShowDownloadInfo);

        menus.Run.FinishDownloads();
        Assert.Equal("SceneStore/StoreDalibao", menus.Use(Tab("StoreDalibao")));
    }

    [Fact]
    public void The_spins_red_point_shows_from_the_end_of_the_countdown_until_it_is_taken()
    {
        var profile = CoreRun.Veteran();
        // One second is left on the countdown, so 1.1 seconds are enough to end it. An X of 100000
        // means that the point is out of sight.
        profile.Floats["spin_time"] = 1;
        var menus = new BareMenus(profile);
        var point = World.Require("MainRed");
        Assert.Equal(100000, point.LocalPosition.X);

        menus.Run.Advance(1.1f);
        Assert.Equal(new Vector3(55, 50, 0), point.LocalPosition);

        // Taking the spin hides the point only when the next frame runs.
        menus.Run.Game.SetSpinOver();
        menus.Run.Step();
        Assert.Equal(100000, point.LocalPosition.X);
    }

    [Fact]
    public void An_unknown_screen_is_logged_and_leaves_the_way_back_alone()
    {
        var menus = new BareMenus();
        menus.Use(To("SceneLevel"));

        Assert.False(menus.Manager.pushScene("Nowhere", null));
        // RemoveAll returns how many entries it took out, so this checks for exactly one message
        // and clears it from the log too.
        Assert.Equal(1, menus.Run.Log.RemoveAll(entry => entry.Line.Contains("Nowhere")));
        Assert.Equal("SceneMain", menus.Use(Back));
    }

    private static SceneSwitch To(string screen, string? page = null) => new() { sceneName = screen, subSceneName = page };

    private static SceneSwitch Tab(string page) => new() { sceneName = "SceneStore", subSceneName = page, setScene = true };
}
