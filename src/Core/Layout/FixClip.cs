using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Layout;

/// <summary>Gives a clipping panel a uniform scale, and stretches its clip area by the screen's size across the direction in which it scrolls.</summary>
public sealed class FixClip : Component
{
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public Direction direction { get; init; } = Direction.Vertical;

    /// <summary>The screen size, in pixels, at which nothing changes.</summary>
    public Vector2 baseSize { get; init; } = Canvas.LayoutSize;

    public void fix()
    {
        var isVertical = direction == Direction.Vertical;
        var stretch = Display.Size / baseSize;
        UniformScale.Apply(Owner, isVertical ? Owner.LocalScale.Y : Owner.LocalScale.X, Owner.Children);
        Owner.Require<Panel>().Size *= isVertical ? stretch with { Y = 1 } : stretch with { X = 1 };
    }
}
