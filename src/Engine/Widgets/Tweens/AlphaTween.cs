namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>Fades its object's widget, and so all below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float share) => Owner.Require<Widget>().Alpha = float.Lerp(From, To, share);
}
