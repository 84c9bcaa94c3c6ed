using TripleBout.Screens.Team.Supplies;

namespace TripleBout.Scenes.Menus.Team;

/// <summary>The package's page of consumables, from which they are sold.</summary>
internal static class SuppliesPageLayout
{
    private static readonly Vector2 CardSize = new(156, 166);

    public static void Build(SceneObject page)
    {
        var grid = page.AddScrollGrid("Supplies", -130, -44, 516, 368, CardSize.X + 10, CardSize.Y + 10);
        var card = page.AddCard(-228);
        card.AddShine(Look.Sky.WithAlpha(0.7f), 0, -96, 190);
        var sell = card.AddPriceButton("Sell", "SELL ONE", Look.GoldIcon, "", Look.Danger, 0, -369, TeamParts.CardRoom - 24);
        var loader = grid.Owner.Add(new PropertyLoader
        {
            ConsumablesIcon = card.AddPicture("Picture", "", 0, -96, 124),
            ConsumablesName = card.AddText("Name", "", Look.Title with { Size = 21 }, 0, -186, TeamParts.CardRoom),
            ConsumablesDes = card.AddParagraph("Text", "", Look.Body, 0, -238, TeamParts.CardRoom, 66),
            ConsumablesPrice = sell.Label,
        });
        card.AddDivider(0, -280, TeamParts.CardRoom);
        card.AddParagraph("Use", "Carry up to three into a career fight from the team screen.", Look.Caption, 0, -308, TeamParts.CardRoom - 20, 40);
        sell.Button.WithSound(TeamParts.CoinSound).OnClick(loader.SellConsumables);
        card.Add(new Watcher(() => sell.Button.Enabled = loader.CanSell));
    }

    public static void BuildIcon(SceneObject root)
    {
        root.AddPanel("Face", Look.Card, 0, 0, CardSize.X, CardSize.Y);
        root.AddPanel("CountPlate", Look.Pill, 0, -60, 76, 24);
        root.Add(new HitArea { Size = CardSize });
        root.Add<Button>();
        root.Add(new PropertyIcon
        {
            mSprite = root.AddPicture("Picture", "", 0, 26, 96),
            Title = root.AddText("Name", "", Look.Heading with { Size = 15 }, 0, -34, CardSize.X - 16),
            propertyNumber = root.AddText("Count", "", Look.Number, 0, -60),
            Selection = root.AddPanel("Selection", "selection", 0, 0, CardSize.X + 12, CardSize.Y + 12),
        });
    }
}
