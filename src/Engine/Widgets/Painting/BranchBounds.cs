namespace TripleBout.Engine.Widgets.Painting;

/// <summary>Measures how much room a branch of widgets takes.</summary>
internal static class BranchBounds
{
    /// <summary>The box around the widgets on and below an object, in its own units, without those that are parked or being dragged.</summary>
    public static Box Of(SceneObject root) => Measure(root, Matrix3x2.Identity, holdsRows: true);

    private static Box Measure(SceneObject target, Matrix3x2 toRoot, bool holdsRows)
    {
        var parts = WidgetParts.Of(target);
        if (!target.Active || parts.DragItem is { IsDragging: true })
            return Box.Nothing;

        var bounds = parts.Widget is { Enabled: true, Bounds: { IsEmpty: false } own } ? own.Transformed(toRoot) : Box.Nothing;
        if (parts.Widget is Panel { Clips: true })
            return bounds;

        holdsRows |= target.Get<Arrangement>() is not null;
        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (holdsRows || !Placement.IsFarFromParent(child))
                bounds = bounds.Union(Measure(child, Placement.LocalTransform(child) * toRoot, holdsRows: false));
        }

        return bounds;
    }
}
