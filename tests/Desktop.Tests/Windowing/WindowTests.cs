/*
 * Drives a game window in this process with input from xdotool, or with touch events pushed into
 * SDL's queue, and checks what the scene received. The constructor opens the window, plays a
 * frame, finds the window's id and focuses it. The tests then build their scene objects, send
 * input and call PlayUntil, which plays frames until the expected state holds or two minutes pass.
 */
using System.Diagnostics;
using SDL;
using TripleBout.Desktop.Startup;
using TripleBout.Desktop.Tests.Input;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Tests.Windowing;

[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly TestRun run = TestRun.Start(() => { });
    private readonly GameWindow window = new(new PixelSize(800, 480));
    private readonly GameLoop loop;
    private readonly string id;

    public WindowTests(VirtualDisplay display)
    {
        this.display = display;
        loop = new GameLoop(window, run.Run, afterStep: () => { });
        // A frame is played before the search, which waits until exactly one window has the game's
        // title.
        loop.Frame();
        id = display.FindWindow();
        // Keys sent by xdotool without a window go to the one in focus, so the key tests depend on
        // this.
        display.Execute("xdotool", $"windowfocus --sync {id}");
    }

    public void Dispose()
    {
        // The loop was built on the window and the run, so it goes before them.
        loop.Dispose();
        window.Dispose();
        run.Dispose();
    }

    // No frame is played while the tool runs, so all its events fall between two steps.
    [Fact]
    public void Twenty_quick_clicks_all_arrive_in_order_at_their_places()
    {
        var pad = TouchPad.Create("Pad", Canvas.LayoutSize);
        loop.Frame();
        var places = Enumerable.Range(1, 20).Select(i => (X: i * 30, Y: 100)).ToArray();

        display.Execute("xdotool", string.Join(' ', places.Select(at => $"mousemove --window {id} {at.X} {at.Y} click --delay 0 1")));
        // Twenty clicks make 40 changes, a press and a release each.
        PlayUntil(() => pad.Fingers.Count == 40);

        // The window counts Y from its top and the pad from its bottom, so the first click, at
        // (30, 100), arrives at (30, 380).
        Assert.Equal(places.Select(at => new Vector2(at.X, 480 - at.Y)), pad.Presses);
    }

    [Fact]
    public void Twenty_quick_key_presses_all_arrive_in_order()
    {
        Shortcut[] shortcuts = [Shortcut.FirstCard, Shortcut.SecondCard, Shortcut.ThirdCard];
        // The pads are 50 wide and 100 apart, so they do not overlap, and each is named after its
        // key. The name hit by a press thus tells which key made it.
        foreach (var (index, shortcut) in shortcuts.Index())
            TouchPad.Create($"{index + 1}", new Vector2(50), shortcut).Owner.LocalPosition = Vector3.UnitX * index * 100;
        var heard = new SceneObject("Listener").Add<PressOrder>().Names;
        loop.Frame();
        var keys = "1 2 3 3 2 1 1 1 2 2 3 1 3 3 3 2 1 2 3 1";

        display.Execute("xdotool", $"key --delay 8 {keys}");
        PlayUntil(() => heard.Count == 20);

        Assert.Equal(keys.Split(' '), heard);
    }

    [Fact]
    public void The_game_follows_the_size_of_the_window_and_lets_go_when_focus_leaves()
    {
        var pad = TouchPad.Create("Pad", Canvas.LayoutSize, Shortcut.Guard);
        loop.Frame();

        display.Execute("xdotool", $"windowsize --sync {id} 1024 768 mousemove --window {id} 500 400 mousedown 3");
        // Both the new size and the press must have arrived before focus is taken away, or the
        // release could not be told from a press that never came.
        PlayUntil(() => Display.Size == new Vector2(1024, 768) && pad.Fingers is [1, 2]);
        display.Execute("xdotool", "windowfocus 0");
        PlayUntil(() => pad.Fingers.Count == 4);
        // The display is shared, so the button is let go for the tests that follow. No frame is
        // played after this, so it adds nothing to the list: the 1 and 0 come from the loss of
        // focus alone.
        display.Execute("xdotool", "mouseup 3");

        Assert.Equal([1, 2, 1, 0], pad.Fingers);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_mouse_down()
    {
        var list = new SceneObject("Canvas").Add<Canvas>().Owner.AddChild("List");
        var rows = list.AddChild("Rows");
        rows.Add(new ColorBlock { Size = new Vector2(200, 2000), Pivot = Anchor.Top });
        list.Add(new ScrollView { Size = new Vector2(200), Content = rows });
        // The start is read after a step, so that a move made by the first layout does not count
        // as scrolling.
        run.Advance(1);
        var start = rows.LocalPosition.Y;

        // Button 5 is the wheel turned down, here by three notches, over the middle of the 800x480
        // window.
        display.Execute("xdotool", $"mousemove --window {id} 400 240 click --repeat 3 5");

        PlayUntil(() => rows.LocalPosition.Y > start + 50);
    }

    [Fact]
    public void Two_fingers_on_a_touch_screen_arrive_at_their_places_and_only_the_lifted_one_clicks()
    {
        var pad = TouchPad.Create("Pad", Canvas.LayoutSize);
        var clicks = 0;
        pad.Owner.Add(new Button { ClickHandlers = { () => clicks++ } });
        loop.Frame();

        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.75f, 0.5f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 2, 0.75f, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 1, 0.25f, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 2, 0.75f, 0.25f);
        // Waiting for the input to run empty as well lets a wrong second click arrive and be
        // counted.
        PlayUntil(() => clicks > 0 && run.Run.Input.IsEmpty);

        Assert.Equal([new(200, 360), new(600, 240)], pad.Presses);
        // Finger 2 moves from 0.5 to 0.25 of the height, which is 120 up in a window 480 high.
        // Finger 1 is cancelled, so it must not click.
        Assert.Equal((new Vector2(0, 120), 1), (pad.Dragged, clicks));
    }

    // A virtual display has no touch screen, so its events are put straight into the window's queue.
    private static unsafe void Touch(SDL_EventType type, ulong finger, float x, float y)
    {
        var touch = new SDL_Event { tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
        // SDL copies the event into its queue, so the local may go once the call returns.
        Assert.True(SDL3.SDL_PushEvent(&touch));
    }

    private void PlayUntil(Func<bool> holds)
    {
        // The condition is tested before each frame, so no further frame is played once it holds.
        for (var watch = Stopwatch.StartNew(); !holds(); loop.Frame())
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "The input never arrived.");
    }

    private sealed class PressOrder : Component
    {
        public List<string> Names { get; } = [];

        protected override void OnFrame()
        {
            foreach (var finger in Controls.Fingers)
            {
                // Only the start of a touch counts, so a held finger is not named again. A press
                // that hits nothing fails here.
                if (finger.Stage == TouchStage.Pressed)
                    Names.Add(Pointer.HitAt(finger.Position)!.Owner.Name);
            }
        }
    }
}
