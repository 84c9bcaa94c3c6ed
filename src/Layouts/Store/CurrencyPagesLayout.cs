using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Screens.Store;

namespace TripleBout.Layouts.Store;

/// <summary>The store's gold page and gem page: six packs each, which the host gives for nothing once the player confirms.</summary>
public static class CurrencyPagesLayout
{
    private const int Columns = 3;
    private const float CardWidth = (StorePage.Width - 2 * Look.Gap) / Columns;
    private const float CardHeight = (StorePage.Height - Look.Gap) / 2;
    private const float FootWidth = CardWidth - 14;
    private const float IconSize = 28;
    private const float ButtonWidth = 112;
    private const float ButtonX = FootWidth / 2 - ButtonWidth / 2 - 4;

    private static readonly string[] Sizes = ["HANDFUL", "STACK", "HEAP", "STASH", "HOARD", "VAULT"];

    public static void Build(MenuFrame frame)
    {
        var store = frame.Screen(ScreenNames.Store).Widgets.Require<SceneUIStore>();
        AddPage(
            new StorePage(frame, ScreenNames.StoreGold), ProductKind.Gold, Look.Amber,
            [store.BuyMoney1_1, store.BuyMoney1_2, store.BuyMoney1_3, store.BuyMoney1_4, store.BuyMoney1_5, store.BuyMoney1_6]);
        AddPage(
            new StorePage(frame, ScreenNames.StoreGem), ProductKind.Gems, Look.Gem,
            [store.BuyMoney2_1, store.BuyMoney2_2, store.BuyMoney2_3, store.BuyMoney2_4, store.BuyMoney2_5, store.BuyMoney2_6]);
    }

    private static void AddPage(StorePage page, ProductKind kind, Color color, Action[] handlers)
    {
        var inGems = kind == ProductKind.Gems;
        foreach (var (index, product) in Product.All.Where(product => product.Kind == kind).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var isLargest = index == handlers.Length - 1;
            var card = page.Widgets.AddShowcase(
                "Pack" + (index + 1), color.WithAlpha(0.5f + 0.1f * index), x: Placing.InRow(column, Columns, CardWidth + Look.Gap),
                y: StorePage.MiddleY - Placing.InRow(row, 2, CardHeight + Look.Gap), width: CardWidth, height: CardHeight);
            card.Add(new PopIn());
            var picture = card.AddPicture("Picture", product.Picture, 0, 18, 138);
            if (isLargest)
                picture.Owner.Pulse(1.05f, 0.8f);
            card.AddText("Size", Sizes[index], Look.Heading with { Size = 14 }, x: 12 - CardWidth / 2, y: 73, width: 0, align: Anchor.Left);

            var foot = card.AddPanel("Foot", Look.Inset, x: 0, y: -62, width: FootWidth, height: 44).Owner;
            // The pack is given, not sold: the foot shows what it adds and a button that says so, and no price. The amount has the room
            // that the button leaves, so the largest packs shrink their figure rather than run under it.
            const float AmountX = IconSize / 2 + Look.Gap - FootWidth / 2;
            foot.AddAmount("Amount", SpriteNames.Currency(inGems), Figures.Gain(product.Amount), x: AmountX, y: 0, size: IconSize,
                width: ButtonX - ButtonWidth / 2 - Look.Gap / 2 - (AmountX - IconSize / 2));
            foot.AddButton("Buy", "GET FREE", isLargest ? Look.Primary : Look.Confirm, x: ButtonX, y: 0, width: ButtonWidth, height: 36).Button.WithSound()
                .OnClick(handlers[index]);
        }
    }
}
