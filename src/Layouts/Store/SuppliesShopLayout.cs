/*
 * Builds the store page for consumables, with a shelf of rows on the left and the chosen item's
 * details on the right. The detail side is made first, because its StoreCurrentPropertyIcon is
 * handed to each row as the row's current target. That one component therefore links the shelf,
 * the quantity buttons and the purchase. Kinds are numbered from 1 throughout, and 1 is subtracted
 * only to look up a name or a place in the column.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Store.Supplies;

namespace TripleBout.Layouts.Store;

/// <summary>The consumables shop: a shelf of five, and the chosen one with its quantity and price.</summary>
public static class SuppliesShopLayout
{
    private const float ShelfWidth = 444;
    private const float DetailWidth = StorePage.Width - ShelfWidth - Look.Gap;
    /// <summary>
    /// Five rows at this step take 355 of the page's 368 units, so a sixth kind would not fit
    /// without a smaller step.
    /// </summary>
    private const float RowStep = 71;

    public static void Build(MenuFrame frame)
    {
        var page = new StorePage(frame, ScreenNames.StoreSupplies);
        var shop = AddDetail(page);
        var shelf = page.Widgets.AddPanel("Shelf", Look.Inset, x: (ShelfWidth - StorePage.Width) / 2, y: StorePage.MiddleY, width: ShelfWidth,
            height: StorePage.Height);
        for (var kind = 1; kind <= ConsumableEffects.Count; kind++)
            AddRow(shelf.Owner, kind, shop);
    }

    private static void AddRow(SceneObject shelf, int kind, StoreCurrentPropertyIcon shop)
    {
        const float Width = ShelfWidth - 16;
        const float Height = RowStep - 5;
        // The minus sign puts kind 1 at the top, since y grows upwards. With five rows it stands
        // at 2 * 71 = 142, and the last one at -142.
        var row = shelf.AddPanel("Consumable", Look.Card, x: 0, y: -Placing.InRow(kind - 1, ConsumableEffects.Count, RowStep), width: Width, height: Height)
            .Owner;
        // The names are static and can be written at once. ConsumablesNames must hold an entry for
        // each kind up to ConsumableEffects.Count, or building the page throws.
        row.AddText("Name", Game.ConsumablesNames[kind - 1], Look.Title with { Size = 18 }, x: -138, y: 12, width: 190, align: Anchor.Left);
        row.AddText("Effect", "", Look.Number with { Size = 14 }, x: -138, y: -12, width: 190, align: Anchor.Left).ShowEffectOf(kind);
        row.AddText("Owned", "OWNED", Look.Caption, 78, 13);
        var price = row.AddPanel("Tag", Look.Pill, x: 160, y: 0, width: 84, height: 30).Owner.AddAmount("Price", Look.GoldIcon, "", -22, 0);
        // The price needs a running game, so its label stays empty until the row is created in the
        // scene.
        row.Add(new FillFromGame(game => price.Label.SetNumber(game.GetConsumablesPrice(kind))));
        // The icon gets the kind itself as its index, counted from 1, and not the row's place. The
        // selection frame is 12 larger than the row, so it stands out by 6 on each side, slightly
        // more than the gap of 5 between rows.
        row.Add(new StoreConsumableIcon
        {
            index = kind,
            current = shop,
            mSprite = row.AddItemTile("Icon", "", grade: 0, x: -178, y: 0, size: 56).Picture,
            NumberLabel = row.AddText("Count", "", Look.Number, x: 76, y: -8, width: 70),
            selected = row.AddPanel("Selection", "selection", x: 0, y: 0, width: Width + 12, height: Height + 12),
        });
        row.Add(new Button { Swells = false }).WithSound();
    }

    private static StoreCurrentPropertyIcon AddDetail(StorePage page)
    {
        const float QuantityRow = -88;
        var detail = page.Widgets.AddPanel("Detail", Look.Panel, x: (StorePage.Width - DetailWidth) / 2, y: StorePage.MiddleY, width: DetailWidth,
            height: StorePage.Height).Owner;
        detail.AddPanel("Burst", "store_burst", x: 0, y: 104, width: DetailWidth - 12, height: 150).Tinted(Look.Sky);
        var picture = detail.AddPicture("Picture", "", 0, 116, 104);
        picture.Owner.Bob(0, 6, 1.2f);
        detail.AddDivider(0, -33, DetailWidth - 48);
        detail.AddText("Use", "Carry it into a fight to power up your team", Look.Caption, x: 0, y: -49, width: DetailWidth - 24);

        var quantity = detail.AddPanel("Quantity", Look.Inset, x: 0, y: QuantityRow, width: 96, height: 40).Owner;
        // Made before the shop component, which takes this button's label as its price display;
        // the click handler can only follow once that component exists.
        var buy = detail.AddPriceButton("Buy", "BUY", Look.GoldIcon, "", Look.Primary, x: 0, y: -146, width: 200);
        // Reading GoStore creates it on the page's widgets if needed, so the shop component shares
        // an object with the one that leads to the gold and gem pages.
        var shop = page.GoStore.Owner.Add(new StoreCurrentPropertyIcon
        {
            currentIcon = picture,
            propertyName = detail.AddText("Name", "", Look.Heading with { Size = 22 }, x: 0, y: 48, width: DetailWidth - 24),
            propertyDes = detail.AddParagraph("Description", "", Look.Body with { Size = 14 }, x: 0, y: 4, width: DetailWidth - 24, height: 58),
            propertyNumber = quantity.AddText("Label", "", Look.Number with { Size = 22 }),
            ConsumablesPrice = buy.Label,
        });
        // Less and More stand 76 to either side of the quantity panel, which reaches 48 from its
        // centre. They only call the shop, which holds the label that shows the number.
        detail.AddIconButton("Less", "glyph_minus", Look.Secondary, -76, QuantityRow).WithSound().OnClick(shop.Less);
        detail.AddIconButton("More", "glyph_plus", Look.Secondary, 76, QuantityRow).WithSound().OnClick(shop.More);
        buy.OnClick(shop.OnBuyTouch);
        return shop;
    }
}
