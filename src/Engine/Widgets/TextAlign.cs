namespace TripleBout.Engine.Widgets;

/// <summary>Where the lines of a label stand between its sides.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
