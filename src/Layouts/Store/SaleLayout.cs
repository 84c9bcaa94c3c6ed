using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Sale;
using TripleBout.Fight.Flow;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Screens.Store.Sale;

namespace TripleBout.Layouts.Store;

/// <summary>The time-limited sale: its panel and reward view, for the menus and the fight's results, and its buttons.</summary>
public static class SaleLayout
{
    /// <summary>Over a fight's result panel, which is a dialog itself.</summary>
    private const int Depth = Look.DialogDepth + 20;

    /// <summary>Adds the panel over all menus, and turns the main menu's sale button into its countdown.</summary>
    public static void BuildInMenus(MenuFrame frame)
    {
        var panel = AddOffer(frame.OverModels);
        var button = frame.MainButtons.Sale;

        // The button places itself, so a holder brings that place to where the main menu wants it.
        var home = SaleTimeLimitButton.currentPosition;
        button.Owner.SetParent(button.Owner.Parent!.AddChild("SaleHolder", button.Owner.LocalPosition - home));
        button.Owner.LocalPosition = home;
        button.Icon!.Owner.Pulse(1.12f);
        button.Label.Color = Look.Gold;
        var sale = button.Owner.Add(new SaleTimeLimitButton { saleTimeLimitPanel = panel, SaleTimeLabel = button.Label });
        button.Button.WithSound().OnClick(sale.OpenSalePanel);
        panel.timeButton = button.Owner;
    }

    /// <summary>Adds the panel over the fight's result screens, and its button to the online result.</summary>
    public static void BuildInFight(SceneObject root, GameStaticData fight, SceneObject onlineResult)
    {
        var panel = AddOffer(root);
        (fight.saleTimeLimitPanel, fight.SaleBg) = (panel, panel.Owner);

        // The offer opens by itself over a defeat, and Enter must still retry as the result promises.
        panel.Owner.Add(new LetsShortcutsThrough { Shortcuts = [Shortcut.Confirm, Shortcut.Attack] });

        var button = onlineResult.Edge(Anchor.TopRight).AddMenuButton("Sale", "OFFER", "sale_badge", -58, -56);
        button.Icon!.Owner.Pulse(1.12f);
        fight.SaleButton = button.Button.WithSound().OnClick(fight.SaleButtonClick).Owner;
    }

    /// <summary>The panel, closed. The parent must stand at the screen's centre.</summary>
    private static SaleTimeLimitPanel AddOffer(SceneObject parent)
    {
        var dialog = parent.AddPrizeDialog(Platform.SalePanelName, "LIMITED OFFER", 640, 370, Depth);
        var posters = Enumerable.Range(1, SalePack.Count).Select(number => AddPoster(dialog.Window, number)).ToArray();
        dialog.Window.AddPicture("Badge", "sale_badge", -292, 158, 96).Owner.Pulse();
        var clock = dialog.Window.AddPanel("Clock", Look.Pill, x: -6, y: dialog.ButtonRow + 4, width: 160, height: 40).Owner;
        clock.AddPicture("Hourglass", "hourglass", -58, 0, 36);

        var rewards = parent.AddPrizeDialog("SaleRewards", "YOU RECEIVED", 400, 320, Depth);
        var prize = rewards.Window.AddGroup("Prize", 0, 40);
        prize.AddShine(Look.Gold, 0, 0, 180);
        prize.AddPrizeFrame(92);
        prize.LocalScale = new Vector3(1.5f);

        var panel = dialog.Owner.Add(new SaleTimeLimitPanel
        {
            SaleTextures = posters,
            TimeLeft = clock.AddText("TimeLeft", "", Look.Number with { Size = 22, Color = Look.Gold }, x: -34, y: 0, width: 0, align: Anchor.Left),
            BuyShow = rewards.Owner,
            BuyIcon = prize.AddPicture("Picture", ""),
            BuyName = rewards.Window.AddText("Name", "", Look.Title, x: 0, y: -60, width: 360),
        });
        dialog.Window.AddButton("Buy", "GET IT NOW", Look.Primary, x: 194, y: dialog.ButtonRow + 4, width: 204, height: 54).OnClick(panel.BuyButtonClick);
        dialog.AddCloseButton().OnClick(panel.ClosePanel);
        rewards.AsTouchArea().OnClick(panel.NextBuyShow);
        rewards.AddOkButton("NEXT").OnClick(panel.NextBuyShow);
        return panel;
    }

    private static SceneObject AddPoster(SceneObject window, int number)
    {
        const float FighterX = -200;
        const float GoodsX = 106;
        var pack = SalePack.Of(number);
        var poster = window.AddGroup("Poster" + number);
        poster.AddShine(Look.Gold, FighterX, 22, 250);
        var name = poster.AddText("Name", "", Look.Banner with { Size = 30, Outline = 2.5f }, x: FighterX, y: -88, width: 200);
        poster.AddPackFighter(pack.Role, x: FighterX, y: 22, size: 164, name: name,
            grade: poster.AddText("Grade", "", Look.Number with { Size = 14 }, FighterX, -118));

        poster.AddText("Title", SalePack.NameOf(number), Look.Banner with { Size = 30, Outline = 2.5f }, x: GoodsX, y: 124, width: 370);
        var goods = poster.AddPanel("Goods", Look.Inset, x: GoodsX, y: -2, width: 384, height: 204).Owner;
        foreach (var (place, item) in pack.Items.Index())
        {
            var tile = goods.AddItemTile("Item" + item, SpriteNames.Item(item), 1, Placing.InRow(place, pack.Items.Count, 122), 56);
            var caption = tile.Owner.AddParagraph("Name", "", Look.Caption with { Color = Look.Paper }, x: 0, y: -40, width: 116, height: 32,
                align: Anchor.Top);
            tile.Owner.Add(new FillFromGame(game => caption.Text = game.GetPropertyName(item)));
        }

        goods.AddDivider(0, -20, 350);
        goods.AddPicture("Money", pack.MoneyPicture, -96, -60, 88);
        goods.AddText("Amount", $"+{pack.Amount} {(pack.InGems ? "GEMS" : "GOLD")}", Look.Title with { Color = pack.InGems ? Look.Gem : Look.Gold }, 50, -60);
        return poster;
    }
}
