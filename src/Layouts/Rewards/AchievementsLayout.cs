/*
 * Builds the trophies screen, its two prize dialogs and the signals on the main menu's
 * achievements button. The list and the liveness chest work separately: Achievement gets the panel
 * for a won trophy, while AchievementLiveness gets the chest's button and popup. BuildRow fills a
 * single row of the list and ties its parts to an AchievementCell. The main menu must be built
 * before this screen, because Build reads frame.MainButtons.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Text;
using TripleBout.Layouts.Store;
using TripleBout.Screens.Rewards.Achievements;

namespace TripleBout.Layouts.Rewards;

/// <summary>The achievements screen: the list, and the liveness chest beside it.</summary>
public static class AchievementsLayout
{
    private const float MiddleY = -23;
    private const float Height = 410;
    private const float RowWidth = 544;
    /// <summary>
    /// The grid adds 6 to this for its cell height, so five rows take 5 * 80 = 400 of the 410
    /// units.
    /// </summary>
    private const float RowHeight = 74;
    /// <summary>
    /// The medal, 70 wide around -232, ends at -197, which leaves 7 units before the text. A
    /// description 330 wide then ends at 140, just short of the GET button's left edge at 204 - 58
    /// = 146.
    /// </summary>
    private const float TextStart = -190;
    private const float ActionX = 204;
    private const string Chest = "shangdian_jinbi6";

    /// <summary>
    /// Taken from the same constant as the popup's amount, so the prize promised beside the chest
    /// and the one announced on opening stay equal.
    /// </summary>
    private static readonly string LivenessGold = Figures.Whole(AchievementLiveness.GoldReward);

    public static void Build(MenuFrame frame)
    {
        // The behaviour counts only on the call that first creates the screen. If another layout
        // asked for this screen earlier, SceneUIAchievement would be dropped without a word.
        var screen = frame.Screen(ScreenNames.Achievements, new SceneUIAchievement());
        screen.AddHeader("TROPHIES");
        // Five whole rows fill the list, and a row scrolled past leaves no edge under its top.
        var list = screen.Widgets.AddScrollGrid("AchievementList", x: -104, y: MiddleY, width: 568, height: Height, cellWidth: RowWidth + 4,
            cellHeight: RowHeight + 6);
        // The reward panel is built first, because the list's component needs it to announce a
        // claimed trophy.
        list.Owner.Add(new Achievement { RewardPanel = AddRewardPanel(screen) });
        AddLiveness(screen);

        var opener = frame.MainButtons.Achievements.Owner;
        // Pulse returns the tween that it starts on the button, and the component keeps it along
        // with the red point, which is hidden at first. Both can then be switched to signal a
        // reward.
        opener.Add(new AchievementButton { tweenScale = opener.Pulse(), redPoint = opener.AddRedPoint(38, 28).Hidden().Owner });
    }

    /// <summary>
    /// Builds the row with no achievement in it: names, amounts and progress are blank until
    /// AchievementCell fills them. Any part added here that varies between achievements must also
    /// be handed to the cell.
    /// </summary>
    public static void BuildRow(SceneObject row)
    {
        row.AddPanel("Card", Look.Card, x: 0, y: 0, width: RowWidth, height: RowHeight);
        var highlight = row.AddPanel("Highlight", Look.GoldCard, x: 0, y: 0, width: RowWidth, height: RowHeight);
        var (medal, icon) = AddMedal(row, -232, 0, 70);
        var reward = row.AddAmount("Reward", Look.GoldIcon, "", x: TextStart + 9, y: -21, size: 19);
        var daily = row.AddPanel("Daily", "slant", x: TextStart + 156, y: -21, width: 58, height: 17).Tinted(Look.Blue).Owner;
        daily.AddText("Label", "DAILY", Look.Caption with { Color = Color.White, Italic = true });

        // The progress group and the GET button share the same spot, so they would overlap if
        // shown together. The cell receives both in order to choose between them.
        var progress = row.AddGroup("Progress", ActionX, 0);
        var get = row.AddButton("Get", "GET", Look.Confirm, x: ActionX, y: 0, width: 116, height: 42);
        var cell = row.Add(new AchievementCell
        {
            TypeSprite = icon,
            LevelSprite = medal,
            AchievementName = row.AddText("Name", "", Look.Title with { Size = 17, Outline = 1.5f }, x: TextStart, y: 20, width: 320, align: Anchor.Left),
            AchievementDes = row.AddText("Text", "", Look.Strong with { Size = 13, Outline = 1.2f }, x: TextStart, y: 0, width: 330, align: Anchor.Left),
            DailyTag = daily,
            goldIcon = reward.Icon,
            AchievementGold = reward.Label,
            AchievementGold2 = row.AddAmount("Liveness", "liveness", "", x: TextStart + 78, y: -21, size: 19).Label,
            ProgressGroup = progress,
            ProcessUISprite = progress.AddBar("Bar", Look.Green, x: 0, y: -11, width: 108, height: 16),
            processLabel = progress.AddText("Percent", "", Look.Number, 0, 11),
            GetButton = get.Button,
            GetButtonLabel = get.Label,
            Highlight = highlight.Owner,
            mMove = row.Add(new MoveTween { Duration = 0.3f, Easing = Easing.In, Enabled = false }),
        });
        // Set after the cell is created, because the tween is made inside the cell's initializer,
        // where the cell's own method cannot be named yet. The tween starts disabled, so the row
        // stays still until the cell sets it going.
        cell.mMove.Finished = cell.MoveFinish;
        get.OnClick(cell.GetClick);
    }

    /// <summary>
    /// The kind is drawn on the same centre as the medal at 0.66 of its size, so a medal of 70
    /// holds an icon of 46.2. Rows and the prize dialog share this to keep their proportions alike.
    /// </summary>
    private static (Sprite Medal, Sprite Icon) AddMedal(SceneObject parent, float x, float y, float size) =>
        (parent.AddPicture("Medal", "", x, y, size), parent.AddPicture("Kind", "", x, y, size * 0.66f));

    private static void AddLiveness(MenuScreen screen)
    {
        // The list spans -388 to 180 and this panel 188 to 388, which leaves a gap of 8. Changing
        // either width means moving the other.
        var side = screen.Widgets.AddShowcase("Liveness", Look.Green.WithAlpha(0.3f), x: 288, y: MiddleY, width: 200, height: Height);
        side.AddText("Title", "LIVENESS", Look.Heading with { Size = 24 }, 0, 176);
        side.AddShine(Look.Gold, 0, 84, 190);
        side.AddPicture("Chest", Chest, 0, 86, 136).Owner.Bob(0, 5, 1.2f);
        side.AddText("Prize", LivenessGold + " GOLD", Look.Title with { Size = 20 }, 0, 10);
        var bar = side.AddBar("Bar", Look.Green, x: 9, y: -36, width: 154, height: 24);
        side.AddPicture("Flame", "liveness", -72, -33, 38);
        const string Rule = "Every trophy you claim adds liveness. Fill the bar today to open the chest.";
        side.AddParagraph("Rule", Rule, Look.Strong with { Size = 13 }, x: 0, y: -98, width: 176, height: 72);
        var open = side.AddButton("OpenChest", "OPEN", Look.Primary, x: 0, y: -168, width: 164, height: 48);

        var popup = screen.OverModels.AddPrizeDialog("LivenessPrize", "CHEST OPENED", 400, 320);
        popup.Window.AddShine(Look.Gold, 0, 36, 260);
        popup.Window.AddPicture("Chest", Chest, 0, 40, 170);
        popup.Window.AddText("Amount", Figures.Gain(AchievementLiveness.GoldReward) + " GOLD", Look.Banner with { Size = 32, Outline = 2.5f }, 0, -60);

        // Sits on the bar's own object, and takes the popup and the button from outside it. The
        // points label is created here, after the bar, at the bar's height.
        var liveness = bar.Owner.Add(new AchievementLiveness
        {
            Popup = popup.Owner,
            GoldGetGo = open.Button,
            GoldScale = open.Owner.Pulse(),
            Points = side.AddText("Points", "", Look.Number with { Size = 14 }, 12, -36),
        });
        // Opening the chest and closing its popup both go through the same component, which can
        // thus keep the popup in step with the claim.
        open.Button.WithSound().OnClick(liveness.GetGold);
        popup.AddOkButton().Button.WithSound().OnClick(liveness.CloseGold);
    }

    /// <summary>
    /// Returns the component, not the dialog, so the list deals only with the panel. The medal and
    /// icon are the same pair as in a row, at twice the size.
    /// </summary>
    private static AchievementRewardPanel AddRewardPanel(MenuScreen screen)
    {
        var dialog = screen.OverModels.AddPrizeDialog("AchievementPrize", "TROPHY WON", 400, 340);
        dialog.Window.AddShine(Look.Gold, 0, 62, 250);
        var (medal, icon) = AddMedal(dialog.Window, 0, 62, 140);
        var reward = dialog.Window.AddAmount("Reward", Look.GoldIcon, "", x: -28, y: -72, size: 42);
        var panel = dialog.Owner.Add(new AchievementRewardPanel
        {
            Icon = icon,
            IconLevel = medal,
            RewardIcon = reward.Icon,
            GoldNumber = reward.Label,
            rewardName = dialog.Window.AddText("Name", "", Look.Title, x: 0, y: -28, width: 360),
        });
        dialog.AddOkButton().OnClick(panel.OkClick);
        // Switched on explicitly once the parts are wired, whereas the liveness popup keeps the
        // state that AddPrizeDialog gives it.
        dialog.Owner.Active = true;
        return panel;
    }
}
