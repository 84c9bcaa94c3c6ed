using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>
/// A group of widgets that fades as one, can stand in front by its depth, and can cut them off at its edges.
/// Faded out, it takes no input.
/// </summary>
public class Panel : Widget
{
    /// <summary>Whether nothing below it shows or takes input outside its rectangle.</summary>
    public bool Clips { get; set; }

    internal override void Paint(Painter painter) { }
}
