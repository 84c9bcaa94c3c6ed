using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets;

/// <summary>Something with a rectangle on a canvas; an object has at most one. Later objects of the tree are drawn over earlier ones.</summary>
public abstract class Widget : Component
{
    /// <summary>In layout units. A side left at 0 is as long as the content makes it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that stands at the object's position.</summary>
    public Anchor Pivot { get; set; } = Anchor.Center;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha. Unlike the rest of the colour, everything below the object inherits it.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    /// <summary>A greater depth is drawn later: a widget among its neighbours in the same panel, a panel with all that it holds.</summary>
    public int Depth { get; set; }

    /// <summary>The rectangle in the object's own units.</summary>
    public Box Bounds => Box.Around(DrawnSize, Pivot);

    /// <summary><see cref="Size"/> with its open sides filled in.</summary>
    public virtual Vector2 DrawnSize => Size;

    /// <summary>The pixels that it covers, from the display's bottom left; empty while it is hidden, parked or clipped away.</summary>
    public Box ScreenBox => Enabled && Alpha > 0 && Placement.Locate(Owner) is { } place ? place.ToDisplay(Bounds) : Box.Nothing;

    public bool IsVisible => !ScreenBox.IsEmpty;

    internal abstract void Paint(Painter painter);
}
