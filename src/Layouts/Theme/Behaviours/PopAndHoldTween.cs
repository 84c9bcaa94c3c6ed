namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Grows its object from nothing, holds it for reading, and shrinks it away again.</summary>
public sealed class PopAndHoldTween : Tween
{
    private const float PopSeconds = 0.14f;

    protected override void Apply(float share) => Owner.LocalScale = new Vector3(Math.Min(1, Math.Min(share, 1 - share) * Duration / PopSeconds));
}
