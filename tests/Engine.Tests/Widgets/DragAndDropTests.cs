/*
 * Carries icons from a scrolling bag to a slot and checks where they end up. The constructor fills
 * the bag from a template whose items drag a copy, so the bag must hold ten icons again after each
 * drop. Tests press, move and lift a finger, then count the children of the bag's content and of
 * the slot.
 */
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class DragAndDropTests : WidgetBench
{
    private const int Icons = 10;

    private readonly ScrollView bag;
    private readonly SceneObject slot;

    public DragAndDropTests()
    {
        Templates.Define("Icon", icon =>
        {
            icon.Add(new Sprite { SpriteName = "icon", Size = new Vector2(40) });
            icon.Add(new DragItem { DragsCopy = true });
        });
        var frame = Root.AddChild("bag");
        var grid = Put(new Grid { CellSize = new Vector2(50), Columns = 1 }, parent: frame);
        bag = frame.Add(new ScrollView { Size = new Vector2(60, 100), Content = grid.Owner });
        // Each icon gets a sprite other than the template's, so a copy made from the template
        // instead of the touched icon would show.
        for (var i = 0; i < Icons; i++)
            Templates.Spawn("Icon", grid.Owner).Require<Sprite>().SpriteName = "other";
        slot = Put(new Sprite { SpriteName = "frame" }, x: 200).Owner.Add(new DropContainer()).Owner;
        Step();
    }

    [Fact]
    public void A_copy_follows_the_finger_unclipped_in_front_and_lands_in_the_slot()
    {
        // The finger takes the icon five units off its centre and keeps that distance, so the copy
        // is centred on 200 when the finger is at 205.
        Down(5, 0);
        Move(205, 0);
        var front = Batches()[^1];
        Assert.Equal("icons", front.TexturePath);
        Assert.Equal(new Vector2(200, 0), Extent(front.Vertices.ToArray().Select(vertex => vertex.Position)).Center);

        Up(205, 0);
        var copy = Assert.Single(slot.Children);
        Assert.Equal(("Icon (copy)", "other"), (copy.Name, copy.Require<Sprite>().SpriteName));
        Assert.Equal(Icons, bag.Content.Children.Count);
    }

    [Fact]
    public void Dropped_elsewhere_a_copy_vanishes_and_an_item_that_moves_itself_goes_home()
    {
        Carry(0, 200);
        Carry(0, -200);
        // This takes up the copy already in the slot. It moves itself instead of leaving another
        // copy, and returns to its place when dropped beside the slot.
        Carry(200, 300);

        Assert.Equal(Icons, bag.Content.Children.Count);
        Assert.Equal(Vector3.Zero, Assert.Single(slot.Children).LocalPosition);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 20, false)]
    [InlineData(true, 0, false)]
    public void Along_the_list_a_quick_touch_scrolls_but_a_resting_one_or_the_mouse_carries(bool isMouse, int restSteps, bool scrolls)
    {
        Down(0, 0);
        Step(restSteps);
        if (isMouse)
            Game.Input.Hover(Pixel(0, 30));
        Move(0, 30);

        // While it is carried, the copy counts among the children of the bag's content, hence one
        // more than Icons. Scrolling moves the offset by the 30 units of the drag and makes no
        // copy.
        Assert.Equal(scrolls ? (30, Icons) : (0, Icons + 1), (bag.Offset, bag.Content.Children.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_loses_the_focus_or_its_screen_drops_nothing(bool losesFocus)
    {
        Down(0, 0);
        Move(200, 0);
        if (losesFocus)
            Game.Input.LoseFocus();
        else
            bag.Owner.LocalPosition = new Vector3(10000, 0, 0);
        Step();
        Up(200, 0);

        Assert.Empty(slot.Children);
        Assert.Equal(Icons, bag.Content.Children.Count);
    }

    [Fact]
    public void An_item_carried_into_a_change_of_scene_is_let_go_with_it()
    {
        // No lift follows this press. IsAnyCarried is static and would outlast the scene if the
        // change did not clear it.
        Down(0, 0, finger: 1);
        Move(200, 0, finger: 1);
        Assert.True(DragItem.IsAnyCarried);

        // The next scene may have no canvas to hear that the finger is gone.
        World.Define("Next", () => { });
        World.Load("Next");
        Step();

        Assert.False(DragItem.IsAnyCarried);
    }

    /// <summary>
    /// Moves sideways, across the direction in which the bag scrolls, so the item is taken up
    /// without resting the finger first.
    /// </summary>
    private void Carry(float fromX, float toX)
    {
        Down(fromX, 0);
        Move(toX, 0);
        Up(toX, 0);
    }
}
