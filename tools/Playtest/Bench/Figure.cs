/*
 * Judges a number against optional bounds and formats it the same way in every culture.
 */
using System.Globalization;

namespace TripleBout.Playtest.Bench;

/// <summary>One measured number, with its budget if it has one.</summary>
public sealed record Figure(double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>
    /// Comparing with a missing bound gives false, so it cannot fail; a value equal to its bound
    /// passes.
    /// </summary>
    public bool IsWithinBudget => !(Value > AtMost) && !(Value < AtLeast);

    public string Budget => string.Create(CultureInfo.InvariantCulture, $"{(AtMost is null ? "at least" : "at most")} {AtMost ?? AtLeast} {Unit}");

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Value.ToString(Format, CultureInfo.InvariantCulture),6} {Unit}");

    /// <summary>
    /// Rounds for display only: 60.4 prints as 60 but still misses a budget of at most 60.
    /// </summary>
    private string Format => Value switch
    {
        < 0.1 => "0.###",
        < 2 => "0.##",
        < 10 => "0.#",
        _ => "0",
    };
}
