namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>Rocks its object in the plane of the screen, as a head is shaken for no, and leaves it upright.</summary>
public sealed class ShakeTween : Tween
{
    /// <summary>The widest swing, in degrees; the swings die away.</summary>
    public float Degrees { get; set; } = 12;

    public int Swings { get; set; } = 3;

    protected override void Apply(float share) =>
        Owner.LocalRotation = Rotation.FromAngles(0, 0, Degrees * (1 - share) * MathF.Sin(share * Swings * MathF.Tau));
}
