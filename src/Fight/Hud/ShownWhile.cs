using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.Hud;

/// <summary>Keeps an object switched on while something holds, and plays its entrance each time. It must not stand on that object.</summary>
public sealed class ShownWhile : Component
{
    public required SceneObject Target { get; init; }

    public required Func<bool> Holds { get; init; }

    public Tween? Entrance { get; init; }

    protected override void OnAfterFrame()
    {
        if (Holds() == Target.Active)
            return;
        Target.Active = !Target.Active;
        if (Target.Active)
            Entrance?.Restart();
    }
}
