namespace TripleBout.Screens.Store.Gifts;

/// <summary>What one of the first three gift packs holds: a fighter, three items of grade 1, and gold. Each is sold once.</summary>
public sealed record GiftBundle(string Role, IReadOnlyList<int> Items, int Gold)
{
    public const int Count = 3;
    public const int Sell_Equimpent_Number = 3;

    public static IReadOnlyList<string> SellRoleNames { get; } = ["xiangpushou", "nvteqin", "tiebiren"];

    /// <summary>The items of each pack in turn.</summary>
    public static IReadOnlyList<int> EquipmentIndex { get; } = [1, 5, 13, 2, 6, 8, 9, 12, 14];

    public static IReadOnlyList<int> Money1SellNumber { get; } = [5000, 10000, 20000];

    public static bool Exists(int pack) => pack is >= 1 and <= Count;

    public static GiftBundle Of(int pack) =>
        new(SellRoleNames[pack - 1], EquipmentIndex.Chunk(Sell_Equimpent_Number).ElementAt(pack - 1), Money1SellNumber[pack - 1]);
}
