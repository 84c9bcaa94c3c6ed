namespace TripleBout.Playtest.Newcomer;

/// <summary>A count with its noun, in the singular for one, for the newcomer's report lines.</summary>
internal static class Counted
{
    public static string Of(int count, string one, string many) => FormattableString.Invariant($"{count} {(count == 1 ? one : many)}");
}
