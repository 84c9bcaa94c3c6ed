using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>
/// A rectangle that takes touches for the components of its object and keeps them from whatever is drawn below.
/// Disabled, it lets them through.
/// </summary>
public sealed class HitArea : Component
{
    // The centre first; then further points, for an area that is partly covered.
    private static readonly float[] ProbeShares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>In layout units. Left at zero, the area is the rectangle of the object's widget.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the object's position to the centre of an area that has its own size.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The rectangle in the object's own units.</summary>
    public Box Bounds => Size == Vector2.Zero && Owner.Get<Widget>() is { } widget ? widget.Bounds : Box.Around(Size).Moved(Offset);

    /// <summary>The pixels that it covers, from the display's bottom left; empty while it is hidden, parked or clipped away.</summary>
    public Box ScreenBox => Placement.Locate(Owner)?.ToDisplay(Bounds) ?? Box.Nothing;

    /// <summary>
    /// A pixel at which a touch would reach this area now; nothing while it is disabled, hidden or covered.
    /// Given a branch, it tells where a touch would reach the area were that branch not in front of it.
    /// </summary>
    public Vector2? FindReachablePixel(SceneObject? seenThrough = null)
    {
        var box = ScreenBox;
        return box.IsEmpty ? null : ProbeShares
            .SelectMany(y => ProbeShares.Select(x => (Vector2?)box.PointAt(new Vector2(x, y))))
            .FirstOrDefault(pixel => Pointer.HitAt(pixel!.Value, seenThrough) == this);
    }

    /// <summary>The hit area of an object, added if it has none.</summary>
    internal static HitArea On(SceneObject target) => target.Get<HitArea>() ?? target.Add<HitArea>();
}
