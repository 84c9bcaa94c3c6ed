using System.Globalization;

namespace TripleBout.Playtest.Bench;

/// <summary>One measured figure, with its budget if it has one.</summary>
public sealed record Reading(string What, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool IsWithinBudget => !(Value > AtMost) && !(Value < AtLeast);

    public override string ToString()
    {
        var budget = (AtMost ?? AtLeast) is { } limit
            ? string.Create(CultureInfo.InvariantCulture, $"{(IsWithinBudget ? "ok" : "MISSED")} (at {(AtMost is null ? "least" : "most")} {limit})")
            : "";
        return string.Create(CultureInfo.InvariantCulture, $"{What,-60}{Value,10:0.###} {Unit,-7}{budget}").TrimEnd();
    }
}
