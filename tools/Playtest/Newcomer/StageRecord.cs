using static System.FormattableString;

namespace TripleBout.Playtest.Newcomer;

/// <summary>How one stage went: the lengths of its fights in seconds of the wall clock, and the stars of the win that ended them.</summary>
internal sealed record StageRecord(int Stage, IReadOnlyList<float> Fights, int Stars)
{
    public bool IsWon => Stars > 0;

    public override string ToString() =>
        Invariant($"stage {Stage}: {Fights.Count} {(Fights.Count == 1 ? "try" : "tries")}, {Stars} stars, fights of {string.Join(", ", Fights.Select(seconds => Invariant($"{seconds:0}")))} s{(IsWon ? "" : ", not won")}");
}
