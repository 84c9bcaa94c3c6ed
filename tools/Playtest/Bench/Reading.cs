namespace TripleBout.Playtest.Bench;

/// <summary>One row of the benchmark's table: what was measured, its figures, and whether they keep their budgets.</summary>
public sealed record Reading(string What, params Figure[] Figures)
{
    public bool IsWithinBudget => Figures.All(figure => figure.IsWithinBudget);

    public override string ToString()
    {
        var verdict = !IsWithinBudget ? "MISSED" : Figures.Any(figure => (figure.AtMost ?? figure.AtLeast) is not null) ? "ok" : "";
        var missed = Figures.Where(figure => !figure.IsWithinBudget).Select(figure => $"  ({figure.Budget})");
        return $"  {verdict,-7}{What,-36}{string.Join(" ", Figures.AsEnumerable())}{string.Concat(missed)}";
    }
}
