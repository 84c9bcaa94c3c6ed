namespace TripleBout.Engine.Widgets.Tweens;

/// <summary>What a tween does at its end.</summary>
public enum TweenRepeat
{
    Once,
    Loop,
    PingPong,
}
