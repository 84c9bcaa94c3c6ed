namespace TripleBout.Engine.Runtime;

/// <summary>The run's one seeded source of chance.</summary>
public static class Dice
{
    private static Random Source => Run.State<Seeded>().Source;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>; the minimum for an empty range.</summary>
    public static int Roll(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    /// <summary>A uniform draw from a range that includes both ends.</summary>
    public static float Between(float min, float max) => (float)(min + ((double)max - min) * Source.Next() / (int.MaxValue - 1));

    private sealed class Seeded
    {
        public Random Source { get; } = new(Run.Current.Options.Seed);
    }
}
