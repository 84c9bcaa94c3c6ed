namespace TripleBout.Engine.Particles;

/// <summary>The bounds from which each particle draws a value of its own.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
