namespace TripleBout.Layouts.Theme;

/// <summary>Scrolling lists and grids.</summary>
public static class Lists
{
    private const float BarWidth = 4;
    private const float BarRoom = 10;
    private const float Rim = 3;

    /// <summary>A sunken well that scrolls up and down, with as many cells to a row as fit. Cells are children of the grid's object.</summary>
    public static Grid AddScrollGrid(this SceneObject parent, string name, float x, float y, float width, float height, float cellWidth, float cellHeight)
    {
        var columns = Math.Max(1, (int)((width - BarRoom) / cellWidth));
        var first = new Vector2(Placing.InRow(0, columns, cellWidth) - BarRoom / 2 + Rim, (height - cellHeight) / 2 - 2 * Rim);
        var (view, grid) = parent.AddWell(name, x: x, y: y, size: new Vector2(width, height), axis: ScrollAxis.Vertical, firstCell: first);
        view.AddScrollBar(new Vector2(width / 2 - BarRoom + Rim, 0), new Vector2(BarWidth, height - 2 * BarRoom));
        return grid.Add(new Grid { CellSize = new Vector2(cellWidth, cellHeight), Columns = columns });
    }

    /// <summary>A sunken well that scrolls sideways, with as many rows as fit. Its cells read row by row, as in any other list.</summary>
    public static Grid AddScrollStrip(this SceneObject parent, string name, float x, float y, float width, float height, float cellWidth, float cellHeight)
    {
        var rows = Math.Max(1, (int)((height - BarRoom) / cellHeight));
        var columns = Math.Max(1, (int)((width - 4 * Rim) / cellWidth));
        var first = new Vector2((cellWidth - width) / 2 + 2 * Rim, BarRoom / 2 - Rim - Placing.InRow(0, rows, cellHeight));
        var (view, grid) = parent.AddWell(name, x: x, y: y, size: new Vector2(width, height), axis: ScrollAxis.Horizontal, firstCell: first);
        view.AddScrollBar(new Vector2(0, BarRoom - Rim - height / 2), new Vector2(width - 2 * BarRoom, BarWidth));
        return grid.Add(new Grid { CellSize = new Vector2(cellWidth, cellHeight), Rows = rows, Columns = columns });
    }

    private static (ScrollView View, SceneObject Grid) AddWell(
        this SceneObject parent, string name, float x, float y, Vector2 size, ScrollAxis axis, Vector2 firstCell)
    {
        var window = parent.AddPanel(name, Look.Inset, x: x, y: y, width: size.X, height: size.Y).Owner.AddGroup("View");
        var grid = window.AddGroup("Grid", firstCell.X, firstCell.Y);
        return (window.Add(new ScrollView { Content = grid, Axis = axis, Size = size - new Vector2(2 * Rim) }), grid);
    }

    private static void AddScrollBar(this ScrollView view, Vector2 position, Vector2 size) =>
        view.Owner.Parent!.AddGroup("ScrollBar", position.X, position.Y).Add(new ScrollBar { View = view, Size = size, Color = Look.Steel });
}
