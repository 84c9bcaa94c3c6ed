namespace TripleBout.Core.State.Career;

/// <summary>What each career stage pays. Its opponents are in content/tables/stages.yaml.</summary>
public static class StageTables
{
    /// <summary>The gold for winning stage n, at position n - 1.</summary>
    public static IReadOnlyList<int> Gold { get; } =
    [
        80, 85, 90, 95, 105, 105, 110, 115, 120, 300,
        130, 135, 140, 145, 150, 130, 160, 165, 170, 500,
        180, 185, 190, 195, 205, 205, 210, 215, 220, 1000,
        230, 250, 240, 245, 255, 255, 260, 265, 270, 280,
        280, 285, 290, 295, 305, 305, 310, 2000,
    ];

    public static IReadOnlyDictionary<int, Game.ItemRewardCell> ItemDrops { get; } = new Dictionary<int, Game.ItemRewardCell>
    {
        [2] = new(3, 1, 100),
        [4] = new(5, 1, 50),
        [5] = new(3, 1, 100),
        [6] = new(4, 1, 50),
        [8] = new(1, 1, 25),
        [9] = new(8, 1, 10),
        [10] = new(10, 1, 100),
        [15] = new(6, 1, 20),
        [20] = new(12, 1, 25),
        [25] = new(7, 1, 50),
        [30] = new(15, 1, 1),
        [35] = new(13, 1, 10),
        [40] = new(2, 1, 5),
        [45] = new(14, 1, 1),
        [48] = new(15, 1, 1),
    };

    /// <summary>The chance, in percent, that an opponent joins the player.</summary>
    public static IReadOnlyDictionary<int, int> RoleDrops { get; } = new Dictionary<int, int> { [1] = 100, [3] = 100, [4] = 100, [5] = 100, [10] = 100 };

    public static bool HasLoneBoss(int stage) => stage is 10 or 20 or 30;
}
