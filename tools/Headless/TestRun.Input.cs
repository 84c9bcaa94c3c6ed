using TripleBout.Engine.Widgets;
using TripleBout.Windowless.Input;

namespace TripleBout.Headless;

// Input goes the way that the window's does: to real widgets at their real positions. Each call steps until the game has taken it.
public sealed partial class TestRun
{
    private const int DragSteps = 8;

    private PlayerInput player = null!;
    private int nextFinger = PlayerInput.FirstRealFinger;

    /// <summary>Clicks a widget. Fails when it is missing, hidden, disabled or covered.</summary>
    public void Press(string path) => PressAt(PixelOf(path));

    public void Press(SceneObject target) => PressAt(PixelOf(target));

    /// <summary>Clicks whatever is at a pixel, counted from the display's bottom left.</summary>
    public void PressAt(Vector2 pixel)
    {
        player.MouseDown(pixel);
        player.MouseUp(pixel);
        Deliver();
    }

    /// <summary>Whether a click could reach a widget now.</summary>
    public bool CanPress(string path) => Matches(path).Any(match => Reach(match) is not null);

    /// <summary>Puts one more finger on a widget, until the result is disposed.</summary>
    public IDisposable Hold(string path)
    {
        var (finger, pixel) = (nextFinger++, PixelOf(path));
        Run.Input.FingerDown(finger, pixel);
        Deliver();
        return new Lifting(() =>
        {
            Run.Input.FingerUp(finger, pixel);
            Deliver();
        });
    }

    /// <summary>Drags one widget and drops it on the middle of another.</summary>
    public void Drag(string from, string to) => Drag(PixelOf(from), MiddleOf(to));

    /// <summary>Drags from a widget by a distance in layout units.</summary>
    public void Drag(string from, Vector2 distance) => Drag(PixelOf(from), PixelOf(from) + distance * Canvas.PixelsPerUnit);

    /// <summary>Drags through pixels, pressing at the first and letting go at the last.</summary>
    public void Drag(params Vector2[] pixels)
    {
        player.MouseDown(pixels[0]);
        foreach (var (from, to) in pixels.Zip(pixels.Skip(1)))
        {
            for (var step = 1; step <= DragSteps; step++)
            {
                player.MouseMove(Vector2.Lerp(from, to, (float)step / DragSteps));
                Deliver();
            }
        }
        player.MouseUp(pixels[^1]);
        Deliver();
    }

    /// <summary>Turns the wheel over the middle of a list; positive notches go towards its start.</summary>
    public void Scroll(string path, float notches)
    {
        player.MouseMove(MiddleOf(path));
        Run.Input.Wheel(new Vector2(0, notches));
        Deliver();
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Tap(Key key)
    {
        Run.MakeCurrent();
        player.SetKey(key, isDown: true);
        KeyUp(key);
    }

    public void KeyDown(Key key)
    {
        Run.MakeCurrent();
        player.SetKey(key, isDown: true);
        Deliver();
    }

    public void KeyUp(Key key)
    {
        Run.MakeCurrent();
        player.SetKey(key, isDown: false);
        Deliver();
    }

    public void LoseFocus()
    {
        player.LoseFocus();
        Deliver();
    }

    /// <summary>A pixel at which a click reaches a widget. Of several objects at the path, the one that can be reached is meant.</summary>
    public Vector2 PixelOf(string path) => Matches(path).Select(Reach).FirstOrDefault(pixel => pixel is not null) ?? PixelOf(Find(path));

    public Vector2 PixelOf(SceneObject target)
    {
        Run.MakeCurrent();
        return Reach(target) ?? throw new TestRunFailure($"\"{target.Path}\" cannot be pressed: {WhyUnreachable(target)}.");
    }

    private static HitArea? AreaOf(SceneObject target) => target.GetBelow<HitArea>();

    private static Vector2? Reach(SceneObject target) => AreaOf(target)?.FindReachablePixel();

    private static string WhyUnreachable(SceneObject target) => AreaOf(target) switch
    {
        null => "it has no hit area",
        { Owner.IsActiveInScene: false } => "it is inactive",
        { Enabled: false } => "it is disabled",
        { ScreenBox.IsEmpty: true } => "it is off the screen, faded out or clipped away",
        var area => $"it is covered by \"{Pointer.HitAt(area.ScreenBox.Center)?.Owner.Path}\"",
    };

    private Vector2 MiddleOf(string path) =>
        Matches(path).Select(AreaOf).FirstOrDefault(area => area is { ScreenBox.IsEmpty: false })?.ScreenBox.Center ?? PixelOf(path);

    private IEnumerable<SceneObject> Matches(string path)
    {
        Run.MakeCurrent();
        var name = path[(path.LastIndexOf('/') + 1)..];
        return World.Roots.SelectMany(root => root.Tree())
            .Where(candidate => candidate.Name == name && $"/{candidate.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
    }

    private void Deliver()
    {
        do
            Step();
        while (!Run.Input.IsEmpty);
    }

    private sealed class Lifting(Action lift) : IDisposable
    {
        public void Dispose() => lift();
    }
}
