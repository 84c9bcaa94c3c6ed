using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.Hud;

/// <summary>Slams a call onto the screen, lets it drift, and takes it off again. Its object's widget carries the fade.</summary>
public sealed class CallTween : Tween
{
    private const float EntrySeconds = 0.14f;
    private const float ExitSeconds = 0.16f;
    private const float Drift = 0.06f;

    /// <summary>The size from which it shrinks into place.</summary>
    public float FromScale { get; init; } = 1;

    /// <summary>How far to the side it starts.</summary>
    public float FromX { get; init; }

    protected override void Apply(float share)
    {
        var away = Math.Max(1 - (share * Duration / EntrySeconds), 0);
        Owner.LocalScale = new Vector3(float.Lerp(1, FromScale, away * away) + (Drift * share));
        Owner.LocalPosition = new Vector3(FromX * away * away, 0, 0);
        Owner.Require<Widget>().Alpha = Math.Min(1 - away, (1 - share) * Duration / ExitSeconds);
    }
}
