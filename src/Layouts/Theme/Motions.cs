namespace TripleBout.Layouts.Theme;

/// <summary>Small movements that keep a screen alive. All run on real time.</summary>
public static class Motions
{
    public static ScaleTween Pulse(this SceneObject target, float scale = 1.06f, float seconds = 0.55f) =>
        target.Add(new ScaleTween { To = new Vector3(scale), Duration = seconds, Easing = Easing.InOut, Repeat = TweenRepeat.PingPong });

    /// <summary>Sways between where the object stands and this far from there. It owns the object's position, so park a parent instead.</summary>
    public static MoveTween Bob(this SceneObject target, float x, float y, float seconds = 0.45f) => target.Add(new MoveTween
    {
        From = target.LocalPosition,
        To = target.LocalPosition + new Vector3(x, y, 0),
        Duration = seconds,
        Easing = Easing.InOut,
        Repeat = TweenRepeat.PingPong,
    });

    public static TurnTween Spin(this SceneObject target, float secondsPerTurn = 24) =>
        target.Add(new TurnTween { To = -360, Duration = secondsPerTurn, Repeat = TweenRepeat.Loop });

    public static ScaleTween GrowIn(this SceneObject target, float fromScale = 0, float delay = 0) =>
        target.Add(new ScaleTween { From = new Vector3(fromScale), Delay = delay, Easing = Easing.Overshoot });

    /// <summary>A bounce to restart whenever the thing shown has changed.</summary>
    public static ScaleTween AddCheer(this SceneObject target) =>
        target.Add(new ScaleTween { From = new Vector3(1.35f), Duration = 0.35f, Easing = Easing.Overshoot, Enabled = false });

    /// <summary>Comes in once from this far away to where the object stands.</summary>
    public static MoveTween SlideIn(this SceneObject target, float x, float y, float delay = 0, float seconds = 0.35f)
    {
        var home = target.LocalPosition;
        target.LocalPosition += new Vector3(x, y, 0);
        return target.Add(new MoveTween { From = target.LocalPosition, To = home, Delay = delay, Duration = seconds, Easing = Easing.Out });
    }

    /// <summary>Fades a widget once, with all below it, from one alpha to another.</summary>
    public static AlphaTween Fade(this Widget widget, float from, float to, float delay = 0, float seconds = 0.3f)
    {
        widget.Alpha = from;
        return widget.Owner.Add(new AlphaTween { From = from, To = to, Delay = delay, Duration = seconds });
    }
}
