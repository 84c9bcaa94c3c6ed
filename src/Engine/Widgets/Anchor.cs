namespace TripleBout.Engine.Widgets;

/// <summary>The centre of a rectangle, the middle of one of its edges, or a corner.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Anchors as geometry.</summary>
public static class AnchorGeometry
{
    /// <summary>From the centre toward the anchor: -1, 0 or 1 on each axis, y up.</summary>
    public static Vector2 Direction(this Anchor anchor) => new(((int)anchor % 3) - 1, 1 - ((int)anchor / 3));
}
