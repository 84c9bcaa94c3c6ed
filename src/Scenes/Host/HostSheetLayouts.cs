/*
 * Builds three views that can stand over a scene, each on its own canvas with a fixed order. Each
 * method lays out its widgets and then hands the changing ones to a HostSheet on the root, leaving
 * their texts empty for it. A view gives HostSheet only the widgets it has: the notice, for
 * example, has no picture, progress bar or countdown.
 */
using TripleBout.Core.Host;

namespace TripleBout.Scenes.Host;

/// <summary>What the local host shows over the game: the purchase sheet, the video card and the short notice.</summary>
public static class HostSheetLayouts
{
    /// <summary>In front of every view of every scene.</summary>
    private const int SheetOrder = 1000;

    /// <summary>
    /// At 1001, one above the sheets' 1000, so that a notice shown together with a sheet or card is
    /// not hidden by it.
    /// </summary>
    private const int NoticeOrder = SheetOrder + 1;

    public static void BuildPurchaseSheet(SceneObject root)
    {
        root.Add(new Canvas { Order = SheetOrder });
        var dialog = root.AddDialog("Sheet", "PURCHASE", 460, 264);
        var window = dialog.Window;
        window.AddShine(Look.Gold.WithAlpha(0.7f), -132, 22, 176);
        var picture = window.AddPicture("Picture", "gift", -132, 22, 128);
        // The sheet must exist before the buttons below, whose clicks call its Dismiss and
        // Confirm.
        var sheet = root.Add(new HostSheet
        {
            Title = window.AddText("Product", "", Look.Banner with { Size = 26, Outline = 2.5f }, -44, 54, 250, Anchor.Left),
            Body = window.AddParagraph("Body", "", Look.Body, -44, 26, 240, 64, Anchor.TopLeft),
            Picture = picture,
        });
        window.AddDivider(0, dialog.ButtonRow + 34, 420);
        window.AddButton("Cancel", "CANCEL", Look.Quiet, -92, dialog.ButtonRow, 160).OnClick(sheet.Dismiss);
        window.AddButton("Confirm", "CONFIRM", Look.Primary, 88, dialog.ButtonRow, 170, icon: "glyph_check").OnClick(sheet.Confirm);
    }

    public static void BuildVideoCard(SceneObject root)
    {
        root.Add(new Canvas { Order = SheetOrder });
        var dialog = root.AddDialog("Card", "", 520, 400);
        var window = dialog.Window;
        var reel = window.AddPanel("Bezel", Look.Inset, 0, 54, 476, 220).Owner.AddGroup("Reel");
        // The clipping panel is 6 units smaller than the bezel on each side, so the frame stays
        // visible. It cuts off the ring, which at 500 units is larger than the 464 x 208 opening.
        reel.Add(new Panel { Clips = true, Size = new Vector2(464, 208) });
        reel.AddPicture("Ring", "backdrop_ring", 0, 0, 500).Owner.Pulse(1.12f, 5);
        reel.AddShine(Look.Amber, 0, 0, 340);
        reel.AddPicture("Logo", "logo", 0, 0, 280).Owner.Pulse(1.05f, 0.9f);

        var row = dialog.ButtonRow;
        var clock = window.AddPicture("Clock", "disc", -212, row, 40).Tinted(Look.Ink).Owner;
        clock.AddPicture("Rim", "ring", 0, 0, 40).Tinted(Look.Gold);
        // The bar spans -182 to 110, between the clock, which ends at -192, and the skip button,
        // which begins at 122. Widening any of the three needs the others moved.
        var sheet = root.Add(new HostSheet
        {
            Title = dialog.Title,
            Body = window.AddParagraph("Body", "", Look.Body, 0, -94, 470, 44),
            Progress = window.AddBar("Progress", Look.Gold, -36, row, 292, 18),
            Countdown = clock.AddText("Countdown", "", Look.Number with { Size = 20 }),
        });
        window.AddButton("Skip", "SKIP", Look.Quiet, 180, row, 116, 38, "glyph_skip").OnClick(sheet.Dismiss);
    }

    public static void BuildNotice(SceneObject root)
    {
        root.Add(new Canvas { Order = NoticeOrder });
        // The card is 80 units high, so a centre 48 below the header leaves a gap of 8.
        var card = root.Edge(Anchor.Top).AddPanel("Card", Look.Card, 0, -Look.HeaderHeight - 48, 460, 80).Owner;
        card.Add(new PopIn());
        card.AddPicture("Badge", "disc", -192, 0, 44).Tinted(Look.Gold).Owner.AddPicture("Icon", "glyph_info", 0, 0, 28).Tinted(Look.Bronze);
        root.Add(new HostSheet
        {
            Title = card.AddText("Title", "", Look.Heading, -158, 20, 370, Anchor.Left),
            Body = card.AddParagraph("Body", "", Look.Body with { Size = 14 }, -158, 6, 374, 38, Anchor.TopLeft),
        });
    }
}
