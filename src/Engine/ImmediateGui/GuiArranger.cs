/*
 * Lays out one root of the debug GUI once its controls are known. Measure runs first, children
 * before parents, and leaves each group's least size; Place then works down from the root, shares
 * out spare length and narrows the clip. A root keeps the area it was given, whatever its content
 * needs. The results stay on the elements, where the next step's hit tests read them.
 */
using TripleBout.Engine.Widgets;
using static TripleBout.Engine.ImmediateGui.GuiNode;

namespace TripleBout.Engine.ImmediateGui;

/// <summary>Gives every element its rectangle: sizes are summed from the leaves up, then room is handed down.</summary>
internal static class GuiArranger
{
    public const float ControlHeight = 22;
    public const float ScrollBarWidth = 10;

    private const float FramePadding = 6;

    public static void Arrange(GuiNode root)
    {
        Measure(root);
        Place(root, root.Area, Box.Everything);
    }

    public static Box TitleBar(GuiNode window) => window.Area with { Max = window.Area.Max with { Y = window.Area.Min.Y + ControlHeight } };

    public static Box ScrollBar(GuiNode scroll) => scroll.Area with { Min = scroll.Area.Min with { X = scroll.Area.Max.X - ScrollBarWidth } };

    private static void Measure(GuiNode group)
    {
        var sum = Vector2.Zero;
        foreach (var child in group.Children)
        {
            Measure(child);
            var size = SizeIn(group, child);
            sum = group.Kind == Kinds.Row
                ? new Vector2(sum.X + size.X, MathF.Max(sum.Y, size.Y))
                : new Vector2(MathF.Max(sum.X, size.X), sum.Y + size.Y);
        }

        // A scroll area asks its parent for no room. Its range holds the content's height only
        // until Place cuts it to the overflow: 300 of content in 120 gives 180.
        if (group.Kind == Kinds.Scroll)
            group.Range = sum.Y;
        else
            group.Size = Vector2.Max(group.Size, sum);
    }

    // A space counts only along its group.
    private static Vector2 SizeIn(GuiNode group, GuiNode child) =>
        child.Kind == Kinds.Space ? child.Size * (group.Kind == Kinds.Row ? Vector2.UnitX : Vector2.UnitY) : child.Size;

    private static void Place(GuiNode element, Box area, Box clip)
    {
        (element.Area, element.Clip) = (area, clip);
        if (element.Kind is Kinds.Window or Kinds.Area)
        {
            (area, clip) = (area.Grown(-FramePadding), clip.Intersect(area));
            if (element.Text.Length > 0)
                area = area with { Min = area.Min + new Vector2(0, ControlHeight) };
        }
        else if (element.Kind == Kinds.Scroll)
        {
            element.Range = MathF.Max(0, element.Range - area.Size.Y);
            // The value was limited by the previous step's range, and the content may have shrunk
            // since.
            element.Value = Math.Clamp(element.Value, 0, element.Range);
            area = area with { Max = area.Max - new Vector2(element.Range > 0 ? ScrollBarWidth : 0, 0) };
            (area, clip) = (area.Moved(new Vector2(0, -MathF.Round(element.Value))), clip.Intersect(area));
        }

        PlaceChildren(element, area, clip);
    }

    private static void PlaceChildren(GuiNode group, Box area, Box clip)
    {
        var isRow = group.Kind == Kinds.Row;
        var along = isRow ? Vector2.UnitX : Vector2.UnitY;
        var spare = Vector2.Dot(area.Size, along);
        var growers = 0;
        foreach (var child in group.Children)
        {
            spare -= Vector2.Dot(child.Size, along);
            growers += GrowsIn(group, child) ? 1 : 0;
        }

        var corner = area.Min;
        foreach (var child in group.Children)
        {
            // A row 200 wide with children of 40 and 60 has 100 to spare; if both grow, they get
            // 90 and 110. Overflow makes the spare negative, which counts as zero.
            var length = Vector2.Dot(child.Size, along) + (GrowsIn(group, child) ? MathF.Max(spare, 0) / growers : 0);
            var size = isRow ? area.Size with { X = length } : area.Size with { Y = length };
            // The running corner stays unrounded, so errors do not add up and neighbours share an
            // edge: three lengths of 33.33 end at 33, 67 and 100.
            Place(child, new Box(Vector2.Round(corner), Vector2.Round(corner + size)), clip);
            corner += along * length;
        }
    }

    /// <summary>
    /// Outside a row, buttons, rows and the like keep their height even though they are marked as
    /// growing.
    /// </summary>
    private static bool GrowsIn(GuiNode group, GuiNode child) =>
        child.Grows && (group.Kind == Kinds.Row || child.Kind is Kinds.Space or Kinds.Scroll);
}
