using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Hud;

/// <summary>Keeps the widget on its object as wide as half of the screen, less a margin.</summary>
public sealed class HalfWidth : Component
{
    public required float Margin { get; init; }

    private Widget Stretched => field ??= Owner.Require<Widget>();

    protected override void OnFrame() => Stretched.Size = Stretched.Size with { X = (Canvas.Size.X / 2) - Margin };
}
