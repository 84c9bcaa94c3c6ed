/*
 * Checks which widget hears a press, release, cancel or click, and how hovering and sliders follow
 * the pointer. Every test starts with a hit area of 100 by 100 in the middle of the screen, whose
 * Listener joins what it hears into one string. Tests add a button or cover, or move the area, and
 * compare that string.
 */
using TripleBout.Engine.Widgets;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetBench
{
    private readonly HitArea area;
    private readonly Listener listener;

    public PointerTests()
    {
        area = Put(new HitArea { Size = new Vector2(100) });
        listener = area.Owner.Add(new Listener());
    }

    [Theory]
    [InlineData(false, 0, "press release click")]
    [InlineData(true, 0, "press release click")]
    [InlineData(false, 200, "press release")]
    [InlineData(true, 200, "press cancel")]
    public void Only_a_finger_that_lifts_where_it_pressed_clicks(bool isButton, float liftX, string heard)
    {
        // With a button on the area, lifting elsewhere is heard as a cancel; without one it is
        // heard as a plain release. Neither is a click.
        if (isButton)
            area.Owner.Add(new Button());

        Down(0, 0);
        Up(liftX, 0);

        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void A_scrim_or_a_disabled_button_blocks_and_a_disabled_area_does_not()
    {
        var clicks = 0;
        var cover = Put(new HitArea { Size = new Vector2(300) });
        var button = cover.Owner.Add(new Button { ClickHandlers = { () => clicks++ }, Enabled = false });
        var coverListener = cover.Owner.Add(new Listener());
        Tap(0, 0);
        // The disabled button hears nothing itself but still keeps the tap from the area below.
        Assert.Equal((0, "", ""), (clicks, coverListener.Heard, listener.Heard));
        Assert.Null(area.FindReachablePixel());

        button.Enabled = true;
        Tap(0, 0);
        cover.Enabled = false;
        Tap(0, 0);
        // Three taps give one click each to button and area: the first was blocked, the second hit
        // the button, and the third went through the disabled cover.
        Assert.Equal((1, "press release click"), (clicks, listener.Heard));
        Assert.Equal(Pixel(0, 0), area.FindReachablePixel());
    }

    [Fact]
    public void A_press_that_began_on_one_screen_acts_on_neither_when_the_screen_changes()
    {
        Down(0, 0);
        // The pressed area leaves and another takes its place under the finger. The lift must not
        // reach the newcomer, which saw no press.
        area.Owner.LocalPosition = new Vector3(10000, 0, 0);
        var next = Put(new HitArea { Size = new Vector2(100) }).Owner.Add(new Listener());
        Up(0, 0);

        Assert.Equal(("press cancel", ""), (listener.Heard, next.Heard));
    }

    [Fact]
    public void Each_finger_is_pressed_and_released_and_losing_focus_releases_without_a_click()
    {
        Down(0, 0, finger: 1);
        Down(10, 0, finger: 2);
        Game.Input.LoseFocus();
        Step();

        Assert.Equal("press press release release", listener.Heard);
    }

    [Fact]
    public void Hover_follows_what_is_under_the_mouse_also_when_only_the_widget_moves()
    {
        var button = area.Owner.Add(new Button());
        Game.Input.Hover(Pixel(0, 0));
        Step();
        Assert.True(button.IsHovered);

        area.Owner.LocalPosition = new Vector3(300, 0, 0);
        Step();
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_slider_follows_the_finger_on_a_scaled_display_and_stops_at_its_end()
    {
        Display.Resize(1600, 960);
        List<float> values = [];
        var track = Put(new ColorBlock { Size = new Vector2(200, 20) }, y: 100).Owner;
        var slider = track.Add(new Slider { Changed = values.Add, Thumb = track.AddChild("thumb") });

        // The track reaches from -100 to 100, so -50 is a quarter of the way. The finger then
        // leaves the track but keeps the slider. Both moves lie past the end, so the value is 1
        // and Changed is called once for the two.
        Down(-50, 100);
        Move(300, 0);
        Move(350, 0);

        Assert.Equal([0.25f, 1], values);
        Assert.Equal(100, slider.Thumb!.LocalPosition.X);
    }
}
