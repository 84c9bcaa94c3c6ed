namespace TripleBout.Engine.Widgets;

/// <summary>Equal cells, left to right and then downward. The first cell's centre is at the object's position.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 CellSize { get; set; }

    /// <summary>
    /// When above 0, for a list that scrolls sideways: the cells still fill rows, but no more than this many, so each row is as
    /// long as that needs and at least <see cref="Arrangement.Columns"/> long.
    /// </summary>
    public int Rows { get; set; }

    /// <summary>Whether the middle of the whole block is at the object's position instead.</summary>
    public bool Centered { get; set; }

    protected override void Place(int columns)
    {
        if (Rows > 0)
            columns = Math.Max(columns, (Cells.Count + Rows - 1) / Rows);
        var farthest = Vector2.Zero;
        for (var i = 0; Centered && i < Cells.Count; i++)
            farthest = Vector2.Max(farthest, Slot(i, columns));
        for (var i = 0; i < Cells.Count; i++)
            Put(Cells[i], (Slot(i, columns) - (farthest / 2)) * new Vector2(CellSize.X, -CellSize.Y));
    }

    private static Vector2 Slot(int index, int columns) => new(index % columns, index / columns);
}
