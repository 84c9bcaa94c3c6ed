/*
 * Builds the page of consumables: a grid of stock cards, an offer leading to the store, and a card
 * that describes the chosen consumable and sells it. PropertyLoader sits on the grid, receives the
 * card's widgets, and supplies both CanSell and the action of the sell button. BuildIcon furnishes
 * one card of the grid, with a local function that fills in its texts.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Team.Supplies;

namespace TripleBout.Layouts.Team;

/// <summary>The package's page of consumables, from which they are sold.</summary>
internal static class SuppliesPageLayout
{
    private static readonly Vector2 CardSize = new(156, 166);

    public static void Build(SceneObject page)
    {
        // A cell is 166 by 176, so three columns take 498 of the 516 and two rows take 352 of the
        // 368. That makes six places.
        var grid = page.AddScrollGrid("Supplies", x: -130, y: -44, width: 516, height: 368, cellWidth: CardSize.X + 10, cellHeight: CardSize.Y + 10);
        AddShopOffer(page);
        var card = page.AddCard(-228);
        card.AddShine(Look.Sky.WithAlpha(0.7f), 0, -96, 190);
        // Made before the loader, which takes its label for the price. The click is attached only
        // at the end, because it needs the loader in turn.
        var sell = card.AddPriceButton("Sell", "SELL ONE", Look.GoldIcon, "", Look.Quiet, x: 0, y: -369, width: TeamParts.CardRoom - 24);
        var loader = grid.Owner.Add(new PropertyLoader
        {
            ConsumablesIcon = card.AddPicture("Picture", "", 0, -96, 124),
            ConsumablesName = card.AddText("Name", "", Look.Title with { Size = 21 }, x: 0, y: -186, width: TeamParts.CardRoom),
            ConsumablesDes = card.AddParagraph("Text", "", Look.Body, x: 0, y: -238, width: TeamParts.CardRoom, height: 66),
            ConsumablesPrice = sell.Label,
        });
        // Grey while none is owned, as its card in the grid is.
        card.Add(new Watcher(() => loader.ConsumablesIcon.Greyscale = !loader.CanSell));
        card.AddDivider(0, -280, TeamParts.CardRoom);
        card.AddParagraph("Use", "Carry up to three into a career fight from the team screen.", Look.Note, x: 0, y: -310, width: TeamParts.CardRoom - 10,
            height: 44);
        // CanSell is read again as the game runs, so the button goes off once there is nothing
        // left to sell, together with the grey picture.
        sell.Button.EnabledWhile(() => loader.CanSell).WithSound(AudioManager.GoldSound).OnClick(loader.SellConsumables);
    }

    public static void BuildIcon(SceneObject root)
    {
        root.AddPanel("Face", Look.Card, x: 0, y: 0, width: CardSize.X, height: CardSize.Y);
        var stock = root.AddPanel("Stock", Look.Pill, x: 0, y: -64, width: 116, height: 22).Owner;
        stock.AddText("Caption", "OWNED", Look.Caption, x: -44, y: 0, width: 0, align: Anchor.Left);
        var name = root.AddText("Name", "", Look.Title with { Size = 16 }, x: 0, y: -20, width: CardSize.X - 16);
        var effect = root.AddText("Effect", "", Look.Number with { Size = Look.Note.Size }, x: 0, y: -40, width: CardSize.X - 16);
        // As large as the card, so a press anywhere on it counts and not only one on the picture.
        root.Add(new HitArea { Size = CardSize });
        root.Add<Button>();
        // Describe is passed as a function, so PropertyIcon can have the texts written without
        // holding the two labels itself.
        root.Add(new PropertyIcon
        {
            mSprite = root.AddPicture("Picture", "", 0, 34, 86),
            Describe = Describe,
            propertyNumber = root.AddText("Count", "", Look.Number, x: 44, y: -64, width: 0, align: Anchor.Right),
            Selection = root.AddPanel("Selection", "selection", x: 0, y: 0, width: CardSize.X + 12, height: CardSize.Y + 12),
        });

        // Consumables count from 1 and the names from 0, so consumable 1 reads
        // ConsumablesNames[0]. A value of 0 would ask for index -1 and fail, so it must not be
        // called before a consumable is known.
        void Describe(int consumable)
        {
            name.Text = Game.ConsumablesNames[consumable - 1];
            effect.ShowEffectOf(consumable);
        }
    }

    /// <summary>The way to the shop, in the cell that the five consumables leave free.</summary>
    private static void AddShopOffer(SceneObject page)
    {
        // Belongs to the page and not to the grid, so it is not arranged or scrolled with the
        // cards. Its position is fixed by hand over the sixth place and must be moved if the
        // grid's position or CardSize changes.
        var offer = page.AddGroup("ShopOffer", 34, -130);
        offer.AddPicture("Picture", "store", 0, 34, 72);
        offer.AddText("Text", "Running low?", Look.Note, 0, -18);
        offer.AddStoreButton("Shop", "BUY MORE", ScreenNames.StoreSupplies, -54);
    }
}
