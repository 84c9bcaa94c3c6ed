/*
 * Walks a canvas's tree depth first and gathers its enabled widgets or hit areas, each with its
 * surroundings and a rank to sort by. WidgetsOf and HitAreasOf both reset the shared list through
 * Begin, fill it through VisitBranch and Visit, and return it through Sorted. The returned span
 * looks straight into that list, so the next call on the same instance overwrites it.
 */
using System.Runtime.InteropServices;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>Lists what a canvas shows from back to front. Each list holds until the next is asked for.</summary>
internal sealed class DrawOrder
{
    private const int LiftedDepth = 1_000_000;

    private readonly List<Placed> placed = [];
    private bool wantsWidgets;
    private int stretch;

    /// <param name="Rank">The panel's depth; the stretch of the tree between two panels' edges; the widget's depth; the place in the tree.</param>
    public readonly record struct Placed(Component Item, Surroundings Surroundings, (int, int, int, int) Rank) : IComparable<Placed>
    {
        public int CompareTo(Placed other) => Rank.CompareTo(other.Rank);
    }

    public ReadOnlySpan<Placed> WidgetsOf(Canvas canvas)
    {
        Begin(canvas, widgets: true);

        // Whatever is dragged passes over every layer, so the front canvas draws it.
        if (canvas == Live<View>.All.FindLast(static view => view is Canvas))
        {
            foreach (var item in Live<DragItem>.All)
                VisitBranch(item.Owner, LiftedDepth);
        }

        return Sorted();
    }

    public ReadOnlySpan<Placed> HitAreasOf(Canvas canvas)
    {
        Begin(canvas, widgets: false);
        return Sorted();
    }

    private void Begin(Canvas canvas, bool widgets)
    {
        placed.Clear();
        (wantsWidgets, stretch) = (widgets, 0);
        VisitBranch(canvas.Owner, 0);
    }

    private Span<Placed> Sorted()
    {
        var all = CollectionsMarshal.AsSpan(placed);
        for (var i = 1; i < all.Length; i++)
        {
            // Ranks often come out of the walk in order already, so the sort runs only once a pair
            // is found reversed.
            if (all[i].Rank.CompareTo(all[i - 1].Rank) < 0)
            {
                all.Sort();
                break;
            }
        }

        return all;
    }

    private void VisitBranch(SceneObject root, int panelDepth)
    {
        if (Placement.Locate(root, wantsWidgets) is { } surroundings)
            Visit(root, WidgetParts.Of(root), surroundings, panelDepth);
    }

    private void Visit(SceneObject target, in WidgetParts parts, in Surroundings own, int panelDepth)
    {
        var isPanel = parts.Widget is Panel;
        var depth = parts.Widget?.Depth ?? 0;
        // Nested depths add up: a panel of depth 5 inside one of depth 2 ranks its content at 7.
        // The panel itself takes depth 0 there, so a child of negative depth falls behind it.
        if (isPanel)
            (panelDepth, depth, stretch) = (panelDepth + depth, 0, stretch + 1);
        // The count is unique within a list, so it settles ties in tree order even though the sort
        // is not stable.
        if ((wantsWidgets ? parts.Widget : (Component?)parts.HitArea) is { Enabled: true } item)
            placed.Add(new Placed(item, own, (panelDepth, stretch, depth, placed.Count)));

        var passedDown = Placement.PassedDown(own, parts);
        var children = target.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
                continue;
            var childParts = WidgetParts.Of(child);
            // Another canvas lists its own branch. A dragged item is left to WidgetsOf, and
            // HitAreasOf omits it, so a drop finds what lies beneath.
            var standsApart = childParts.Canvas is not null || childParts.DragItem is { IsDragging: true };
            if (!standsApart && Placement.Enter(passedDown, child, childParts, wantsWidgets) is { } surroundings)
                Visit(child, childParts, surroundings, panelDepth);
        }

        // Siblings after the panel get a higher number than its content: 0 before it, 1 inside, 2
        // after.
        if (isPanel)
            stretch++;
    }
}
