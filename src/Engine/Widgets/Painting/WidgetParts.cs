/*
 * Scans an object's component list once and keeps the first match of each kind, leaving null where
 * there is none.
 */
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>The components of one object that a canvas cares about, found in one pass.</summary>
internal record struct WidgetParts(Widget? Widget, HitArea? HitArea, Button? Button, DragItem? DragItem, Canvas? Canvas)
{
    public static WidgetParts Of(SceneObject target)
    {
        WidgetParts parts = default;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Subclasses match too, so a Panel lands here as the widget. Disabled components are
            // also taken, which is why callers test Enabled themselves.
            parts.Widget ??= component as Widget;
            parts.HitArea ??= component as HitArea;
            parts.Button ??= component as Button;
            parts.DragItem ??= component as DragItem;
            parts.Canvas ??= component as Canvas;
        }

        return parts;
    }
}
