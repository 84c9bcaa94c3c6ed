using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Windowless.Input;

namespace TripleBout.Bots.Careers;

/// <summary>Works the menus at a person's pace: it scrolls to what it wants, and looks for a moment after each gesture.</summary>
internal sealed class MenuHand(TestRun run)
{
    private const float LookSeconds = 0.6f;

    /// <summary>More turns of the wheel than any list is long.</summary>
    private const int MostNotches = 60;

    /// <summary>No screen is deeper below the main menu than this.</summary>
    private const int MostStepsBack = 4;

    /// <summary>Nothing between two fights takes this many presses, unless one of them has no effect.</summary>
    private const int MostPresses = 200;

    private static readonly string[] Dismissals = ["Ok", "Window/Close", "NoRate"];

    private int presses;

    public TestRun Run => run;

    public Game Game => run.Game;

    public void Pause() => run.Advance(LookSeconds);

    /// <summary>Call after each fight.</summary>
    public void Rest() => presses = 0;

    public void Press(string path)
    {
        CountPress(path);
        run.Press(path);
        Pause();
    }

    public void Press(SceneObject target)
    {
        CountPress(target.Path);
        run.PressAt(ScrollTo(target));
        Pause();
    }

    public void Drag(SceneObject from, string to)
    {
        run.Drag(ScrollTo(from), run.Find(to).GetBelow<HitArea>()!.ScreenBox.Center);
        Pause();
    }

    /// <summary>Goes to a screen by its button on the main menu, unless it is there already.</summary>
    public void Open(string screen, string button)
    {
        if (run.Screen == screen)
            return;
        GoHome();
        CloseDialogs();
        Press(button);
    }

    public void GoHome()
    {
        for (var step = 0; step < MostStepsBack && run.Screen != ScreenNames.Main; step++)
        {
            run.Tap(Key.Escape);
            Pause();
        }
    }

    /// <summary>Takes prizes and turns offers down, until nothing stands in front of the screen.</summary>
    public void CloseDialogs()
    {
        while (Array.Find(Dismissals, run.CanPress) is { } dismissal)
            Press(dismissal);
    }

    /// <summary>The one component of a kind, on the screen shown, that fits a description.</summary>
    public static SceneObject Shown<T>(Func<T, bool> fits)
        where T : Component => World.FindAll<T>().Single(each => each.Owner.IsActiveInScene && fits(each)).Owner;

    private void CountPress(string path)
    {
        if (++presses > MostPresses)
            throw new TestRunFailure($"The menus go round in circles at \"{path}\".");
    }

    private Vector2 ScrollTo(SceneObject target)
    {
        var area = target.GetBelow<HitArea>()!;
        for (var notch = 0; notch < MostNotches && area.FindReachablePixel() is null && target.GetAbove<ScrollView>() is { } list; notch++)
        {
            var place = list.Owner.ToLocal(target.WorldPosition);
            run.Scroll(list.Owner.Path, MathF.Sign(list.Axis == ScrollAxis.Vertical ? place.Y : -place.X));
            Pause();
        }

        return run.PixelOf(target);
    }
}
