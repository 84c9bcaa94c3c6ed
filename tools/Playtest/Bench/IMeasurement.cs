namespace TripleBout.Playtest.Bench;

/// <summary>Measures some part of the game against its budgets.</summary>
public interface IMeasurement
{
    /// <summary>What --only calls it.</summary>
    string Name { get; }

    /// <summary>Stands over its rows, and tells their budgets.</summary>
    FormattableString Heading { get; }

    IEnumerable<Reading> Measure(Instruments instruments);
}
