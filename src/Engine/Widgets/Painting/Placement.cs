namespace TripleBout.Engine.Widgets.Painting;

/// <summary>The rules by which an object's place, clip and tint follow from its parent's. Drawing and input share them.</summary>
internal static class Placement
{
    /// <summary>An object this far from its parent, and well off the screen, is parked: it and all below it are passed over.</summary>
    public const float ParkingDistance = 1000;

    private const float OffScreenDistance = 800;
    private const float Invisible = 0.004f;
    private const float LiftedScale = 1.1f;

    /// <summary>Where an object is; nothing when it is inactive, parked, faded out or on no canvas.</summary>
    /// <param name="withLooks">Whether buttons and lifted items swell and shade, which must not move their hit areas.</param>
    public static Surroundings? Locate(SceneObject target, bool withLooks = false)
    {
        if (!target.IsActiveInScene)
            return null;
        var parts = WidgetParts.Of(target);
        if (target.Parent is not { } parent || parent.GetAbove<Canvas>() is null)
            return parts.Canvas is null ? null : new Surroundings(Matrix3x2.CreateScale(Canvas.PixelsPerUnit), Box.Around(Display.Size), Vector4.One);
        return Locate(parent, withLooks) is { } above ? Enter(PassedDown(above, WidgetParts.Of(parent)), target, parts, withLooks) : null;
    }

    /// <summary>An object's own surroundings, from those that its parent passes down.</summary>
    public static Surroundings? Enter(in Surroundings above, SceneObject target, in WidgetParts parts, bool withLooks)
    {
        var own = above with { ToScreen = LocalTransform(target) * above.ToScreen };
        if (own.Tint.W < Invisible || parts.Widget is Panel { Enabled: true, Alpha: < Invisible } || IsParked(target, own))
            return null;
        if (parts.DragItem is { IsDragging: true })
            return own with { ToScreen = Matrix3x2.CreateScale(withLooks ? LiftedScale : 1) * own.ToScreen, Clip = Box.Around(Display.Size) };
        return withLooks && parts.Button is { } button ? button.Dress(own) : own;
    }

    /// <summary>What an object passes down to its children: its widget's alpha, and a panel's clip.</summary>
    public static Surroundings PassedDown(in Surroundings own, in WidgetParts parts) => parts.Widget is not { Enabled: true } widget ? own : own with
    {
        Tint = own.Tint * widget.Alpha,
        Clip = widget is Panel { Clips: true } ? own.Clip.Intersect(widget.Bounds.Transformed(own.ToScreen)) : own.Clip,
    };

    public static Matrix3x2 LocalTransform(SceneObject target)
    {
        var (position, scale) = (target.LocalPosition, target.LocalScale);
        var turn = target.LocalRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(target.LocalRotation);
        return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }

    public static bool IsFarFromParent(SceneObject target) => Reach(target.LocalPosition.AsVector2()) >= ParkingDistance;

    /// <summary>A pixel of the display in an object's own units, if the object is shown.</summary>
    public static Vector2? ToLocal(SceneObject target, Vector2 pixel) => Locate(target)?.ToLocal(pixel);

    // The far end of a long list is as distant from its parent as a parked panel, so the place on the screen counts too.
    private static bool IsParked(SceneObject target, in Surroundings own) =>
        IsFarFromParent(target)
        && Reach(own.ToScreen.Translation) >= OffScreenDistance * Canvas.PixelsPerUnit
        && target.Parent!.Get<ScrollView>()?.Content != target;

    private static float Reach(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
}
