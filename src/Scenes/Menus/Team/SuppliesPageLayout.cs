/*
 * Lays out the supplies page as a scrolling grid beside a card for the chosen consumable. Build
 * gives the card's widgets to a PropertyLoader on the grid's object, which also decides whether
 * the sell button is enabled and carries out the sale. BuildIcon makes a single grid entry and
 * gives its PropertyIcon a callback that fills in the name and effect.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Screens.Team.Supplies;

namespace TripleBout.Scenes.Menus.Team;

/// <summary>The package's page of consumables, from which they are sold.</summary>
internal static class SuppliesPageLayout
{
    /// <summary>
    /// Shared by the grid's cells and the icon's face, so that both change together. The grid adds
    /// 10 units each way as the gap between cards.
    /// </summary>
    private static readonly Vector2 CardSize = new(156, 166);

    public static void Build(SceneObject page)
    {
        var grid = page.AddScrollGrid("Supplies", -130, -44, 516, 368, CardSize.X + 10, CardSize.Y + 10);
        AddShopOffer(page);
        var card = page.AddCard(-228);
        card.AddShine(Look.Sky.WithAlpha(0.7f), 0, -96, 190);
        // Created before the loader, which takes its price label, but connected only after it,
        // since the click and the enabled check call the loader.
        var sell = card.AddPriceButton("Sell", "SELL ONE", Look.GoldIcon, "", Look.Quiet, 0, -369, TeamParts.CardRoom - 24);
        var loader = grid.Owner.Add(new PropertyLoader
        {
            ConsumablesIcon = card.AddPicture("Picture", "", 0, -96, 124),
            ConsumablesName = card.AddText("Name", "", Look.Title with { Size = 21 }, 0, -186, TeamParts.CardRoom),
            ConsumablesDes = card.AddParagraph("Text", "", Look.Body, 0, -238, TeamParts.CardRoom, 66),
            ConsumablesPrice = sell.Label,
        });
        card.AddDivider(0, -280, TeamParts.CardRoom);
        card.AddParagraph("Use", "Carry up to three into a career fight from the team screen.", Look.Caption, 0, -308, TeamParts.CardRoom - 20, 40);
        sell.Button.EnabledWhile(() => loader.CanSell).WithSound(AudioManager.GoldSound).OnClick(loader.SellConsumables);
    }

    public static void BuildIcon(SceneObject root)
    {
        root.AddPanel("Face", Look.Card, 0, 0, CardSize.X, CardSize.Y);
        var stock = root.AddPanel("Stock", Look.Pill, 0, -64, 116, 22).Owner;
        stock.AddText("Caption", "OWNED", Look.Caption, -44, 0, 0, Anchor.Left);
        var name = root.AddText("Name", "", Look.Title with { Size = 16 }, 0, -20, CardSize.X - 16);
        var effect = root.AddText("Effect", "", Look.Number with { Size = 13 }, 0, -40, CardSize.X - 16);
        root.Add(new HitArea { Size = CardSize });
        root.Add<Button>();
        root.Add(new PropertyIcon
        {
            mSprite = root.AddPicture("Picture", "", 0, 34, 86),
            Describe = Describe,
            propertyNumber = root.AddText("Count", "", Look.Number, 44, -64, 0, Anchor.Right),
            Selection = root.AddPanel("Selection", "selection", 0, 0, CardSize.X + 12, CardSize.Y + 12),
        });

        // Ids start at 1: id 5 reads the name at index 4, and ShowEffectOf subtracts one in the
        // same way. An id of 0 or one past the five effects throws.
        void Describe(int consumable)
        {
            name.Text = Game.ConsumablesNames[consumable - 1];
            effect.ShowEffectOf(consumable);
        }
    }

    /// <summary>The way to the shop, in the cell that the five consumables leave free.</summary>
    private static void AddShopOffer(SceneObject page)
    {
        // The grid has room for three columns of 166 and two rows of 176. This position is about
        // one column right of its centre and half a row below, in the last cell, so it must move
        // if the grid or the number of consumables changes.
        var offer = page.AddGroup("ShopOffer", 34, -130);
        offer.AddPicture("Picture", "store", 0, 34, 72);
        offer.AddText("Text", "Running low?", Look.Body with { Size = 14, Color = Look.Mist }, 0, -18);
        offer.AddStoreButton("Shop", "BUY MORE", ScreenNames.StoreSupplies, -54);
    }
}
