namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>Turns its object in the plane of the screen, in degrees anticlockwise.</summary>
public sealed class TurnTween : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float share) => Owner.LocalRotation = Rotation.FromAngles(0, 0, float.Lerp(From, To, share));
}
