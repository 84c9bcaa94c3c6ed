using TripleBout.Core.Hints;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Fight.CareerMap;
using TripleBout.Fight.Online;
using TripleBout.Screens.MainMenu;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Layouts.MainMenu;

/// <summary>The main menu: the team in the ring, the two game modes, and the buttons to everything else.</summary>
public static class MainMenuLayout
{
    private const float ModeX = 262;
    private const float ModeWidth = 252;

    /// <summary>
    /// The leader stands in front, between the other two, far enough from each that no idle reaches into a neighbour, and
    /// high enough that a hint over the row of buttons stays clear of the podiums. The others' podiums are narrow enough to
    /// stay clear of the buttons at the left edge in a 4:3 window, and of the online card.
    /// </summary>
    private static readonly FighterStand[] Stands =
    [
        new(-100, -66, 240) { Turn = -8, Light = Look.Gold },
        new(-250, -42, 204) { Turn = -24, Depth = 3, PodiumWidth = 128 },
        new(74, -42, 204) { Turn = 10, Depth = 3, PodiumWidth = 128 },
    ];

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.Main, new MainScreen());
        screen.Backdrop.SpriteName = "backdrop_ring";
        foreach (var (member, stand) in Stands.Index().Reverse())
            stand.Build(frame, screen.Widgets, screen.Models, new RolesLoader { index = member });

        screen.Widgets.Edge(Anchor.Top).AddBand("Header", "header", -28, 56);
        screen.Widgets.AddPanel("Logo", "logo", x: ModeX, y: 104, width: 272, height: 153).Owner.Bob(0, 5, 1.8f);
        AddOnlineCard(screen.Widgets.Edge(Anchor.Bottom));
        AddCareerCard(screen.Widgets.Edge(Anchor.Bottom));

        frame.MainButtons = new MainMenuButtons(screen);
        Wire(frame, frame.MainButtons);
        SettingsLayout.Build(screen, frame.MainButtons.Settings);
    }

    private static void Wire(MenuFrame frame, MainMenuButtons buttons)
    {
        buttons.Fighters.Owner.Add(new SceneSwitch { sceneName = ScreenNames.Package });
        buttons.Store.Owner.Add(new SceneSwitch { sceneName = ScreenNames.Store, subSceneName = ScreenNames.StoreCharacters });
        buttons.Lottery.Owner.Add(new SceneSwitch { sceneName = ScreenNames.Store, subSceneName = ScreenNames.StorePackages });
        buttons.Gifts.Owner.Add(new SceneSwitch { sceneName = ScreenNames.Store, subSceneName = ScreenNames.StoreGiftPacks });
        buttons.Achievements.Owner.Add(new SceneSwitch { sceneName = ScreenNames.Achievements });

        // The navigator shows the point at (55, 50); its holder brings that to the button's corner.
        frame.Navigator.MainRed = buttons.Lottery.Owner.AddGroup("FreeSpin", -17, -22).AddRedPoint(0, 0).Owner;

        buttons.Fighters.Button.OnClick(buttons.AddHint(buttons.Fighters, "You won an item!\nGive it to a fighter.").Add<MainFightersButtonHelp>().Over);
        buttons.Store.Button.OnClick(buttons.AddHint(buttons.Store, "Hire stronger fighters\nin the store.").Add<MainStoreButtonHelp>().Over);
    }

    private static void AddCareerCard(SceneObject foot)
    {
        var card = foot.AddPanel("Career", "mode_career", x: ModeX, y: 88, width: ModeWidth, height: 152).AsButton().Owner;
        card.Add(new SceneSwitch { sceneName = ScreenNames.CareerMap });
        card.AddText("Title", "CAREER", Look.Banner with { Size = 38 }, x: -108, y: -6, width: 0, align: Anchor.Left);
        var stage = card.AddText("Stage", "", Look.Primary.Text with { Size = 15 }, x: -110, y: -43, width: 0, align: Anchor.Left);
        card.AddPicture("Star", "star", 34, -42, 20);
        var stars = card.AddText("Stars", "", Look.Number with { Size = 14 }, x: 46, y: -43, width: 0, align: Anchor.Left);
        card.Add(new CareerProgress { Stage = stage, Stars = stars, Bar = card.AddBar("Progress", Look.Green, x: -3, y: -60, width: 218, height: 11) });
        var play = card.AddPanel("Play", Look.Confirm.SquareFace, x: 90, y: -4, width: 42, height: 42).Owner;
        play.AddPicture("Icon", "glyph_play", 1, 2, 24);
        play.Pulse(1.12f);
    }

    private static void AddOnlineCard(SceneObject foot)
    {
        var face = foot.AddPanel("Online", "mode_online", x: ModeX, y: 216, width: ModeWidth, height: 88);
        var card = face.AsButton().Owner;
        card.Add(new SceneSwitch { sceneName = ScreenNames.OnlineLobby });
        card.AddText("Title", "ONLINE", Look.Title with { Size = 30 }, x: -108, y: 12, width: 0, align: Anchor.Left);
        var caption = card.AddText("Caption", "", Look.Tag with { Size = 13, Color = Look.Sky }, x: -108, y: -18, width: 0, align: Anchor.Left);
        card.Add(new Watcher(() => caption.Text = MainManager.GetGame().HaveBuyAFighter ? "Fight for a stake" : "Hire in the store"));
        card.AddPicture("Lock", "lock", 72, 2, 56).Owner.Add(new OnlineLock { bg = face });
    }
}
