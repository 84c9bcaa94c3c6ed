/*
 * Builds two screens from the layout kit with fixed sample values, to be passed as scene builders
 * to a run. Both start with AddScreen, which supplies the canvas, backdrop, header and purses, and
 * BuildMenu hands its side panel to AddProfile. Apart from the role listings, the content is
 * written out here, and much of it is computed from a loop index so that neighbours differ in
 * style, fill or state.
 */
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Widgets;
using TripleBout.Layouts.Theme;

namespace TripleBout.Playtest.Shots;

/// <summary>Two made-up screens that show every piece of the layout kit, for whoever changes the theme.</summary>
public static class ThemeSampler
{
    public static void BuildMenu()
    {
        var screen = AddScreen("FIGHTERS");
        // Tabs stand 120 apart, at x -326, -206 and -86, with the first one selected. The red
        // point below is placed by hand, 56 to the right of the last tab's x, so it has to move
        // when the tabs do.
        foreach (var (i, tab) in new[] { "FIGHTERS", "ITEMS", "SUPPLIES" }.Index())
            screen.AddTab(tab, tab, -326 + 120 * i, 165, selected: i == 0);
        screen.AddRedPoint(-30, 180);

        var roster = screen.AddScrollGrid("Roster", -130, 20, 516, 244, 82, 82).Owner;
        foreach (var (i, listing) in RoleCatalog.Listings.Index())
        {
            var tile = roster.AddFighterTile($"{i:00}", "icon_" + listing.Role, 1 + i % 3, 0, 0);
            tile.AddCount($"Lv{i + 1}");
            // Every tile gets a selection and a badge, but only tile 1 shows the first and tile 3
            // the second.
            tile.AddSelection().Owner.Active = i == 1;
            tile.AddNewBadge().Owner.Active = i == 3;
        }

        var bag = screen.AddScrollStrip("Bag", -130, -169, 516, 118, 68, 100).Owner;
        // The argument 1 + item % 3 runs 2, 3, 1 and repeats, so three neighbouring tiles cover
        // all its values.
        for (var item = 1; item <= 15; item++)
            bag.AddItemTile($"{item:00}", "E" + item, 1 + item % 3, 0, 0, 62).AddCount($"x{item}");

        AddProfile(screen.AddPanel("Profile", Look.Panel, 262, 12, 252, 340).Owner);
        screen.AddMainAction("Fight", "FIGHT", "versus");
    }

    public static void BuildControls()
    {
        var screen = AddScreen("CONTROLS");
        foreach (var (i, style) in new[] { Look.Primary, Look.Secondary, Look.Confirm, Look.Danger, Look.Quiet }.Index())
        {
            // Rows go down from y 150 in steps of 52 to -58. Even rows carry an icon and odd ones
            // none, and the last, Quiet, is disabled to show that state too.
            screen.AddButton("Button", "PLAY", style, -318, 150 - 52 * i, icon: i % 2 == 0 ? "glyph_play" : null).Button.Enabled = i != 4;
            screen.AddIconButton("Square", "glyph_settings", style, -220, 150 - 52 * i);
        }

        foreach (var (i, icon) in new[] { "team", "store", "trophy", "wheel" }.Index())
            screen.AddMenuButton(icon, icon.ToUpperInvariant(), icon, -340 + 100 * i, -190);
        screen.AddText("Banner", "VICTORY!", Look.Banner, -280, -108);
        screen.AddKeyCap("Space", -120, 150);
        screen.AddBubble("Hint", "Drag a fighter into your team.", -100, 20, 160);
        screen.AddHand(-100, 10);

        var window = screen.AddPanel("Window", "dialog", 210, -30, 350, 380).Owner;
        window.AddRibbon("Title", "SETTINGS", 0, 186);
        window.AddSwitchRow("Music", "Music", "glyph_music", 0, 128);
        // Swaps the sprite on this switch alone, so that it looks different from the Music row
        // above it.
        window.AddSwitchRow("Effects", "Particles", "glyph_effects", 0, 78).NormalSprite = "BT_OFF";
        window.AddSliderRow("Volume", "Volume", "glyph_sound", 0, 28).Value = 0.6f;
        // Shares its position with the prize tile added next, so the two must be moved together.
        window.AddShine(Look.Gold, -80, -85, 200);
        window.AddItemTile("Prize", "E14", 3, -80, -85);
        var card = window.AddPanel("Card", Look.GoldCard, 84, -85, 128, 150).Owner;
        card.AddPicture("Pack", "shangdian_zhuanshi5", 0, 24);
        card.AddAmount("Amount", Look.GemIcon, "1700", -24, -44);
    }

    private static SceneObject AddScreen(string title)
    {
        // Add returns the component, and Owner leads back to the scene object that the rest is
        // attached to.
        var screen = new SceneObject("UI Root").Add(new Canvas()).Owner;
        screen.AddBackdrop("backdrop_ring");
        screen.AddHeader(title);
        screen.Edge(Anchor.TopRight).AddPurse("Gold", Look.GoldIcon, -236, -25).Label.Text = "128500";
        screen.Edge(Anchor.TopRight).AddPurse("Gems", Look.GemIcon, -86, -25).Label.Text = "340";
        return screen;
    }

    private static void AddProfile(SceneObject panel)
    {
        panel.AddPicture("Grade", "Icon_HeroLevel3", -92, 136, 44);
        panel.AddText("Name", "Logan Lupin", Look.Heading, -64, 146, 170, Anchor.Left);
        panel.AddText("Level", "Level 12", Look.Caption, -64, 126, 0, Anchor.Left);
        // Hides the star at index 2, so the row shows a missing star as well as present ones;
        // AddStars has to return at least three.
        panel.AddStars(76, 124, 22)[2].Hidden();
        panel.AddDivider(0, 106, 230);
        foreach (var (i, stat) in new[] { Look.Life, Look.Attack, Look.Defence, Look.Experience }.Index())
        {
            // For i from 0 to 3 the bar fills to 0.7, 0.58, 0.46 and 0.34, and the whole-number
            // division gives 4200, 1050, 600 and 420.
            var row = panel.AddStatRow(stat, 0, 80 - 38 * i, 220);
            (row.Bar.FillAmount, row.Value.Text) = (0.7f - 0.12f * i, $"{4200 / (1 + 3 * i)}");
            // Reads the fill back, so it must come after the line that sets it; the underlay
            // reaches 0.1 further, such as 0.8 behind 0.7.
            row.Bar.AddUnderlay(Look.Paper).FillAmount = row.Bar.FillAmount + 0.1f;
        }

        panel.AddParagraph("Story", "Howls at the moon between rounds.", Look.Body, 0, -78, 220, 40);
        panel.AddPriceButton("Upgrade", "UPGRADE", Look.GoldIcon, "34500", Look.Confirm, -56, -132, 116);
        panel.AddPriceButton("Sell", "SELL", Look.GemIcon, "120", Look.Danger, 58, -132, 116);
    }
}
