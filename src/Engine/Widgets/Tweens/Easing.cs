namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>How a tween's pace changes on its way.</summary>
public enum Easing
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots a little past the end and settles back.</summary>
    Overshoot,
}
