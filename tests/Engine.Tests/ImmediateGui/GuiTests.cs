/*
 * Works a small window on the GUI overlay through taps, drags and the wheel. DebugWindow describes
 * its controls in DescribeGui and keeps what they report in Clicked and Speed, which the tests
 * read back. Finger positions count y upwards from the centre of the screen, while the window's
 * own box counts it downwards.
 */
using TripleBout.Engine.ImmediateGui;
using TripleBout.Engine.Tests.Widgets;
using TripleBout.Engine.Widgets;

namespace TripleBout.Engine.Tests.ImmediateGui;

// The window's top left corner is at the centre of the screen, and its controls start six pixels inside it.
public sealed class GuiTests : WidgetBench
{
    private readonly DebugWindow window;

    public GuiTests()
    {
        window = Put(new DebugWindow());
        Step();
    }

    [Fact]
    public void Controls_answer_where_the_rows_and_columns_put_them()
    {
        Tap(50, -17);
        Tap(160, -17);
        Tap(15, -39);
        Assert.Equal(["left", "right", "below"], window.Clicked);
        Assert.Equal(0.3f, window.Speed);

        // Half of the window's width of 212 is 106, so the slider gives half of its range of 5.
        // The move then leaves the window, and the value stops at the end.
        Down(106, -61);
        Assert.Equal(2.5f, window.Speed, 3);
        Move(390, -200);
        Assert.Equal(5, window.Speed);
    }

    [Fact]
    public void The_wheel_brings_clipped_buttons_into_reach()
    {
        Tap(50, -130);
        Game.Input.Hover(Pixel(50, -100));
        Game.Input.Wheel(new Vector2(0, -50));
        Step();
        Tap(50, -105);

        Assert.Equal(["j"], window.Clicked);
    }

    [Fact]
    public void A_window_is_dragged_by_its_frame_and_goes_with_its_handler()
    {
        // Two pixels in is still frame. Moving by (-100, 50) takes the lower left corner from (0,
        // -120) to (-100, -70).
        Down(2, -2);
        Move(-98, 48);
        Up(-98, 48);
        Assert.Equal(Box.At(-100, -70, 212, 120), DrawnExtent());

        window.Enabled = false;
        Step();
        Assert.Empty(Batches());
    }

    private sealed class DebugWindow : Component, IGuiHandler
    {
        private Vector2 scrolled;

        public List<string> Clicked { get; } = [];

        public float Speed { get; private set; } = 0.3f;

        public void DescribeGui(Gui gui)
        {
            using var pane = gui.Window(Box.At(400, 240, 212, 120));
            using (gui.Row())
                Buttons(gui, "left", "right");
            if (gui.Button("below"))
                Clicked.Add("below");
            Speed = gui.Slider(Speed, 0, 5);
            using (gui.Scroll(ref scrolled))
                Buttons(gui, "a", "b", "c", "d", "e", "f", "g", "h", "i", "j");
        }

        protected override void OnCreate() => GuiOverlay.Show(this);

        /// <summary>
        /// AddRange runs the query at once, so the buttons are described while the caller's row or
        /// scroll is still open.
        /// </summary>
        private void Buttons(Gui gui, params string[] texts) => Clicked.AddRange(texts.Where(text => gui.Button(text)));
    }
}
