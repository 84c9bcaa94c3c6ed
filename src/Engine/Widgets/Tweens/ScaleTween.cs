namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>Grows or shrinks its object between two local scales.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Owner.LocalScale = Vector3.Lerp(From, To, share);
}
