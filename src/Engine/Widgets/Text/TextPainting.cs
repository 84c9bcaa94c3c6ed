using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Engine.Widgets.Text;

/// <summary>One coat of paint on a text: its shadow, its outline or its face.</summary>
/// <param name="Growth">How far the coat reaches beyond the letters, in units.</param>
internal readonly record struct TextCoat(Color Color, Color? BottomColor = null, float Growth = 0, Vector2 Offset = default);

/// <summary>Draws laid-out text.</summary>
internal static class TextPainting
{
    private const float CapitalHeight = 0.727f;

    /// <param name="area">Where the block stands; as large as the block.</param>
    /// <param name="align">Where a shorter line stands in the block: 0 left, 1 right.</param>
    public static void AddText(this Painter painter, TextBlock block, Typeface typeface, Box area, float align, float slant, in TextCoat coat)
    {
        var size = block.FontSize;
        var pixel = 1 / painter.PixelsPerUnit;
        var reach = typeface.Reach * size;

        // The edge fades over one pixel, and has to be gone where the field ends.
        var growth = MathF.Min(coat.Growth, MathF.Max(0, reach - pixel));
        var steepness = MathF.Max(2 * reach / pixel, 1);
        var edge = new Vector2(steepness, 0.5f - (steepness / 2) + (growth / pixel));
        var unused = MathF.Max(0, reach - growth - pixel) / size;

        foreach (var (glyph, line, x) in block.Letters)
        {
            // Capitals are centred on their line, which is where the eye expects the text of a button.
            var baseline = area.Max.Y - (line * block.LineHeight) - (size * (1 + CapitalHeight) / 2) + coat.Offset.Y;
            var pen = new Vector2(area.Min.X + (align * (area.Size.X - block.WidthOf(line))) + (x * size) + coat.Offset.X, baseline);
            var inked = glyph.Area.Grown(-unused);
            var trim = new Vector2(unused) / glyph.Area.Size;
            painter.AddRectangle(
                new Box(pen + (inked.Min * size), pen + (inked.Max * size)),
                new Box(glyph.Texture.PointAt(trim), glyph.Texture.PointAt(Vector2.One - trim)),
                Ink.Of(coat.Color, coat.BottomColor, baseline + (size * CapitalHeight), baseline),
                edge,
                slant,
                baseline + (size * CapitalHeight / 2));
        }
    }
}
