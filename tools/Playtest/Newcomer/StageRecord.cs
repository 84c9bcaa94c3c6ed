using static System.FormattableString;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// How one stage went: the lengths of its fights in seconds of the wall clock and the fighters' lives that each cost, the
/// stars of the win that ended them, the levels of the team as it went into its first fight, seat by seat, and how many of
/// those levels were bought just before.
/// </summary>
internal sealed record StageRecord(int Stage, IReadOnlyList<float> Fights, IReadOnlyList<float> LivesLost, int Stars, IReadOnlyList<int> Levels, int Bought)
{
    public bool IsWon => Stars > 0;

    public override string ToString() =>
        Invariant($"stage {Stage}: {Counted.Of(Fights.Count, "try", "tries")}, {Counted.Of(Stars, "star", "stars")}, fights of {string.Join(", ", Fights.Select(seconds => Invariant($"{seconds:0}")))} s{(IsWon ? "" : ", not won")}, ") +
        Invariant($"lives lost {string.Join(", ", LivesLost.Select(lives => Invariant($"{lives:0.0}")))}; ") +
        Invariant($"team at levels {string.Join("/", Levels)}, {Counted.Of(Bought, "level", "levels")} bought before it");
}
