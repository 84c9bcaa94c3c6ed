namespace TripleBout.Layouts.Theme;

/// <summary>Ties whether a widget is shown or can be pressed to a condition.</summary>
public static class Conditions
{
    /// <summary>Shows an object while something holds, with its entrance each time. Its parent watches, since a hidden object cannot.</summary>
    public static SceneObject ShownWhile(this SceneObject target, Func<bool> holds, Tween? entrance = null)
    {
        target.Parent!.Add(new Watcher(() =>
        {
            if (holds() == target.Active)
                return;
            target.Active = !target.Active;
            if (target.Active)
                entrance?.Restart();
        }));
        return target;
    }

    /// <summary>Shows an object while something holds, springing from a scale each time.</summary>
    public static SceneObject PopsUpWhile(this SceneObject target, Func<bool> holds, float fromScale = 0.4f)
    {
        target.Active = false;
        return target.ShownWhile(holds, target.GrowIn(fromScale));
    }

    public static Button EnabledWhile(this Button button, Func<bool> holds)
    {
        button.Owner.Add(new Watcher(() => button.Enabled = holds()));
        return button;
    }
}
