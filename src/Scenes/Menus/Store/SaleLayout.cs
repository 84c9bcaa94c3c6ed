/*
 * Builds the limited offer from the packs in SalePack. AddPanel creates the offer dialog with one
 * poster for each pack, then the reward dialog, and joins both in one SaleTimeLimitPanel, which
 * handles buying, closing and stepping through the rewards. AddToMainMenu adds that panel and a
 * countdown button, and links the two to each other. AddButton and AddPanel can also be called on
 * their own, in which case the caller has to connect the badge to the panel.
 */
using TripleBout.Core.Host;
using TripleBout.Core.State.Sale;
using TripleBout.Screens.Store.Sale;

namespace TripleBout.Scenes.Menus.Store;

/// <summary>The time-limited sale: its panel and reward view, for the menus and the fight's results, and its buttons.</summary>
public static class SaleLayout
{
    /// <summary>Over a fight's result panel, which is a dialog itself.</summary>
    private const int Depth = Look.DialogDepth + 20;

    /// <summary>
    /// Read with the pack's number less one, so pack 1 is the starter pack. SalePack.Count must not
    /// exceed the number of names, or building the posters fails.
    /// </summary>
    private static readonly string[] PackNames = ["STARTER PACK", "CHALLENGER PACK", "CHAMPION PACK"];

    /// <summary>Adds the panel over all menus, and its countdown button at x, y in the parent.</summary>
    public static void AddToMainMenu(MenuFrame frame, SceneObject parent, float x, float y)
    {
        // The panel comes first because the button's component requires it. The link back,
        // timeButton, can only be set once the button exists.
        var panel = AddPanel(frame.OverModels);
        var home = SaleTimeLimitButton.currentPosition;
        // The button keeps currentPosition as its local position, and the group around it makes up
        // the difference. With x = 300 and home.X = 100, the group stands at 200 and the button at
        // 200 + 100 = 300.
        var button = AddButton(parent.AddGroup("Sale", x - home.X, y - home.Y), home.X, home.Y);
        button.OnClick(button.Owner.Add(new SaleTimeLimitButton { saleTimeLimitPanel = panel, SaleTimeLabel = button.Label }).OpenSalePanel);
        panel.timeButton = button.Owner;
    }

    /// <summary>The sale's badge over a caption, 92 x 84 units.</summary>
    public static ButtonParts AddButton(SceneObject parent, float x, float y)
    {
        var button = parent.AddGroup("SaleButton", x, y);
        button.AddShine(Look.Gold, 0, 10, 110);
        var badge = button.AddPicture("Badge", "sale_badge", 0, 10, 72);
        badge.Owner.Pulse(1.08f);
        var caption = button.AddPanel("Caption", Look.Pill, 0, -31, 88, 22).Owner.AddText("Label", "SPECIAL", Look.Tag with { Size = 13, Color = Look.Gold });
        button.Add(new HitArea { Size = new Vector2(92, 84) });
        return new ButtonParts(button.Add(new Button()).OnClick(StoreArt.PlayClick), badge, caption, badge);
    }

    /// <summary>The panel, closed. The parent must stand at the screen's centre.</summary>
    public static SaleTimeLimitPanel AddPanel(SceneObject parent)
    {
        var dialog = parent.AddPrizeDialog(Platform.SalePanelName, "LIMITED OFFER", 640, 370, Depth);
        // The array follows the pack numbers: pack 1 is at index 0. ToArray builds the posters
        // here, once, before the badge and clock are added.
        var posters = Enumerable.Range(1, SalePack.Count).Select(number => AddPoster(dialog.Window, number)).ToArray();
        dialog.Window.AddPicture("Badge", "sale_badge", -292, 158, 96).Owner.Pulse();
        var clock = dialog.Window.AddPanel("Clock", Look.Pill, -6, dialog.ButtonRow + 4, 160, 40).Owner;
        clock.AddPicture("Hourglass", "hourglass", -58, 0, 36);

        var rewards = parent.AddPrizeDialog("SaleRewards", "YOU RECEIVED", 400, 320, Depth);
        var prize = rewards.Window.AddGroup("Prize", 0, 36);
        prize.AddShine(Look.Gold, 0, 0, 150);
        // The scale applies to the whole group, so the shine of 150 units appears 270 wide, and
        // the picture added below grows with it.
        prize.LocalScale = new Vector3(1.8f);

        var panel = dialog.Owner.Add(new SaleTimeLimitPanel
        {
            SaleTextures = posters,
            TimeLeft = clock.AddText("TimeLeft", "", Look.Number with { Size = 22, Color = Look.Gold }, -34, 0, 0, Anchor.Left),
            BuyShow = rewards.Owner,
            BuyIcon = prize.AddPicture("Picture", ""),
            BuyName = rewards.Window.AddText("Name", "", Look.Title, 0, -60, 360),
        });
        dialog.Window.AddButton("Buy", "GET IT NOW", Look.Primary, 194, dialog.ButtonRow + 4, 204, 54).OnClick(panel.BuyButtonClick);
        dialog.AddCloseButton().OnClick(panel.ClosePanel);
        // A touch on the view and the NEXT button do the same, so either one moves on.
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
        var name = poster.AddText("Name", "", Look.Banner with { Size = 30, Outline = 2.5f }, FighterX, -88, 200);
        poster.AddPackFighter(pack.Role, FighterX, 22, 164, name, poster.AddText("Grade", "", Look.Number with { Size = 14 }, FighterX, -118));

        poster.AddText("Title", PackNames[number - 1], Look.Banner with { Size = 30, Outline = 2.5f }, GoodsX, 124, 370);
        var goods = poster.AddPanel("Goods", Look.Inset, GoodsX, -2, 384, 204).Owner;
        // The place counts from 0 and sets the tile's position in the row, while the item's id
        // selects its picture and name.
        foreach (var (place, item) in pack.Items.Index())
        {
            var tile = goods.AddItemTile("Item" + item, "E" + item, 1, Placing.InRow(place, pack.Items.Count, 122), 56);
            var caption = tile.Owner.AddParagraph("Name", "", Look.Caption with { Color = Look.Paper }, 0, -40, 116, 32, Anchor.Top);
            // The name needs a Game, so the caption stays empty until the callback runs. Each pass
            // of the loop has its own caption and item, so the callbacks do not share them.
            tile.Owner.Add(new FillFromGame(game => caption.Text = game.GetPropertyName(item)));
        }

        goods.AddDivider(0, -20, 350);
        // InGems decides the picture here and the word and colour below, which must agree. An
        // amount of 500 with InGems false reads "+500 GOLD".
        goods.AddPicture("Money", pack.InGems ? "shangdian_zhuanshi6" : "shangdian_jinbi6", -96, -60, 88);
        goods.AddText("Amount", $"+{pack.Amount} {(pack.InGems ? "GEMS" : "GOLD")}", Look.Title with { Color = pack.InGems ? Look.Gem : Look.Gold }, 50, -60);
        return poster;
    }
}
