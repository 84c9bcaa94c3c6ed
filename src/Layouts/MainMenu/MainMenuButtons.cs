namespace TripleBout.Layouts.MainMenu;

/// <summary>The main menu's buttons, for the layouts of the features that open from them.</summary>
public sealed class MainMenuButtons
{
    private const float RowStep = 100;
    private const float ColumnStep = 74;

    private readonly MenuScreen screen;

    public MainMenuButtons(MenuScreen screen)
    {
        this.screen = screen;
        Fighters = InRow(0, "Fighters", "FIGHTERS", "fighter");
        Store = InRow(1, "Store", "STORE", "store");
        Lottery = InRow(2, "Lottery", "LOTTERY", "wheel");
        Achievements = InRow(3, "Achievements", "TROPHIES", "trophy");
        Team = InRow(4, "Team", "TEAM", "team");

        // The offers that can go away stand last, so that they leave no gap.
        DailyBonus = InColumn(0, "DailyBonus", "DAILY", "calendar");
        Gifts = InColumn(1, "Gifts", "GIFTS", "gift");
        Video = InColumn(2, "Video", "FREE GEM", "film");
        Sale = InColumn(3, "Sale", "SALE", "sale_badge");

        var band = screen.Widgets.Edge(Anchor.TopLeft).AddGroup("Tools", 0, -Look.HeaderHeight / 2);
        Settings = band.AddIconButton("Settings", "glyph_settings", Look.Secondary, 30, 0);
        Credits = band.AddIconButton("Credits", "glyph_info", Look.Quiet, 76, 0);
        Quit = band.AddIconButton("Quit", "glyph_power", Look.Quiet, 122, 0);
        MoreGames = band.AddButton("MoreGames", "MORE GAMES", Look.Quiet, x: 226, y: 0, width: 156, height: 36, icon: "glyph_menu");
    }

    public ButtonParts Fighters { get; }

    public ButtonParts Store { get; }

    public ButtonParts Lottery { get; }

    public ButtonParts Achievements { get; }

    public ButtonParts Team { get; }

    public ButtonParts DailyBonus { get; }

    public ButtonParts Gifts { get; }

    public ButtonParts Video { get; }

    public ButtonParts Sale { get; }

    public ButtonParts MoreGames { get; }

    public Button Settings { get; }

    public Button Credits { get; }

    public Button Quit { get; }

    /// <summary>
    /// A bubble and a hand at a button of the bottom row. The object returned shows them while it stands at the origin.
    /// The text comes in two short lines.
    /// </summary>
    public SceneObject AddHint(ButtonParts button, string text)
    {
        var hint = screen.OverModels.AddOverlay(button.Owner.Name + "Hint", Look.DialogDepth - 1).Owner;
        var place = hint.Edge(Anchor.Bottom).AddGroup("Place", button.Owner.LocalPosition.X, button.Owner.LocalPosition.Y);
        // Two narrow lines just over the row leave the podiums above them clear and keep apart the two hints that can show at once:
        // the team's, at the end of the row, reaches back towards the fighters' or the store's.
        var isLast = button == Team;
        place.AddBubble("Bubble", text, x: 14, y: 36, width: 170, height: 44, tail: isLast ? Anchor.BottomRight : Anchor.BottomLeft);

        // Small enough to leave the captions of the row readable.
        place.AddHand(22, 36).Owner.Parent!.LocalScale = new Vector3(0.72f);
        return hint;
    }

    private ButtonParts InRow(int place, string name, string text, string icon) =>
        screen.Widgets.Edge(Anchor.Bottom).AddMenuButton(name, text, icon, place * RowStep - 342, 46);

    private ButtonParts InColumn(int place, string name, string text, string icon)
    {
        var face = screen.Widgets.Edge(Anchor.Left).AddPanel(name, Look.Glass, x: 46, y: 144 - place * ColumnStep, width: 76, height: 62);
        var picture = face.Owner.AddPicture("Icon", icon, 0, 13, 48);
        return new ButtonParts(face.AsButton(), face, face.Owner.AddText("Label", text, Look.Tag with { Italic = true }, x: 0, y: -19, width: 72), picture);
    }
}
