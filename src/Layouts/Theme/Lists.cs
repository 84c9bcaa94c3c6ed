namespace TripleBout.Layouts.Theme;

/// <summary>Scrolling lists and grids.</summary>
public static class Lists
{
    private const float BarWidth = 4;
    private const float BarRoom = 10;
    private const float Rim = 3;

    /// <summary>
    /// A sunken well that scrolls up and down, with as many cells to a row as fit. Cells are children of the grid's object. It comes to
    /// rest on whole rows, so a height of <see cref="WholeRows"/> never shows a row cut in half.
    /// </summary>
    public static Grid AddScrollGrid(this SceneObject parent, string name, float x, float y, float width, float height, float cellWidth, float cellHeight)
    {
        var columns = Math.Max(1, (int)((width - BarRoom) / cellWidth));
        var first = new Vector2(Placing.InRow(0, columns, cellWidth) - BarRoom / 2 + Rim, (height - cellHeight) / 2 - 2 * Rim);
        var (view, grid) = parent.AddWell(name, x: x, y: y, size: new Vector2(width, height), axis: ScrollAxis.Vertical, firstCell: first, step: cellHeight);
        view.AddScrollBar(new Vector2(width / 2 - BarRoom + Rim, 0), new Vector2(BarWidth, height - 2 * BarRoom));
        return grid.Add(new Grid { CellSize = new Vector2(cellWidth, cellHeight), Columns = columns });
    }

    /// <summary>The height of a <see cref="AddScrollGrid"/> that shows this many whole rows.</summary>
    public static float WholeRows(int rows, float cellHeight) => (rows * cellHeight) + (3 * Rim);

    /// <summary>
    /// A sunken well that scrolls sideways a page at a time, with as many rows as fit. Each page is as wide as the well, holds as many
    /// whole cells as fit, spread out to fill it, and reads row by row, as any other list does.
    /// </summary>
    public static Grid AddScrollStrip(this SceneObject parent, string name, float x, float y, float width, float height, float cellWidth, float cellHeight)
    {
        var rows = Math.Max(1, (int)((height - BarRoom) / cellHeight));
        var page = width - (2 * Rim);
        var columns = Math.Max(1, (int)(page / cellWidth));
        var spread = page / columns;
        var first = new Vector2((spread - page) / 2, BarRoom / 2 - Rim - Placing.InRow(0, rows, cellHeight));
        var (view, grid) = parent.AddWell(name, x: x, y: y, size: new Vector2(width, height), axis: ScrollAxis.Horizontal, firstCell: first, step: page);
        view.AddScrollBar(new Vector2(0, BarRoom - Rim - height / 2), new Vector2(width - 2 * BarRoom, BarWidth));
        return grid.Add(new Grid { CellSize = new Vector2(spread, cellHeight), Rows = rows, Columns = columns });
    }

    private static (ScrollView View, SceneObject Grid) AddWell(
        this SceneObject parent, string name, float x, float y, Vector2 size, ScrollAxis axis, Vector2 firstCell, float step)
    {
        var window = parent.AddPanel(name, Look.Inset, x: x, y: y, width: size.X, height: size.Y).Owner.AddGroup("View");
        var grid = window.AddGroup("Grid", firstCell.X, firstCell.Y);
        return (window.Add(new ScrollView { Content = grid, Axis = axis, Size = size - new Vector2(2 * Rim), Step = step }), grid);
    }

    private static void AddScrollBar(this ScrollView view, Vector2 position, Vector2 size) =>
        view.Owner.Parent!.AddGroup("ScrollBar", position.X, position.Y).Add(new ScrollBar { View = view, Size = size, Color = Look.Steel });
}
