/*
 * Lays out the lobby as a record panel on the left and one card for each venue on the right. The
 * builder methods return the labels and buttons they create, and Build or AddRecord hands these to
 * the components that fill them in or answer clicks. The layout itself holds no player data: it
 * writes the fixed venue and title details and leaves the player's own figures to those
 * components. The help dialog on titles is built along with the record panel, which has the button
 * that opens it.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Fight.Online;

namespace TripleBout.Layouts.Online;

/// <summary>The online lobby: the player's record and team on the left, the three stakes on the right.</summary>
public static class OnlineLobbyLayout
{
    private const float PanelY = -23;
    private const float PanelHeight = 410;
    private const float CardWidth = 172;

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.OnlineLobby);
        screen.AddHeader("ONLINE");
        AddRecord(screen);

        // ToArray runs the lazy query once, so each card is built a single time however often the
        // results are read. The order of Venue.All matters: index 0 is tier 1 and must meet
        // levelInfo1 and Level1Touch, and so on up to tier 3.
        var cards = Venue.All.Select(venue => AddStake(screen.Widgets, venue)).ToArray();
        var select = screen.Widgets.Add(new OnlineLevelSelect { levelInfo1 = cards[0].Info, levelInfo2 = cards[1].Info, levelInfo3 = cards[2].Info });
        cards[0].Enter.OnClick(select.Level1Touch);
        cards[1].Enter.OnClick(select.Level2Touch);
        cards[2].Enter.OnClick(select.Level3Touch);
    }

    /// <summary>
    /// Returns the two parts that OnlineLevelSelect needs: the contenders label, and the button
    /// that enters at this stake.
    /// </summary>
    private static (Label Info, Button Enter) AddStake(SceneObject screen, Venue venue)
    {
        var (tier, stake) = (venue.Tier, venue.Stake);
        // Tier 2 is the middle card, at x 122. Tiers 1 and 3 stand one card width plus one gap to
        // its left and right.
        var card = screen.AddPanel("Stake" + tier, Look.Panel, x: (tier - 2) * (CardWidth + Look.Gap) + 122, y: PanelY, width: CardWidth, height: PanelHeight)
            .Owner;
        card.SlideIn(0, -30, tier * 0.05f);
        card.AddPicture("Venue", venue.Picture, 0, 94);
        card.AddText("Name", venue.Name, Look.Title with { Size = 18 }, x: 0, y: 10, width: CardWidth - 20);
        var info = card.AddText("Contenders", "Contenders : ", Look.Caption, 0, -24);

        var prize = card.AddPanel("Prize", Look.Inset, x: 0, y: -84, width: CardWidth - 24, height: 88).Owner;
        prize.AddText("Caption", "WINNER TAKES", Look.Caption with { Color = Look.Gold }, 0, 30);
        // The picture's number is the tier plus 2, so tiers 1, 2 and 3 use the pictures ending in
        // 3, 4 and 5, of gems or of gold to match the stake's currency.
        prize.AddPicture("Pile", (stake.InGems ? "shangdian_zhuanshi" : "shangdian_jinbi") + (tier + 2), -34, -10, 64);
        prize.AddText("Amount", $"{stake.Prize}", Look.Title, 32, -10);
        // Only the lowest stake gets the primary style; the other two share the secondary one.
        var style = tier == 1 ? Look.Primary : Look.Secondary;
        return (info, card.AddPriceButton("Enter", "ENTER", venue.Currency, $"{stake.Stake}", style, x: 0, y: -166, width: 148).Button);
    }

    private static void AddRecord(MenuScreen screen)
    {
        var panel = screen.Widgets.AddPanel("Record", Look.Panel, x: -270, y: PanelY, width: 236, height: PanelHeight).Owner;
        panel.AddGlow(Look.Gold.WithAlpha(0.5f), -76, 164, 100);
        panel.AddPicture("Crown", "crown", -76, 166, 52);
        panel.Add(new OnlineAIID { TitleLabel = panel.AddText("Title", "", Look.Heading, x: -42, y: 176, width: 112, align: Anchor.Left) });
        panel.AddText("IdCaption", "ID", Look.Caption, x: -41, y: 154, width: 0, align: Anchor.Left);
        // The group stands 3000 units aside, out of view. The component must exist before
        // AddTitleHelp runs, since that method turns this same group into the dialog and needs the
        // component's Close.
        var help = panel.Add(new OnlineTitleInfoButton { info = screen.OverModels.AddGroup("Titles", 3000) });
        panel.AddIconButton("TitleHelp", "glyph_info", Look.Quiet, x: 92, y: 166, size: 32).OnClick(help.Open);
        AddTitleHelp(help);

        panel.Add(new OnlineInfo
        {
            IdLabel = panel.AddText("Id", "", Look.Caption with { Color = Look.Paper }, x: -23, y: 154, width: 90, align: Anchor.Left),
            TitleLabel = AddLine(panel, 0, "Standing", "crown"),
            RankLabel = AddLine(panel, 1, "Rank", "star"),
            MatchNumberLabel = AddLine(panel, 2, "Matches", "versus"),
            WinRateLabel = AddLine(panel, 3, "WinRate", "trophy"),
            KillLabel = AddLine(panel, 4, "Kills", "fist"),
            DeathLabel = AddLine(panel, 5, "Deaths", "life"),
        });

        panel.AddText("TeamCaption", "YOUR ONLINE TEAM", Look.Heading with { Size = 15 }, 0, -106);
        // Slots count from 0 for placing, but the tile names and OnlineRoleIcon.Index count from
        // 1.
        for (var slot = 0; slot < Game.TEAM_PLAYER_NUMBER; slot++)
        {
            panel.AddFighterTile("Member" + (slot + 1), "", grade: 0, x: Placing.InRow(slot, Game.TEAM_PLAYER_NUMBER, 72), y: -157, size: 68)
                .Picture.Owner.Add(new OnlineRoleIcon { Index = slot + 1 });
        }
    }

    /// <summary>
    /// Rows go down from y 112 in steps of 36, so row 5 is at -68. With a height of 32, that leaves
    /// 4 units between lines. The label returned starts empty, for OnlineInfo to fill.
    /// </summary>
    private static Label AddLine(SceneObject panel, int row, string name, string icon)
    {
        var line = panel.AddPanel(name, Look.Inset, x: 0, y: 112 - row * 36, width: 212, height: 32).Owner;
        line.AddPicture("Icon", icon, -88, 0, 24);
        return line.AddText("Label", "", Look.Strong, x: -70, y: 0, width: 170, align: Anchor.Left);
    }

    private static void AddTitleHelp(OnlineTitleInfoButton help)
    {
        // Titles fill the first column from the top before the second begins. Title index 7 gives
        // column 7 / 6 = 1 and row 7 % 6 = 1, so y is 78 - 40 = 38. Two columns of six hold 12
        // titles at the most.
        const int Rows = 6;
        var dialog = help.info.AsDialog("TITLES", 480, 340);
        dialog.Window.AddText("Rule", "Wins raise your rank score, and your score earns your title.", Look.Body with { Size = 14 }, x: 0, y: 120, width: 440);
        foreach (var (i, title) in Game.Titles.Index())
        {
            var row = dialog.Window.AddPanel(title.Name, Look.Inset, x: Placing.InRow(i / Rows, 2, 222), y: 78 - i % Rows * 40, width: 214, height: 34).Owner;
            // The condition is checked while the menu runs, so the gold card follows the player's
            // title as it changes. Each pass of the loop has its own i, so every row compares with
            // its own index.
            row.AddPanel("Held", Look.GoldCard, x: 0, y: 0, width: 214, height: 34).Owner.ShownWhile(() => Game.PlayerTitleIndex == i);
            // The names shade from paper to gold as titles rise. The f in 10f matters:
            // whole-number division would give 0 for every index below 10.
            row.AddText("Name", title.Name, Look.Heading with { Size = 16, Color = Color.Mix(Look.Paper, Look.Gold, i / 10f) }, x: -95, y: 0, width: 0,
                align: Anchor.Left);
            row.AddAmount("From", "star", $"{title.FromScore}", x: 34, y: 0, size: 20);
        }

        dialog.AddCloseButton().OnClick(help.Close);
    }
}
