namespace TripleBout.Screens.Rewards.Lottery;

// What can be won, how often, and at what price.
public sealed partial class Choujiang
{
    public const int GoldPrize = 10000;
    public const int GemPrize = 100;

    private const string GOLD_STR = "Very lucky, 10000 gold!";
    private const string GEM_STR = "Excellent!  So many cash!";
    private const string CONSUMABLE_STR = "Not bad, win easier now!";
    private const string EQUIPMENT_STR = "An equipment! Nice la!";
    private const string ROLE_1 = "Go build a team!";
    private const string ROLE_2 = "Advance fighter? Lucky dog!";
    private const string ROLE_3 = "Legendary! Can't believe it!";

    // The two entries that a free spin can win.
    private const int FreeFighterEntry = 7;
    private const int FreeConsumableEntry = 10;

    /// <summary>The level of a money entry is its amount. The odds are in percent.</summary>
    private static readonly (RewardType Type, int Level, int GoldOdds, int GemOdds)[] Entries =
    [
        (RewardType.Role, 3, 0, 1),
        (RewardType.Role, 2, 4, 4),
        (RewardType.Property, 2, 3, 3),
        (RewardType.Money2, GemPrize, 4, 5),
        (RewardType.Property, 1, 5, 6),
        (RewardType.Property, 1, 5, 6),
        (RewardType.Money1, GoldPrize, 9, 9),
        (RewardType.Role, 1, 10, 10),
        (RewardType.Role, 1, 10, 10),
        (RewardType.Role, 1, 10, 10),
        (RewardType.Consumables, 1, 20, 18),
        (RewardType.Consumables, 1, 20, 18),
    ];

    private static readonly RewardType[] types = [.. Entries.Select(entry => entry.Type)];
    private static readonly int[] rewardLevels = [.. Entries.Select(entry => entry.Level)];
    private static readonly int[] probability1 = [.. Entries.Select(entry => entry.GoldOdds)];
    private static readonly int[] probability2 = [.. Entries.Select(entry => entry.GemOdds)];

    /// <summary>What each paid spin adds to the luck bar, which starts with the first.</summary>
    private static readonly int[] luckBarValue = [26, 25, 23, 20, 18, 16, 13, 12, 11, 10, 9, 8, 5, 3, 1];

    // The prices of one spin and of five, in gold and in gems.
    private static readonly int[] MoneyNumber1 = [5000, 20000];
    private static readonly int[] MoneyNumber2 = [50, 200];
    private static readonly string[] MoneyIconName = ["Icon_MainGold", "Icon_MainGem"];

    public enum RewardType
    {
        Role,
        Property,
        Consumables,
        Money1,
        Money2,
    }

    public static IReadOnlyList<string> TopRole { get; } = ["shannv", "gunbang", "wuseng", "nancike", "tiebiren", "nvemo", "langren", "gedounv"];

    public static IReadOnlyList<string> MiddleRole { get; } = ["sibada", "nvgedou", "nvdashou", "jixieshi", "kongshoudao", "taiquan", "nvteqin", "nvcike"];

    public static IReadOnlyList<string> LowRole { get; } = ["mengnan", "xizhuang", "xiangpushou", "haidao", "renzhe", "xiaochou", "nvqiangshou"];
}
