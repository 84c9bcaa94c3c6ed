namespace TripleBout.Core.State.Sale;

/// <summary>One of the three packs of the time-limited sale: a fighter, three items of grade 1, and gold or gems.</summary>
public sealed record SalePack(string Role, IReadOnlyList<int> Items, int Amount, bool InGems)
{
    public const int Count = 3;

    private static readonly string[] Names = ["STARTER PACK", "CHALLENGER PACK", "CHAMPION PACK"];
    private static readonly string[] roleNames = ["jixieshi", "nvcike", "wuseng"];
    private static readonly int[] Eq1 = [9, 1, 2];
    private static readonly int[] Eq2 = [7, 4, 12];
    private static readonly int[] Eq3 = [8, 3, 6];

    /// <summary>Gold, but gems for the last pack.</summary>
    private static readonly int[] Golds = [20000, 15000, 150];

    private static readonly SalePack[] Packs =
        [.. new[] { Eq1, Eq2, Eq3 }.Select((items, index) => new SalePack(roleNames[index], items, Golds[index], InGems: index == Count - 1))];

    /// <summary>The picture of its money.</summary>
    public string MoneyPicture => SpriteNames.Heap(InGems, 6);

    public static bool Exists(int number) => number is >= 1 and <= Count;

    public static SalePack Of(int number) => Packs[number - 1];

    /// <summary>What the pack is called wherever it is offered.</summary>
    public static string NameOf(int number) => Names[number - 1];
}
