/*
 * Builds both sides of the versus screen at once, with the opponent's side kept apart so that the
 * search can reveal it. The player's side comes from VersusLayout.Build and a title plate. The
 * opponent's widgets go into the Found group, and the models stand on a distant stage with a
 * camera of its own. OnlineSearch is added last because it takes the group, the camera, the
 * spinner and the labels that it drives.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Fight.Online;
using TripleBout.Fight.Versus;
using TripleBout.Layouts.Versus;

namespace TripleBout.Layouts.Online;

/// <summary>The search for an online opponent, which turns into the versus screen and counts down to the fight.</summary>
public static class OnlineSearchLayout
{
    private const float Floor = -62;

    /// <summary>The opponents stand out of sight of the screen's camera, before one of their own that the search switches on.</summary>
    private static readonly Vector3 OpponentsStage = new(0, 50, 0);

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.OnlineSearch);
        var root = screen.Widgets;
        var versus = new VersusLayout(screen, Floor);
        versus.Build();
        screen.AddHeader("ONLINE FIGHT");
        AddTitle(root, isOpponent: false);
        AddStake(root.Edge(Anchor.Bottom));

        // One parent for the opponent's title and nameplates, handed over below as AITitle, so the
        // search can treat them as a single object.
        var found = root.AddGroup("Found");
        // The screen's camera sees a height of 480 / 100 = 4.8 units, so a stage 50 units up is
        // well outside its view.
        var stage = screen.Models.AddChild("Opponents", OpponentsStage);
        AddTitle(found, isOpponent: true);
        for (var place = 0; place < 3; place++)
        {
            versus.AddOpponent(found, stage, place, VersusLayout.XOf(place));
            versus.AddNameplate(found, VersusLayout.XOf(place), place, isOpponent: true);
            // All three components sit on the same root object and are told apart by i, from 0 to
            // 2, which matches the place of the opponent built in the same pass.
            root.Add(new AITeam { i = place, IsNetGame = true });
        }

        root.Add(new OnlineSearch
        {
            AiCamera = [MenuScreen.AddCamera(stage)],
            AITitle = found,
            xuanzhuan = AddSpinner(root),
            SearchLabel = root.AddText("Searching", "", Look.Title, x: VersusLayout.SideX - 76, y: Floor - 40, width: 0, align: Anchor.Left),
            AIPower = versus.AddPower(isOpponent: true),
            daojishi = root.AddText("Countdown", "", Look.Banner with { Size = 64 }, 0, Floor - 64),
        });
    }

    private static void AddStake(SceneObject foot)
    {
        var plate = foot.AddPanel("Stake", Look.Panel, x: 0, y: 38, width: 440, height: 56).Owner;
        plate.AddText("Warning", "The stake is paid. Leaving now forfeits it.", Look.Caption, x: -204, y: -13, width: 0, align: Anchor.Left);
        var prize = plate.AddPanel("Prize", Look.Inset, x: 146, y: 0, width: 132, height: 44).Owner;
        prize.AddText("Caption", "WINNER TAKES", Look.Caption with { Color = Look.Gold }, 0, 12);
        foreach (var venue in Venue.All)
        {
            // Details for every venue are built in the same spot, and only the group whose tier
            // equals the current NetEnermyLevel shows. The level is read while the menu runs,
            // since it is not yet chosen when the layouts are built.
            var details = plate.AddGroup("Tier" + venue.Tier).ShownWhile(() => MainManager.GetGame().NetEnermyLevel == venue.Tier);
            details.AddText("Name", venue.Name, Look.Title with { Size = 20 }, x: -206, y: 9, width: 0, align: Anchor.Left);
            details.AddAmount("Amount", venue.Currency, $"{venue.Stake.Prize}", x: 128, y: -8, size: 22);
        }
    }

    private static void AddTitle(SceneObject parent, bool isOpponent)
    {
        // The two plates mirror each other about the centre, with the opponent's on the right. The
        // same flag tells OnlineAIID whose title to show.
        var (name, x) = isOpponent ? ("OpponentTitle", VersusLayout.SideX) : ("PlayerTitle", -VersusLayout.SideX);
        var plate = parent.AddPanel(name, Look.Glass, x: x, y: 160, width: 200, height: 34).Owner;
        plate.AddPicture("Icon", "crown", -76, 2, 34);
        plate.Add(new OnlineAIID { isAI = isOpponent, TitleLabel = plate.AddText("Label", "", Look.Heading, x: 14, y: 0, width: 140) });
    }

    /// <summary>
    /// Stands on the opponent's side, at height -62 + 104 = 42, above the search text at -102.
    /// </summary>
    private static SceneObject AddSpinner(SceneObject root)
    {
        var spinner = root.AddGroup("Spinner", VersusLayout.SideX, Floor + 104);
        spinner.AddPicture("Radar", "online_radar").Owner.Spin(2);
        spinner.AddPicture("Globe", "globe", 0, 0, 84).Owner.Pulse();
        return spinner;
    }
}
