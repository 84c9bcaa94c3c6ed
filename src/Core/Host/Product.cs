using TripleBout.Core.State;
using TripleBout.Core.State.Sale;
using TripleBout.Core.Text;

namespace TripleBout.Core.Host;

/// <summary>Something that the host sells. Its position in <see cref="All"/> is the product index of a billing request.</summary>
/// <param name="Amount">The gems or the gold, or the number of the sale pack.</param>
public sealed record Product(string Sku, ProductKind Kind, int Amount)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("coin_199", ProductKind.Gems, 50),
        new("coin_499", ProductKind.Gems, 130),
        new("coin_999", ProductKind.Gems, 300),
        new("coin_1999", ProductKind.Gems, 650),
        new("coin_4999", ProductKind.Gems, 1700),
        new("coin_9999", ProductKind.Gems, 3500),
        new("gold_199", ProductKind.Gold, 5000),
        new("gold_499", ProductKind.Gold, 13000),
        new("gold_999", ProductKind.Gold, 30000),
        new("gold_1999", ProductKind.Gold, 65000),
        new("gold_4999", ProductKind.Gold, 170000),
        new("gold_9999", ProductKind.Gold, 350000),
        new("sale_1", ProductKind.SalePack, 1),
        new("sale_2", ProductKind.SalePack, 2),
        new("sale_3", ProductKind.SalePack, 3),
    ];

    /// <summary>What it is called where it is offered.</summary>
    public string Title => Kind switch
    {
        ProductKind.Gems => Figures.Whole(Amount) + " GEMS",
        ProductKind.Gold => Figures.Whole(Amount) + " GOLD",
        _ => SalePack.NameOf(Amount),
    };

    /// <summary>How it is pictured where it is offered: a heap of money that grows with the pack, or the fighter of a sale pack.</summary>
    public string Picture => Kind == ProductKind.SalePack ? SpriteNames.Portrait(SalePack.Of(Amount).Role) : SpriteNames.Heap(Kind == ProductKind.Gems, Size);

    /// <summary>1 for the smallest pack of its kind, and so on.</summary>
    private int Size => All.Where(product => product.Kind == Kind).ToList().IndexOf(this) + 1;
}
