namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>Shakes its object from side to side, as a head is shaken for no, and leaves it where it stood.</summary>
public sealed class ShakeTween : Tween
{
    private Vector3? home;

    /// <summary>The widest swing, in local units; the swings die away.</summary>
    public float Reach { get; set; } = 8;

    public int Swings { get; set; } = 3;

    // Where it stood before the first shake, so that a shake that starts over another never drifts.
    protected override void Apply(float share)
    {
        home ??= Owner.LocalPosition;
        Owner.LocalPosition = home.Value + new Vector3(Reach * (1 - share) * MathF.Sin(share * Swings * MathF.Tau), 0, 0);
    }
}
