/*
 * Builds the purchase sheet, the video card and the notice, each under a root that the caller
 * supplies. A builder first adds a canvas with a high order, then the card with its empty texts,
 * and hands those widgets to a HostSheet on the root. Buttons are wired after the HostSheet is
 * made, since they call its methods. The notice has no buttons, and a NoticePlacement sets its
 * height on the screen after each frame.
 */
using TripleBout.Core.Host;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Host;

/// <summary>What the local host shows over the game: the purchase sheet, the video card and the short notice.</summary>
public static class HostSheetLayouts
{
    /// <summary>In front of every view of every scene.</summary>
    private const int SheetOrder = 1000;

    /// <summary>
    /// One above the sheets, so that a notice shown together with a purchase sheet or video card is
    /// drawn over it.
    /// </summary>
    private const int NoticeOrder = SheetOrder + 1;

    public static void BuildPurchaseSheet(SceneObject root)
    {
        root.Add(new Canvas { Order = SheetOrder });
        var dialog = root.AddDialog("Sheet", "PURCHASE", 460, 264);
        var window = dialog.Window;
        // The glow shares the picture's centre and is 176 wide against 128, so 24 units of it show
        // on every side.
        window.AddShine(Look.Gold.WithAlpha(0.7f), -132, 22, 176);
        var picture = window.AddPicture("Picture", "gift", -132, 22, 128);
        var sheet = root.Add(new HostSheet
        {
            Title = window.AddText("Product", "", Look.Banner with { Size = 26, Outline = 2.5f }, x: -44, y: 54, width: 250, align: Anchor.Left),
            Body = window.AddParagraph("Body", "", Look.Body, x: -44, y: 26, width: 240, height: 64, align: Anchor.TopLeft),
            Picture = picture,
        });
        window.AddDivider(0, dialog.ButtonRow + 34, 420);
        // Esc presses this button, so the key and the click both end in Dismiss; Enter does the
        // same for Confirm below.
        window.AddButton("Cancel", "CANCEL", Look.Quiet, x: -92, y: dialog.ButtonRow, width: 160).OnClick(sheet.Dismiss).Button.AnswersEsc(dialog.Frame);
        window.AddButton("Confirm", "CONFIRM", Look.Primary, x: 88, y: dialog.ButtonRow, width: 170, icon: "glyph_check").OnClick(sheet.Confirm)
            .Button.AnswersEnter(dialog.Frame);
    }

    public static void BuildVideoCard(SceneObject root)
    {
        root.Add(new Canvas { Order = SheetOrder });
        var dialog = root.AddDialog("Card", "", 520, 400);
        var window = dialog.Window;
        var reel = window.AddPanel("Bezel", Look.Inset, x: 0, y: 54, width: 476, height: 220).Owner.AddGroup("Reel");
        // The clip is 6 units smaller than the bezel on each side (464 by 208 in 476 by 220).
        // Without it the ring, 500 wide before it pulses, would spill over the bezel.
        reel.Add(new Panel { Clips = true, Size = new Vector2(464, 208) });
        reel.AddPicture("Ring", "backdrop_ring", 0, 0, 500).Owner.Pulse(1.12f, 5);
        reel.AddShine(Look.Amber, 0, 0, 340);
        reel.AddPicture("Logo", "logo", 0, 0, 280).Owner.Pulse(1.05f, 0.9f);

        var row = dialog.ButtonRow;
        // Clock, bar and button share the row without touching: the clock ends at -192, the bar
        // runs from -182 to 110, and the button starts at 122.
        var clock = window.AddPicture("Clock", "disc", -212, row, 40).Tinted(Look.Ink).Owner;
        clock.AddPicture("Rim", "ring", 0, 0, 40).Tinted(Look.Gold);
        var sheet = root.Add(new HostSheet
        {
            Title = dialog.Title,
            Body = window.AddParagraph("Body", "", Look.Body, x: 0, y: -94, width: 470, height: 44),
            Progress = window.AddBar("Progress", Look.Gold, x: -36, y: row, width: 292, height: 18),
            Countdown = clock.AddText("Countdown", "", Look.Number with { Size = 20 }),
        });
        window.AddButton("Skip", "SKIP", Look.Quiet, x: 180, y: row, width: 116, height: 38, icon: "glyph_skip").OnClick(sheet.Dismiss).Button.AnswersEsc(dialog.Frame);
    }

    /// <summary>A slim card at the top, clear of the ribbon that crowns a dialog, since a notice often comes with one.</summary>
    public static void BuildNotice(SceneObject root)
    {
        // The card and its placement must agree on this height, because the placement works out
        // the card's centre from it: 2 below the top edge gives y = -2 - 24 = -26.
        const float Height = 48;
        root.Add(new Canvas { Order = NoticeOrder });
        var layer = root.Edge(Anchor.Top).AddGroup("Layer").Add(new Panel { Depth = Look.HintDepth }).Owner;
        var card = layer.AddPanel("Card", Look.Card, x: 0, y: 0, width: 540, height: Height).Owner;
        card.Add(new NoticePlacement { Height = Height });
        card.Add(new PopIn());
        card.AddPicture("Badge", "disc", -244, 0, 34).Tinted(Look.Gold).Owner.AddPicture("Icon", "glyph_info", 0, 0, 22).Tinted(Look.Bronze);
        root.Add(new HostSheet
        {
            Title = card.AddText("Title", "", Look.Heading with { Size = 16 }, x: -218, y: 10, width: 478, align: Anchor.Left),
            Body = card.AddText("Body", "", Look.Body with { Size = Look.SmallestText }, x: -218, y: -10, width: 478, align: Anchor.Left),
        });
    }
}
