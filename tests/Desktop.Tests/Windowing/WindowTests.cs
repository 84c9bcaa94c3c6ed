using System.Diagnostics;
using TripleBout.Desktop.Startup;
using TripleBout.Desktop.Tests.Input;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;
using TripleBout.Harness;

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
        loop.Frame();
        id = display.FindWindow();
        display.Execute("xdotool", $"windowfocus --sync {id}");
    }

    public void Dispose()
    {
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
        PlayUntil(() => pad.Fingers.Count == 40);

        Assert.Equal(places.Select(at => new Vector2(at.X, 480 - at.Y)), pad.Presses);
    }

    [Fact]
    public void Twenty_quick_key_presses_all_arrive_in_order()
    {
        Shortcut[] shortcuts = [Shortcut.FirstCard, Shortcut.SecondCard, Shortcut.ThirdCard];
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
        PlayUntil(() => Display.Size == new Vector2(1024, 768) && pad.Fingers is [1, 2]);
        display.Execute("xdotool", "windowfocus 0");
        PlayUntil(() => pad.Fingers.Count == 4);
        display.Execute("xdotool", "mouseup 3");

        Assert.Equal([1, 2, 1, 0], pad.Fingers);
    }

    private void PlayUntil(Func<bool> holds)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); loop.Frame())
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "The input never arrived.");
    }

    private sealed class PressOrder : Component
    {
        public List<string> Names { get; } = [];

        protected override void OnFrame()
        {
            foreach (var finger in Controls.Fingers)
            {
                if (finger.Stage == TouchStage.Pressed)
                    Names.Add(Pointer.HitAt(finger.Position)!.Owner.Name);
            }
        }
    }
}
