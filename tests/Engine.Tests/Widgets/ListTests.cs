/*
 * Checks how grids and tables place their children and how a scroll view moves under finger,
 * wheel, bar and Reveal. MakeList builds the list for the scrolling tests: sixty rows of 50 units
 * in a view of 200, which leaves 2800 to scroll. Listeners on the rows record what each one hears,
 * so a test can tell a scroll from a click.
 */
using TripleBout.Engine.Widgets;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class ListTests : WidgetBench
{
    [Fact]
    public void A_grid_sorts_by_name_keeps_equals_in_order_and_closes_a_gap_by_itself()
    {
        var grid = Put(new Grid { CellSize = new Vector2(10, 20), Columns = 2 });
        SceneObject[] cells = [grid.Owner.AddChild("b"), grid.Owner.AddChild("a_9"), grid.Owner.AddChild("b"), grid.Owner.AddChild("a_10")];
        Step();
        // Names compare letter by letter, so a_10 comes before a_9. The two cells named b keep the
        // order in which they were added.
        Assert.Equal([new(0, -20, 0), new(10, 0, 0), new(10, -20, 0), Vector3.Zero], cells.Select(cell => cell.LocalPosition));

        cells[3].Destroy();
        // A destroyed cell lasts to the end of its step, so the others close up in the second.
        Step(2);
        Assert.Equal([new(10, 0, 0), Vector3.Zero, new(0, -20, 0)], cells[..3].Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void A_table_gives_each_column_and_row_the_room_of_its_largest_cell()
    {
        var table = Put(new Table { Columns = 2, Gap = new Vector2(2) });
        Vector2[] sizes = [new(10, 10), new(10, 30), new(50, 10), new(10, 10)];
        var cells = sizes.Select(size => Put(new ColorBlock { Size = size }, parent: table.Owner).Owner).ToArray();

        table.Arrange();

        // The columns are 50 and 10 wide and the rows 30 and 10 high. The last cell is centred at
        // 50 + 2 + 5 = 57 and -(30 + 2 + 5) = -37, so cells stand at the top left of their room.
        Assert.Equal([new(5, -5, 0), new(57, -15, 0), new(25, -37, 0), new Vector3(57, -37, 0)], cells.Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void Dragging_a_list_cancels_the_press_and_the_fling_runs_on_and_dies()
    {
        var (view, rows) = MakeList();
        // Rows are centred at 75, 25 and -25, so this presses the third. The finger drags the list
        // by 50, and resting beyond 100 shows that the fling carried it further.
        Down(0, -25);
        Move(0, 0);
        Move(0, 25);
        Up(0, 25);
        Assert.Equal("press cancel", rows[2].Heard);

        Step(120);
        var resting = view.Offset;
        Step(10);
        Assert.InRange(resting, 100, 400);
        Assert.Equal(resting, view.Offset);
    }

    [Fact]
    public void The_far_end_of_a_long_list_can_be_pressed_and_comes_back_when_the_list_shrinks()
    {
        var (view, rows) = MakeList();
        Assert.Null(rows[^1].Owner.Require<HitArea>().FindReachablePixel());

        view.Reveal(rows[^1].Owner);
        Tap(0, -75);
        Assert.Equal((2800, "press release click"), (view.Offset, rows[^1].Heard));

        // Five rows are 250 high in a view of 200, so the offset must come back from 2800 to 50.
        Array.ForEach(rows[5..], row => row.Owner.Destroy());
        Step(2);
        Assert.Equal(50, view.Offset);
    }

    [Fact]
    public void The_wheel_and_the_bar_scroll_within_the_ends()
    {
        var (view, _) = MakeList();
        Put(new ScrollBar { View = view, Size = new Vector2(6, 200) }, x: 110);
        Game.Input.Hover(Pixel(0, 0));
        Game.Input.Wheel(new Vector2(0, -1));
        Step(90);
        Assert.InRange(view.Offset, 60, 80);

        Game.Input.Wheel(new Vector2(0, 5));
        Step(90);
        Assert.Equal(0, view.Offset);

        // With the offset at 0 the thumb is at the top of the bar, where the finger takes it. The
        // move goes past the bar's lower end, and the list stops at its range.
        Down(110, 95);
        Move(110, -200);
        Assert.Equal(view.Range, view.Offset);
    }

    [Fact]
    public void A_list_with_a_step_comes_to_rest_on_whole_steps_whether_wheeled_dragged_or_revealed()
    {
        var (view, rows) = MakeList(step: 50);
        Game.Input.Hover(Pixel(0, 0));
        Game.Input.Wheel(new Vector2(0, -1));
        Step(90);
        Assert.Equal(50, view.Offset);

        Down(0, -25);
        Move(0, -5);
        Move(0, 10);
        Up(0, 10);
        Step(90);
        // The drag covers just 35 units, so the fling must carry the list past the next step and
        // still end on a multiple of 50.
        Assert.Equal((true, 0f), (view.Offset > 50, view.Offset % 50));

        view.Reveal(rows[^1].Owner);
        Step(30);
        Assert.Equal(view.Range, view.Offset);
        Assert.Equal(2800, view.Offset);
    }

    [Fact]
    public void Pages_of_a_sideways_grid_each_read_row_by_row()
    {
        var grid = Put(new Grid { CellSize = new Vector2(10, 20), Columns = 2, Rows = 2 });
        var cells = Enumerable.Range(0, 6).Select(index => grid.Owner.AddChild("cell" + index)).ToArray();
        Step();
        // Four cells fill a page of two by two. The fifth starts the next page, one page width of
        // 20 to the right.
        Assert.Equal([Vector3.Zero, new(10, 0, 0), new(0, -20, 0), new(10, -20, 0), new(20, 0, 0), new(30, 0, 0)], cells.Select(cell => cell.LocalPosition));
    }

    /// <summary>
    /// The grid stands at y = 75 so that the first row of 50 touches the view's upper edge at 100.
    /// The closing step lets the grid place its rows before a test uses them.
    /// </summary>
    private (ScrollView View, Listener[] Rows) MakeList(float step = 0)
    {
        var frame = Root.AddChild("list");
        var grid = Put(new Grid { CellSize = new Vector2(200, 50), Columns = 1 }, y: 75, parent: frame);
        var view = frame.Add(new ScrollView { Size = new Vector2(200), Content = grid.Owner, Padding = 0, Step = step });
        var rows = Enumerable.Range(0, 60)
            .Select(_ => Put(new ColorBlock { Size = grid.CellSize }, parent: grid.Owner).Owner.Add(new Button()).Owner.Add(new Listener()))
            .ToArray();
        Step();
        return (view, rows);
    }
}
