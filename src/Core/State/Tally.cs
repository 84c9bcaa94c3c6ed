namespace TripleBout.Core.State;

/// <summary>Arithmetic on saved counts.</summary>
internal static class Tally
{
    /// <summary>A sum that stops at the ends of the integer range, so that a huge balance never wraps into a debt.</summary>
    public static int Add(int count, long change) => int.CreateSaturating(count + change);
}
