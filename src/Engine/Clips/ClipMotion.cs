namespace TripleBout.Engine.Clips;

/// <summary>Baked bone curves, never changed once made and shared by every clip that plays them.</summary>
public sealed class ClipMotion(string name, BoneCurve[] curves)
{
    public const float FramesPerSecond = 30;

    public string Name { get; } = name;

    public BoneCurve[] Curves { get; } = curves;

    /// <summary>Seconds from the first key to the last. A looping motion repeats its first key at the end.</summary>
    public float Length { get; private init; } =
        curves.Select(curve => Math.Max(curve.Rotations.Length, curve.Positions.Length) - 1).Append(0).Max() / FramesPerSecond;

    /// <summary>A motion that takes time and moves nothing.</summary>
    public static ClipMotion Still(string name, float seconds) => new(name, []) { Length = seconds };
}
