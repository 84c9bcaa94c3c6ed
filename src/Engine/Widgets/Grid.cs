namespace TripleBout.Engine.Widgets;

/// <summary>Equal cells, left to right and then downward. The first cell's centre is at the object's position.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 CellSize { get; set; }

    /// <summary>
    /// When above 0, for a list that scrolls sideways: the cells fill pages of <see cref="Arrangement.Columns"/> by this many
    /// rows, each page row by row, and the pages stand side by side, so that each page that the list shows reads in order.
    /// </summary>
    public int Rows { get; set; }

    /// <summary>Whether the middle of the whole block is at the object's position instead.</summary>
    public bool Centered { get; set; }

    protected override void Place(int columns)
    {
        var farthest = Vector2.Zero;
        for (var i = 0; Centered && i < Cells.Count; i++)
            farthest = Vector2.Max(farthest, Slot(i, columns));
        for (var i = 0; i < Cells.Count; i++)
            Put(Cells[i], (Slot(i, columns) - (farthest / 2)) * new Vector2(CellSize.X, -CellSize.Y));
    }

    private Vector2 Slot(int index, int columns)
    {
        if (Rows <= 0)
            return new(index % columns, index / columns);
        var (page, onPage) = Math.DivRem(index, columns * Rows);
        return new((page * columns) + (onPage % columns), onPage / columns);
    }
}
