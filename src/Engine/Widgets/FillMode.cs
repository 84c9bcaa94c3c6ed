namespace TripleBout.Engine.Widgets;

/// <summary>The way in which a sprite grows with its fill amount. The two sweeps start at twelve o'clock.</summary>
public enum FillMode
{
    LeftToRight,
    Clockwise,
    Anticlockwise,
}
