/*
 * Checks how keys and the mouse become fingers on the widgets that carry a Shortcut, and how they
 * feed the axes in Controls. A full-size TouchPad takes attack, guard and swipe, and records the
 * number of fingers on it after each press and release, so the expected lists are whole histories.
 * Pads created later lie over it and can cover it.
 */
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Windowless.Input;

namespace TripleBout.Desktop.Tests.Input;

public sealed class KeyTests : IDisposable
{
    private readonly TestRun run = TestRun.Start(() => { });
    private readonly TouchPad area = TouchPad.Create("Area", Canvas.LayoutSize, Shortcut.Attack, Shortcut.Guard, Shortcut.Swipe);

    /// <summary>
    /// One step has to pass after the area is created before any test sends it input.
    /// </summary>
    public KeyTests() => run.Step();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(Key.U, Shortcut.FirstSpecial)]
    [InlineData(Key.I, Shortcut.SecondSpecial)]
    [InlineData(Key.Two, Shortcut.SecondCard)]
    [InlineData(Key.Escape, Shortcut.Pause)]
    public void A_key_taps_its_own_widget_and_space_goes_round_it(Key key, Shortcut shortcut)
    {
        var button = TouchPad.Create("Button", new Vector2(100), shortcut);
        run.Step();

        run.Tap(key);
        // Space belongs to the area beneath, so it must find a point that the button does not
        // cover; the button's list stays at its own tap.
        run.Tap(Key.Space);

        Assert.Equal([1, 0], button.Fingers);
        Assert.Equal([1, 0], area.Fingers);
    }

    [Fact]
    public void Keys_do_nothing_while_their_target_is_covered_or_absent()
    {
        var cover = TouchPad.Create("Cover", Canvas.Size);
        run.Step();

        foreach (var key in Enum.GetValues<Key>())
            run.Tap(key);

        Assert.Empty(area.Fingers);
        Assert.Empty(cover.Fingers);
        Assert.Contains("covered by \"Canvas/Cover\"", Assert.Throws<TestRunFailure>(() => run.Press("Area")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_guard_is_exactly_two_fingers_until_its_last_key_is_let_go()
    {
        // K alone puts down both fingers (1, 2). The second guard key and the Space tap add none,
        // and letting go of K lifts none while the mouse button still holds the guard.
        run.KeyDown(Key.K);
        run.KeyDown(Key.RightMouseButton);
        run.Tap(Key.Space);
        run.KeyUp(Key.K);
        Assert.Equal([1, 2], area.Fingers);

        run.KeyUp(Key.RightMouseButton);
        Assert.Equal([1, 2, 1, 0], area.Fingers);
    }

    [Fact]
    public void A_click_that_overlaps_a_guard_hands_over_to_it()
    {
        var player = new PlayerInput(run.Run.Input);
        player.MouseDown(run.PixelOf("Area"));
        run.Step();

        player.SetKey(Key.RightMouseButton, isDown: true);
        // The click's finger is released during the guard, yet the count must settle at 2 without
        // touching 0 or 3 on the way.
        player.MouseUp(run.PixelOf("Area"));
        run.Step(3);

        Assert.Equal(2, area.Fingers[^1]);
        Assert.DoesNotContain(0, area.Fingers);
        Assert.DoesNotContain(3, area.Fingers);
    }

    [Theory]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.Left, -1, 0)]
    public void An_arrow_swipes(Key key, int x, int y)
    {
        run.Tap(key);

        // The dot product measures the drag along the expected direction, so a swipe the wrong way
        // gives a negative number and fails.
        Assert.True(Vector2.Dot(area.Dragged, new Vector2(x, y)) > 60);
        Assert.Equal([1, 0], area.Fingers);
    }

    [Fact]
    public void Opposite_keys_cancel_on_an_axis()
    {
        run.KeyDown(Key.A);
        run.KeyDown(Key.D);
        Assert.Equal(0, Controls.Axis("Horizontal"));

        run.KeyUp(Key.A);
        Assert.Equal(1, Controls.Axis("Horizontal"));
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_and_the_keys_work_again_afterwards()
    {
        Array.ForEach([Key.K, Key.W, Key.C], run.KeyDown);

        run.LoseFocus();
        Assert.Equal((true, 0, 0f, false), (Controls.LostFocus, area.Fingers[^1], Controls.Axis("Vertical"), Controls.IsHeld("Fire3")));

        // K was never let go by hand, so this works only if losing focus forgot that it was down.
        run.KeyDown(Key.K);
        Assert.Equal(2, area.Fingers[^1]);
    }
}
