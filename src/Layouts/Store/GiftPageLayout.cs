/*
 * Builds the store's gift page, with one bundle and one chest in each of three columns. Build
 * first creates the result panel, because each UIDalibao takes it when constructed, and all the
 * packs share that one panel. Each pack component is placed on its own card, and its Buy method is
 * the card's click handler. A pack's Index decides what its card shows: bundles count from 1,
 * chests from UIDalibao.FighterPack. After a purchase, DalibaoBuyShow works the shared panel
 * through the pictures, labels and Arrange callback it receives in AddResult.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Screens.Store.Gifts;

namespace TripleBout.Layouts.Store;

/// <summary>The store's gift page: three bundles over three mystery chests, and the panel that shows what was bought.</summary>
public static class GiftPageLayout
{
    private const int Columns = 3;
    private const float CardWidth = (StorePage.Width - 2 * Look.Gap) / Columns;
    private const float BundleHeight = 216;
    /// <summary>
    /// The chests get what the bundles leave: 368 - 216 = 152, less the gap. Making the bundles
    /// taller shrinks the chests by the same amount.
    /// </summary>
    private const float ChestHeight = StorePage.Height - BundleHeight - Look.Gap;

    /// <summary>
    /// The order matters: a chest's entry is found by its pack index less UIDalibao.FighterPack, so
    /// the first entry belongs to FighterPack itself and the next two to the indices after it.
    /// </summary>
    private static readonly (string Title, string Text, string Picture, Color Color)[] Chests =
    [
        ("FIGHTER CHEST", "One random fighter of any grade", "chest_fighter", Look.Red),
        ("GEAR CHEST", "One random piece of equipment", "chest_gear", Look.Blue),
        ("SUPPLY CHEST", "One random consumable", "chest_supply", Look.Green),
    ];

    public static void Build(MenuFrame frame)
    {
        var page = new StorePage(frame, ScreenNames.StoreGiftPacks);
        var result = AddResult(page.OverModels);
        for (var column = 0; column < Columns; column++)
        {
            var x = Placing.InRow(column, Columns, CardWidth + Look.Gap);
            AddBundle(page.Widgets, x, new UIDalibao { Index = column + 1, dalibaoBuyShow = result, goStore = page.GoStore });
            AddChest(page.Widgets, x, new UIDalibao { Index = column + UIDalibao.FighterPack, dalibaoBuyShow = result, goStore = page.GoStore });
        }
    }

    private static void AddBundle(SceneObject page, float x, UIDalibao pack)
    {
        const float TextStart = -8;
        var bundle = GiftBundle.Of(pack.Index);
        // Lines the card up with the top of the page: -44 + (368 - 216) / 2 = 32, and half the
        // card's height above that is 140, the upper edge of the page area.
        var y = StorePage.MiddleY + (StorePage.Height - BundleHeight) / 2;
        // The bundle's index doubles as a grade for the burst's colour, so bundles 1 to 3 take the
        // colours of grades 1 to 3.
        var card = page.AddShowcase("Gift" + pack.Index, Look.Grade(pack.Index), x: x, y: y, width: CardWidth, height: BundleHeight);
        var name = card.AddText("Name", "", Look.Title with { Size = 22 }, x: TextStart, y: 82, width: 124, align: Anchor.Left);
        card.AddPackFighter(bundle.Role, x: -66, y: 48, size: 100, name: name,
            grade: card.AddText("Grade", "", Look.Tag, x: TextStart, y: 59, width: 0, align: Anchor.Left));
        card.AddAmount("Gold", Look.GoldIcon, Figures.Gain(bundle.Gold), x: TextStart + 14, y: 24, size: 28);
        // The row of items is moved 37 to the left to leave room for the limit note at x 83.
        foreach (var (place, item) in bundle.Items.Index())
            card.AddItemTile("Item" + item, SpriteNames.Item(item), grade: 1, x: Placing.InRow(place, bundle.Items.Count, 54) - 37, y: -32, size: 50);
        card.AddParagraph("Limit", "ONE TIME ONLY", Look.Tag with { Color = Look.Gold, Italic = true }, x: 83, y: -32, width: 72, height: 36);
        var buy = AddBuyButton(card, pack, 0, -82, 150);

        // Beside the card, which turns grey with all that is on it.
        pack.SoldMark = page.AddOverlay("Sold" + pack.Index, 1).Owner;
        // The ribbon hangs on the page and not on the card, so the button's height within the card
        // is added to the card's own: 32 - 82 = -50, right over the buy button.
        pack.SoldMark.AddRibbon("Ribbon", "SOLD", x, y + buy.Owner.LocalPosition.Y, CardWidth - 8);
        pack.SoldMark.Active = false;
        // The burst is looked up by the name that AddShowcase gives it. Renaming it there would
        // make this lookup fail while the page is built.
        card.Find("Burst")!.ShownWhile(() => !pack.SoldMark.Active);
    }

    private static void AddChest(SceneObject page, float x, UIDalibao pack)
    {
        var (title, text, picture, color) = Chests[pack.Index - UIDalibao.FighterPack];
        // Mirrors the bundles' sum, so that the lower edge of the chest card meets the bottom of
        // the page area at -44 - 184 = -228.
        var y = StorePage.MiddleY - (StorePage.Height - ChestHeight) / 2;
        var card = page.AddShowcase("Gift" + pack.Index, color.WithAlpha(0.7f), x: x, y: y, width: CardWidth, height: ChestHeight);
        card.AddPicture("Chest", picture, -68, 0, 108).Owner.Bob(0, 4, 0.9f + 0.1f * pack.Index);
        card.AddText("Title", title, Look.Heading with { Size = 15 }, x: 54, y: 48, width: 128);
        card.AddParagraph("Text", text, Look.Tag with { Weight = FontWeight.Bold }, x: 52, y: 12, width: 128, height: 40);
        AddBuyButton(card, pack, 52, -42, 130);
    }

    /// <summary>
    /// Puts the pack on the card and wires its purchase. The cost is written into the button as
    /// plain text when the page is built, and nothing here refreshes it later.
    /// </summary>
    private static ButtonParts AddBuyButton(SceneObject card, UIDalibao pack, float x, float y, float width)
    {
        card.Add(pack);
        return card.AddButton("Buy", $"{pack.Cost.Amount}", Look.Confirm, x: x, y: y, width: width, height: 38, icon: pack.Cost.Icon).OnClick(pack.Buy);
    }

    private static DalibaoBuyShow AddResult(SceneObject parent)
    {
        const float ContentsRow = -62;
        var dialog = parent.AddPrizeDialog("GiftResult", "YOUR GIFT", 460, 360);
        var prize = dialog.Window.AddGroup("Prize");
        prize.AddShine(Look.Gold, 0, 0, 220);
        prize.AddPrizeFrame(118);
        // The purse takes the last of four places in a row, and the item tiles take the places
        // before it, all with the same step of 78.
        var purse = dialog.Window.AddPanel("Purse", Look.Slot, x: Placing.InRow(3, 4, 78), y: ContentsRow, width: 68, height: 68).Owner;
        var gold = purse.AddPicture("Gold", "", 0, 4, 64);
        gold.Owner.AddText("Amount", "", Look.Number with { Size = 14 }, 0, -25);
        // ToArray creates the tiles once. The bare query would add new tiles each time it was
        // read. At least three are needed, as the panel takes items 0 to 2 by index, and a fourth
        // would land on the purse.
        var items = Enumerable.Range(0, GiftBundle.Sell_Equimpent_Number)
            .Select(place => dialog.Window.AddItemTile("Item" + place, "", grade: 1, x: Placing.InRow(place, 4, 78), y: ContentsRow, size: 68)).ToArray();
        var touch = dialog.Window.AddText("Touch", "", Look.Title, 0, -100);
        touch.Owner.Pulse();
        var ok = dialog.AddOkButton();
        var result = dialog.Owner.Add(new DalibaoBuyShow
        {
            libaoSprite = prize.AddPicture("Fighter", "", 0, 0, 106),
            daoju = prize.AddPicture("Item", "", 0, 0, 106),
            equipment1 = items[0].Picture,
            equipment2 = items[1].Picture,
            equipment3 = items[2].Picture,
            gold = gold,
            DesLabel = touch,
            PrizeName = prize.AddText("Name", "", Look.Title with { Size = 20 }, x: 0, y: -80, width: 320),
            OkButton = ok.Owner,
            Arrange = isBundle =>
            {
                (prize.LocalPosition, prize.LocalScale) = (new Vector3(0, isBundle ? 78 : 40, 0), new Vector3(isBundle ? 1 : 1.3f));
                // Only a bundle has contents to list. For a chest the row is hidden and the prize
                // grows into its room: at scale 1.3 and height 40 its name comes down to 40 - 1.3
                // * 80 = -64, about where the tiles would have been.
                Array.ForEach(items, item => item.Owner.Active = isBundle);
                purse.Active = isBundle;
            },
        });

        // The back key does what a click would: it stops the roulette, and after that it closes the panel.
        dialog.AsTouchArea().OnClick(result.Determine);
        touch.Owner.Add(new Button()).OnClick(result.Determine).Owner.Add<ClickOnBack>();
        // This button goes straight to Dismiss, while a click elsewhere on the panel goes to
        // Determine. AddOkButton has already tied Enter and the back key to it, so those keys
        // dismiss the panel through it too.
        ok.OnClick(result.Dismiss);
        return result;
    }
}
