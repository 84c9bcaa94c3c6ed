/*
 * Opens each sheet and dialog in a headless run and checks its keys: the badge must stay inside
 * the frame at several screen shapes, and the key must press its button and no other. The Sheets
 * table says how to reach each one and which paths matter, and Cases turns it into pairs of name
 * and key. The test looks the sheet up again by name, opens it, measures the badge and only then
 * taps the key, since the tap may close the sheet. The helpers at the end return a run with the
 * sheet already on show.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using TripleBout.Screens.Rewards.Lottery;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Screens.Team.Bag;
using TripleBout.Windowless.Input;

namespace TripleBout.Desktop.Tests.WholeGame;

/// <summary>Each sheet and dialog, reached as a player reaches it: Enter presses its default button, Esc its close, and both show their keys inside it.</summary>
public sealed class DialogKeyTests
{
    /// <summary>Opens it, and names its window, its default button and its close; a screen has no window, a dialog may lack a default.</summary>
    private sealed record Sheet(Func<TestRun> Open, string? Frame, string? Default, string? Close, bool Received = false);

    /// <summary>
    /// The ratios are about 1.78, 1.33 and 2.37 to 1, so a badge is tried on a usual screen, a
    /// narrow one and a very wide one.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(1280, 720), (1024, 768), (2560, 1080)];

    /// <summary>
    /// Opening is kept as a delegate, so building the table starts no game and each case gets a run
    /// of its own. The paths are endings, matched by Shown against widgets on show. Where default
    /// and close are the same button, as for "quit", Enter and Esc must both press it.
    /// </summary>
    private static readonly Dictionary<string, Sheet> Sheets = new()
    {
        ["purchase"] = new(() => InStore(ScreenNames.StoreGem, "Pack1/Foot/Buy"), "Sheet/Window", "Sheet/Window/Confirm", "Sheet/Window/Cancel"),
        ["sale-offer"] = new(() => InMainMenu("SaleHolder/Sale"), "SaleTimeLimit/Window", null, "SaleTimeLimit/Window/Close"),
        ["sale-rewards"] = new(() => InMainMenu("SaleHolder/Sale", "SaleTimeLimit/Window/Buy", "Sheet/Window/Confirm"), "SaleRewards/Window",
            "SaleRewards/Window/Ok", "SaleRewards/Window/Ok", Received: true),
        ["recruited"] = new(Recruit, "Recruited/Window", "Recruited/Window/Ok", "Recruited/Window/Ok", Received: true),
        ["gift"] = new(() => InStore(ScreenNames.StoreGiftPacks, "Gift1/Buy"), "GiftResult/Window", "GiftResult/Window/Ok", "GiftResult/Window/Ok",
            Received: true),
        ["daily-bonus"] = new(() => TestRun.InMenus(SampleProfiles.Newcomer().WithBonusDue(3)), "DailyBonusPanel/Window", null, "DailyBonusPanel/Window/Close"),
        ["daily-bonus-prize"] = new(() => Pressing(TestRun.InMenus(SampleProfiles.Newcomer().WithBonusDue(3)), "Day4"), "DailyBonusPrize/Window",
            "DailyBonusPrize/Window/Ok", "DailyBonusPrize/Window/Ok", Received: true),
        ["settings"] = new(() => InMainMenu("Settings"), "SettingsPanel/Window", null, "SettingsPanel/Window/Close"),
        ["credits"] = new(() => InMainMenu("Credits"), "CreditsPanel/Window", null, "CreditsPanel/Window/Close"),
        ["quit"] = new(() => InMainMenu("Quit"), "QuitPanel/Window", "QuitPanel/Window/Stay", "QuitPanel/Window/Stay"),
        ["online-refused"] = new(() => InMainMenu("Online"), "OnlineRefusal/Window", "OnlineRefusal/Window/Ok", "OnlineRefusal/Window/Close"),
        ["upgrade"] = new(() => Pressing(TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Package), "Upgrade"), "UpgradePanel/Window",
            "UpgradePanel/Window/Buy", "UpgradePanel/Window/Close"),
        ["versus"] = new(() => Pressing(TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerMap), "Stages5/Stage2"), null, "BottomRight/Fight", null),
        ["team-editor"] = new(() => Pushing(ScreenNames.TeamEditor), null, "Done", null),
        ["online-team"] = new(() => Pushing(ScreenNames.OnlineTeam), null, "Fight", null),
        ["sell"] = new(() => Pressing(TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Package), "Sell"), "SellPanel/Window", null, "SellPanel/Window/Close"),
        ["combined"] = new(Combine, "Combined/Window", "Combined/Window/Ok", "Combined/Window/Ok", Received: true),
        ["lottery-prize"] = new(Draw, "LotteryPrize/Window", "LotteryPrize/Window/Ok", "LotteryPrize/Window/Ok", Received: true),
        ["trophy"] = new(() => Pressing(TestRun.InMenus(SampleProfiles.Veteran().With(ProfileKeys.Liveness, 98)), "Achievements", "Get"), "AchievementPrize/Window",
            "AchievementPrize/Window/Ok", "AchievementPrize/Window/Ok", Received: true),
        ["online-titles"] = new(() => Pressing(TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.OnlineLobby), "TitleHelp"), "Titles/Window", null,
            "Titles/Window/Close"),
        ["video"] = new(Watch, "Card/Window", null, "Card/Window/Skip"),
        ["pause"] = new(() => Paused(), "PausePanel/Window", "Setting/Resume", null),
        ["pause-credits"] = new(() => Paused("Credits"), "PausePanel/Window", "Credit/Back", null),
        ["new-fighter"] = new(() => AfterFight(stage: 1), null, "RewardFighter/Ok", "RewardFighter/Ok", Received: true),
        ["new-item"] = new(() => AfterFight(stage: 2), "RewardEquipment/Window", "RewardEquipment/Window/Ok", "RewardEquipment/Window/Ok", Received: true),
    };

    /// <summary>
    /// Names are passed instead of sheets, because a public member cannot expose the private Sheet
    /// record.
    /// </summary>
    public static TheoryData<string, Key> Cases
    {
        get
        {
            var cases = new TheoryData<string, Key>();
            foreach (var (name, sheet) in Sheets)
            {
                // "settings" has no default and gives Escape alone, while "recruited" has a
                // default and a close and is marked as received, so it gives Enter, Escape and
                // Space.
                if (sheet.Default is not null)
                    cases.Add(name, Key.Enter);
                if (sheet.Close is not null)
                    cases.Add(name, Key.Escape);
                if (sheet.Received)
                    cases.Add(name, Key.Space);
            }

            // One sheet is enough to show that the keypad's Enter does the same as the main one.
            cases.Add("purchase", Key.KeypadEnter);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_key_presses_its_button_alone_which_shows_it_inside_the_frame(string name, Key key)
    {
        var sheet = Sheets[name];
        using var run = sheet.Open();
        // Gives the sheet time to finish opening before anything in it is measured.
        run.Advance(0.6f);
        // Every key but Escape stands for the default button and its Enter badge, Space and the
        // keypad included. The button is never null here: Cases adds Enter and Escape only where
        // one is named, and each sheet marked as received has a default.
        var (button, badge) = key == Key.Escape ? (sheet.Close!, "KeyEsc") : (sheet.Default!, "KeyEnter");
        // The path is noted now, as the button may be gone once the key has been pressed.
        var pressable = Shown(button).Owner.Path;
        foreach (var (width, height) in Shapes)
        {
            Display.Resize(width, height);
            // The layout needs to run after a resize before the badge's box is right.
            run.Step(2);
            var shown = Shown(button + "/" + badge).ScreenBox;

            // A window draws a rim round its edge, which a badge must keep clear of.
            var frame = sheet.Frame is null ? new Box(Vector2.Zero, Display.Size) : Shown(sheet.Frame).ScreenBox.Grown(-4 * Canvas.PixelsPerUnit);
            Assert.True(frame.Contains(shown), $"At {width}x{height} the badge {shown} leaves {frame}.");
        }

        List<string> pressed = [];
        // Every button in the world gets a listener, not just the expected one, so a key that also
        // reaches a button underneath puts a second path in the list. The listeners come after the
        // opening presses, which are therefore not counted.
        foreach (var each in World.FindAll<Button>())
            each.ClickHandlers.Add(() => pressed.Add(each.Owner.Path));
        run.Tap(key);
        run.Step(2);

        // Exactly one press is allowed; a key that does nothing, or presses twice, fails as well.
        Assert.Equal([pressable], pressed);
    }

    /// <summary>The one widget on show whose path ends so; the host's sheets stand outside the scene.</summary>
    private static Sprite Shown(string path) =>
        Assert.Single(World.FindAll<Sprite>(), sprite => sprite.IsVisible && sprite.Owner.Path.EndsWith("/" + path, StringComparison.Ordinal));

    /// <summary>
    /// The 500 gems let a newcomer afford what some of these sheets sell.
    /// </summary>
    private static TestRun InMainMenu(params string[] presses) => Pressing(TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.Gems, 500)), presses);

    /// <summary>
    /// Each page of the store is reached by a button named after it, so the page name is pressed
    /// with "Button" in front.
    /// </summary>
    private static TestRun InStore(string page, string buy) =>
        Pressing(TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.Gems, 500), ScreenNames.Store), "Button" + page, buy);

    private static TestRun Recruit()
    {
        var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Store);
        // Picks a fighter that is not yet owned, since only such a one can be recruited. Last
        // throws if the profile owns them all.
        run.Press(World.FindAll<CharacterIcon>().Last(icon => !run.Game.IsRoleBought(icon.roleName)).Owner);
        return Pressing(run, "BuyForGold");
    }

    private static TestRun AfterFight(int stage)
    {
        // The fight is ended outright instead of being played; the stage decides what is won, a
        // fighter at stage 1 and an item at stage 2.
        var bout = Bout.Open(new() { Stage = stage, Level = stage }).Finish(GameStaticData.AI_INDEX);
        bout.Advance(1.6f);
        return bout.Run;
    }

    private static TestRun Combine()
    {
        var run = Pressing(TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Package), "ButtonEquipment");
        // The icon must belong to an item that can be combined and must also be pressable at this
        // moment, as one that is hidden or covered could not be tapped.
        run.Press(World.FindAll<EquipmentIcon>().First(icon => icon.IsCanCombine() && run.CanPress(icon.Owner.Path)).Owner);
        return Pressing(run, "Combine");
    }

    private static TestRun Draw()
    {
        var run = Pressing(TestRun.InMenus(SampleProfiles.Veteran()), "Lottery", "PayGems", "SpinOnce");
        // The prize is shown only after the draw has played out, so the run goes on until it
        // stops.
        run.Until(() => !World.FindAll<Choujiang>().Single().isPlaying);
        return run;
    }

    private static TestRun Watch()
    {
        var run = TestRun.InMenus();
        // The video is started by a direct call, with no button pressed on the way.
        Platform.internalPlayVedio(Platform.VedioTypeAddGem);
        return run;
    }

    /// <summary>
    /// Without presses the pause panel is left as it opened; "Credits" goes one page further inside
    /// the same window.
    /// </summary>
    private static TestRun Paused(params string[] presses)
    {
        var bout = Bout.Open(new() { Stage = 2, Level = 2 });
        bout.Fight.PauseGame();
        return Pressing(bout.Run, presses);
    }

    private static TestRun Pushing(string screen)
    {
        var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Package);
        // The screen is pushed straight onto the scene stack, without the presses that would lead
        // to it.
        SceneManager.Find().pushScene(screen, null);
        return run;
    }

    private static TestRun Pressing(TestRun run, params string[] presses)
    {
        foreach (var press in presses)
        {
            // The wait comes before each press, so that what the previous press opened is ready to
            // be pressed. Nothing waits after the last one; the caller does that.
            run.Advance(0.5f);
            run.Press(press);
        }

        return run;
    }
}
