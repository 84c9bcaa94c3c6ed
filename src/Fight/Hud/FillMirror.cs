using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Hud;

/// <summary>Keeps the sprite on its object as full as another.</summary>
public sealed class FillMirror : Component
{
    public required Sprite Source { get; init; }

    private Sprite Copy => field ??= Owner.Require<Sprite>();

    protected override void OnAfterFrame() => Copy.FillAmount = Source.FillAmount;
}
