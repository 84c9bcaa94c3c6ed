/*
 * Carries one fighter's numbers from YAML through TableRules, which checks them, to TablesStep,
 * which writes them out. The defaults are values that the rules refuse, so a field left out is
 * reported rather than silently used.
 */
namespace TripleBout.ContentBuilder.Tables;

/// <summary>One entry of content/tables/fighters.yaml, which explains the fields.</summary>
public sealed class FighterSource
{
    public int Grade { get; init; }

    /// <summary>
    /// The values at the first and the highest level; TablesStep works out those in between.
    /// </summary>
    public int[] Hp { get; init; } = [];

    public int[] Attack { get; init; } = [];

    public int[] Defence { get; init; } = [];

    public int[] Meter { get; init; } = [];

    public float Recovery { get; init; }

    public float Guard { get; init; }

    public float Finisher { get; init; }

    public Special Small { get; init; } = new();

    public Special Big { get; init; } = new();

    public sealed class Special
    {
        public string Name { get; init; } = "";

        public float Damage { get; init; }
    }
}
