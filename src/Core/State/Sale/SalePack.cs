namespace TripleBout.Core.State.Sale;

/// <summary>One of the three packs of the time-limited sale: a fighter, three items of grade 1, and gold or gems.</summary>
public sealed record SalePack(string Role, IReadOnlyList<int> Items, int Amount, bool InGems)
{
    public const int Count = 3;

    private static readonly SalePack[] Packs =
    [
        new("jixieshi", [9, 1, 2], 20000, InGems: false),
        new("nvcike", [7, 4, 12], 15000, InGems: false),
        new("wuseng", [8, 3, 6], 150, InGems: true),
    ];

    public static bool Exists(int number) => number is >= 1 and <= Count;

    public static SalePack Of(int number) => Packs[number - 1];
}
