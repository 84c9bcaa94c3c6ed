using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>A rectangle of plain colour: the cheapest way to draw a scrim, a flash or a rule.</summary>
public sealed class ColorBlock : Widget
{
    /// <summary>When set, the colour runs to this one at the bottom edge. Its alpha is multiplied by the widget's.</summary>
    public Color? BottomColor { get; set; }

    internal override void Paint(Painter painter)
    {
        var area = Bounds;
        if (Alpha > 0)
            painter.FillRectangle(area, Ink.Of(Color, BottomColor * Color.White.WithAlpha(Alpha), area.Max.Y, area.Min.Y));
    }
}
