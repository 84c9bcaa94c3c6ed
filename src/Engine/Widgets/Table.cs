using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>
/// Cells as large as their widgets: a column is as wide, and a row as tall, as its largest. The top left corner
/// is at the object's position.
/// </summary>
public sealed class Table : Arrangement
{
    /// <summary>Between columns and between rows.</summary>
    public Vector2 Gap { get; set; }

    protected override void Place(int columns)
    {
        var boxes = Cells.Select(Measure).ToArray();
        var widths = new float[columns];
        foreach (var (index, box) in boxes.Index())
            widths[index % columns] = MathF.Max(widths[index % columns], box.Size.X);

        var top = 0f;
        foreach (var row in Cells.Zip(boxes).Chunk(columns))
        {
            var left = 0f;
            foreach (var (column, (cell, box)) in row.Index())
            {
                Put(cell, new Vector2(left - box.Min.X, top - box.Max.Y));
                left += widths[column] + Gap.X;
            }

            top -= row.Max(entry => entry.Second.Size.Y) + Gap.Y;
        }
    }

    private static Box Measure(SceneObject cell) =>
        BranchBounds.Of(cell) is { IsEmpty: false } box ? box.Transformed(Placement.LocalTransform(cell) with { Translation = default }) : default;
}
