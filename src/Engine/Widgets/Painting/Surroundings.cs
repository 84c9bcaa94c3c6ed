namespace TripleBout.Engine.Widgets.Painting;

/// <summary>What a widget inherits from the objects above it.</summary>
/// <param name="ToScreen">From the widget's own units to pixels from the centre of the screen.</param>
/// <param name="Clip">Nothing shows outside these pixels.</param>
/// <param name="Tint">Multiplies every premultiplied colour.</param>
/// <param name="IsGrey">Colours are drained, as on a disabled button.</param>
internal readonly record struct Surroundings(Matrix3x2 ToScreen, Box Clip, Vector4 Tint, bool IsGrey = false)
{
    /// <summary>A pixel of the display, counted from its bottom left, in the widget's units; nothing while it is scaled flat.</summary>
    public Vector2? ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel - (Display.Size / 2), back) : null;

    /// <summary>The pixels of the display, counted from its bottom left, on which an area shows.</summary>
    public Box ToDisplay(Box area) => area.Transformed(ToScreen).Intersect(Clip).Moved(Display.Size / 2);
}
