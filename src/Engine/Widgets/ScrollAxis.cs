namespace TripleBout.Engine.Widgets;

/// <summary>The way in which a scroll view's content runs on: downward, or to the right.</summary>
public enum ScrollAxis
{
    Vertical,
    Horizontal,
}
