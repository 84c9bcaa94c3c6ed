/*
 * Holds the per-level numbers for experience and weakness, two typed in and one computed once when
 * the class is initialised.
 */
namespace TripleBout.Core.State.Roster;

/// <summary>What depends on a fighter's level alone. Level L is at position L - 1.</summary>
internal static class LevelTables
{
    private const int FirstWeaknessSeconds = 10;
    private const int WeaknessGrowthPercent = 115;

    /// <summary>
    /// Has 49 entries, one fewer than the other tables, because level 50 has nothing to rise to;
    /// look up the level before using it here.
    /// </summary>
    public static IReadOnlyList<int> ExperienceToRise { get; } =
    [
        20, 60, 170, 370, 670, 1110, 1690, 2470, 3440, 4640,
        6090, 7830, 9850, 12210, 14910, 17990, 21450, 25350, 29680, 34480,
        39770, 45590, 51930, 58850, 66350, 74470, 63210, 92630, 102720, 113520,
        125050, 137350, 150410, 164290, 178990, 194550, 210970, 228310, 246560, 265760,
        285930, 307110, 329310, 352510, 376830, 402230, 428730, 456390, 485200,
    ];

    public static IReadOnlyList<int> ExperienceForBeating { get; } =
    [
        10, 15, 23, 35, 53, 80, 120, 180, 270, 320,
        352, 387, 426, 469, 515, 567, 624, 686, 755, 830,
        913, 1004, 1105, 1215, 1337, 1470, 1617, 1779, 1957, 2153,
        2368, 2605, 2865, 3152, 3467, 3814, 4195, 4615, 5076, 5228,
        5385, 5547, 5713, 5885, 6061, 6243, 6430, 6623, 6822, 7027,
    ];

    /// <summary>
    /// GrowingWeakness never ends, so Take is what stops it, at 50 entries. ExperienceForBeating
    /// must stay declared above, since static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<int> WeaknessSeconds { get; } = [.. GrowingWeakness().Take(ExperienceForBeating.Count)];

    private static IEnumerable<int> GrowingWeakness()
    {
        // Grows by 15 percent, rounded up: 10, 11.5 to 12, 13.8 to 14. Dividing by a decimal keeps
        // the fraction for Ceiling.
        for (var seconds = FirstWeaknessSeconds; ; seconds = (int)Math.Ceiling(seconds * WeaknessGrowthPercent / 100m))
            yield return seconds;
    }
}
