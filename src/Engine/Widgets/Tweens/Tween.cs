namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>
/// Moves a value of its object between two ends. It plays while it is enabled, from the start unless told
/// otherwise, and disables itself at the end.
/// </summary>
public abstract class Tween : Component
{
    private const float OvershootStrength = 1.7f;
    private const float Rounding = 1e-5f;

    private bool isBackward;
    private float waited;

    /// <summary>In seconds, one way.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds to wait at the start.</summary>
    public float Delay { get; set; }

    public Easing Easing { get; set; }

    public TweenRepeat Repeat { get; set; }

    /// <summary>Whether it goes on while the game's time is stopped or slowed.</summary>
    public bool RealTime { get; set; } = true;

    /// <summary>Called when a tween that plays once reaches either end.</summary>
    public Action? Finished { get; set; }

    /// <summary>From 0 at the start to 1 at the end, before easing.</summary>
    public float Progress { get; private set; }

    /// <summary>Plays on from where it is toward the end.</summary>
    public void PlayForward() => (isBackward, Enabled) = (false, true);

    /// <summary>Plays on from where it is toward the start.</summary>
    public void PlayBackward() => (isBackward, Enabled) = (true, true);

    /// <summary>Shows the start, without starting or stopping.</summary>
    public void Rewind()
    {
        (Progress, waited, isBackward) = (0, 0, false);
        Apply(0);
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Keeps a repeating tween going while something holds, and at its start otherwise.</summary>
    public void PlayWhile(bool holds)
    {
        if (holds == Enabled)
            return;
        Rewind();
        Enabled = holds;
    }

    /// <param name="share">0 at the start and 1 at the end; an easing may go beyond them.</param>
    protected abstract void Apply(float share);

    // One that is made late in a step is drawn before it has had a frame.
    protected override void OnFirstFrame() => Apply(Eased(Progress));

    protected override void OnFrame()
    {
        var seconds = RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        waited += seconds;
        var step = waited <= Delay ? 0 : Duration > 0 ? seconds / Duration : 1;
        var travelled = (isBackward ? 1 - Progress : Progress) + step;
        var hasArrived = travelled >= 1 - Rounding;
        if (hasArrived)
        {
            travelled = Repeat == TweenRepeat.Once ? 1 : MathF.Max(travelled - 1, 0) % 1;
            isBackward ^= Repeat == TweenRepeat.PingPong;
        }

        Progress = isBackward ? 1 - travelled : travelled;
        Apply(Eased(Progress));
        if (!hasArrived || Repeat != TweenRepeat.Once)
            return;
        Enabled = false;
        Finished?.Invoke();
    }

    private float Eased(float t) => Easing switch
    {
        Easing.In => t * t * t,
        Easing.Out => 1 - MathF.Pow(1 - t, 3),
        Easing.InOut => t * t * (3 - (2 * t)),
        Easing.Overshoot => 1 + ((t - 1) * (t - 1) * ((OvershootStrength * t) + t - 1)),
        _ => t,
    };
}
