/*
 * Checks how widgets are placed, ordered, clipped, batched and hit on a canvas. The tests build a
 * small tree with Put, then read the result as vertices and batches or ask Pointer.HitAt what lies
 * under a pixel. Drawing and hitting are checked side by side because a widget that is hidden or
 * clipped must not take input either.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class CanvasTests : WidgetBench
{
    [Theory]
    [InlineData(1024, 768, 800, 600)]
    [InlineData(1200, 720, 800, 480)]
    [InlineData(2520, 1080, 1120, 480)]
    public void Edges_follow_the_window_and_stay_within_two_world_units(int width, int height, float unitsWide, float unitsHigh)
    {
        // The canvas is at least 800 by 480 units and grows along one axis to match the window's
        // shape: 2520 by 1080 gives 480 high and 1120 wide. The corner then lies at half that
        // size, moved one unit inwards.
        var corner = Put(new EdgeAnchor { Edge = Anchor.TopLeft, Offset = new Vector2(1, -1) }).Owner;
        var scrim = Put(new ColorBlock());
        scrim.Owner.Add(new StretchToFill());

        Display.Resize(width, height);
        Step();

        Assert.True(Vector3.Distance(new Vector3(1 - (unitsWide / 2), (unitsHigh / 2) - 1, 0), corner.LocalPosition) < 0.01f);
        Assert.True(Vector2.Distance(Display.Size, scrim.ScreenBox.Size) < 0.01f);
        Assert.InRange(corner.WorldPosition.X, -2, -1.6f);
    }

    [Fact]
    public void A_parked_panel_neither_draws_nor_takes_input_even_where_it_would_reach_the_screen()
    {
        var popup = Put(new Panel(), x: 1000).Owner;
        // Around x = 1000 this block reaches from -1000 to 3000 and so covers the screen. That it
        // stays hidden shows that the place of the panel decides, not the reach of its children.
        Put(new ColorBlock { Size = new Vector2(4000) }, parent: popup).Owner.Add(new HitArea());
        Assert.Empty(Batches());
        Assert.Null(Pointer.HitAt(Pixel(0, 0)));

        popup.LocalPosition = Vector3.Zero;
        Assert.Single(Batches());
        Assert.NotNull(Pointer.HitAt(Pixel(0, 0)));
    }

    [Fact]
    public void Order_is_by_canvas_then_panel_depth_then_widget_depth_within_a_panel_then_the_tree()
    {
        // The red channel carries the place in which the block should be drawn. The calls below
        // come in another order, so order of creation alone cannot pass.
        void Block(int expectedPlace, SceneObject parent, int depth = 0) =>
            Put(new ColorBlock { Size = new Vector2(10), Color = new Color(expectedPlace, 0, 0), Depth = depth }, parent: parent);
        Block(5, Put(new Canvas { Order = 1 }).Owner);
        Block(4, Put(new Panel { Depth = 1 }).Owner);
        // A depth of 2000 lifts this block above its neighbours in the root, yet it stays below
        // the blocks in the panels.
        Block(2, Root, depth: 2000);
        Block(0, Root);
        Block(1, Root);
        Block(3, Put(new Panel()).Owner);

        Assert.Equal([0, 1, 2, 3, 4, 5], Vertices().Chunk(4).Select(quad => quad[0].Color.X));
    }

    [Fact]
    public void A_panel_passes_down_its_alpha_and_clips_a_turned_child()
    {
        var panel = Put(new Panel { Size = new Vector2(100, 60), Clips = true, Alpha = 0.5f });
        var block = Put(new ColorBlock { Size = new Vector2(200), Alpha = 0.5f }, parent: panel.Owner);
        block.Owner.LocalRotation = Rotation.FromAngles(0, 0, 30);
        block.Owner.Add(new HitArea());

        // The turned block is large enough to cover the whole panel, so what is drawn has exactly
        // the panel's size. Both alphas multiply to 0.25, and a hit ends at half the panel's
        // width, 50.
        Assert.True(Vector2.Distance(panel.Size, DrawnExtent().Size) < 0.01f);
        Assert.All(Vertices(), vertex => Assert.Equal(0.25f, vertex.Color.W, 3));
        Assert.NotNull(Pointer.HitAt(Pixel(45, 0)));
        Assert.Null(Pointer.HitAt(Pixel(55, 0)));

        panel.Alpha = 0;
        Assert.Null(Pointer.HitAt(Pixel(45, 0)));
    }

    [Fact]
    public void Rows_share_their_batches_but_nothing_sinks_below_what_it_covers()
    {
        for (var row = 0; row < 8; row++)
        {
            var frame = Put(new Sprite { SpriteName = "frame" }, y: (row * 50) - 200).Owner;
            Put(new Sprite { SpriteName = "icon" }, parent: frame);
            Put(new Label { Text = "x" }, parent: frame);
        }

        Assert.Equal(["frames", "icons", "Fonts/Glyphs"], Batches().Select(batch => batch.TexturePath));

        // This frame lands on the row at y = 0 and covers its icon and text. Joining the first
        // batch would draw it beneath them, so it needs a fourth.
        Put(new Sprite { SpriteName = "frame" });
        Assert.Equal(["frames", "icons", "Fonts/Glyphs", "frames"], Batches().Select(batch => batch.TexturePath));
    }

    [Fact]
    public void A_moving_clipped_hovered_and_rewritten_screen_allocates_nothing()
    {
        var panel = Put(new Panel { Size = new Vector2(30), Clips = true }).Owner;
        var button = Put(new Sprite { SpriteName = "frame", Depth = 1 }, parent: panel).Owner;
        button.Add(new Button());
        button.Add(new TurnTween { To = 360, Repeat = TweenRepeat.Loop });
        var label = Put(new Label { OutlineWidth = 1 }, parent: panel);
        Game.Input.Hover(Pixel(0, 0));
        long AllocatedBySteps()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 36; step++)
            {
                label.SetNumber(1000 + step);
                Tap(0, 0);
                Describe();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate while caches fill and code is compiled. The second repeats
        // the same work and is the one that counts.
        AllocatedBySteps();
        Assert.Equal(0, AllocatedBySteps());
    }
}
