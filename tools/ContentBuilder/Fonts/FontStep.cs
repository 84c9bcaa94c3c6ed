/*
 * Plans a single job that writes a grey picture of all glyphs and a text table to find them by.
 * Bake yields the glyphs of one weight, Build packs their distance fields into a page and copies
 * them in, and KerningRows adds the pairs at the end of the table. Outlines and widths are taken
 * at a large size and divided down: advances and kerning to ems, pictures to page pixels.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using TripleBout.ContentBuilder.Atlases;
using TripleBout.ContentBuilder.Pipeline;

namespace TripleBout.ContentBuilder.Fonts;

/// <summary>Bakes every weight of the typeface into one page of distance fields, with a table of glyphs and kerning pairs in ems.</summary>
public sealed class FontStep : IContentStep
{
    private const float PixelsPerEm = 56;
    private const float ShapingSize = 1000;
    /// <summary>
    /// In ems: 12 units at the shaping size, or about 0.67 pixels on the page. Smaller kerning gets
    /// no row.
    /// </summary>
    private const float LeastKerning = 0.012f;

    private static readonly string Ascii = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));
    private static readonly string Characters = Ascii + "×°·•…–—−‘’“”←↑→↓≤≥±©é★✓";

    // The package stops at bold: the heaviest weight is bold grown by this many ems on every side.
    private static readonly Weight[] Weights = [new("Regular", "Medium", 0), new("Bold", "Bold", 0), new("Black", "Bold", 0.019f)];

    private sealed record Weight(string Name, string File, float Growth);

    private sealed record Glyph(Weight Weight, char Character, float Advance, DistanceField Field);

    public IEnumerable<ContentJob> Plan(SourceTree sources) => [new("font", ["tools/ContentBuilder/Fonts", AtlasWriter.CodeFolder], Build)];

    private static void Build(JobOutput output)
    {
        // Weights are baked in parallel but kept in order, so the glyphs' sequence doesn't depend
        // on which finishes first. The array is needed because the packer's places refer to glyphs
        // by index.
        var glyphs = Weights.AsParallel().AsOrdered().SelectMany(Bake).ToArray();
        // Single throws if the packer returns more than one page, since the table has no column
        // for a page number.
        var page = ShelfPacker.Pack([.. glyphs.Select(glyph => (glyph.Field.Width, glyph.Field.Height))]).Single();
        var pixels = new byte[page.Width * page.Height];
        var table = new StringBuilder();
        table.Append(CultureInfo.InvariantCulture, $"page,{page.Width},{page.Height},{PixelsPerEm},{DistanceField.Reach}\n");
        foreach (var (index, x, y) in page.Places)
        {
            var (weight, character, advance, field) = glyphs[index];
            for (var row = 0; row < field.Height; row++)
                Array.Copy(field.Pixels, row * field.Width, pixels, ((y + row) * page.Width) + x, field.Width);
            table.Append(CultureInfo.InvariantCulture, $"glyph,{weight.Name},{(int)character},{advance:0.####},");
            // The field's y runs down and the table's runs up: a Top of -40 is written as 40.
            table.Append(CultureInfo.InvariantCulture, $"{x},{y},{field.Width},{field.Height},{field.Left},{-field.Top}\n");
        }

        table.AppendJoin("", Weights.SelectMany(KerningRows));
        output.Write("resources/Fonts/Glyphs.png", PagePicture.Grey(page.Width, page.Height, pixels));
        output.WriteText("resources/Fonts/Metrics.csv", table.ToString());
    }

    private static IEnumerable<Glyph> Bake(Weight weight)
    {
        using var typeface = InterTypefaces.Open(weight.File);
        using var font = Unhinted(typeface);
        // A stroke is centred on the outline, so only half its width adds to the shape. For 0.019
        // ems it is 38 units wide and adds 19, about one page pixel.
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2 * weight.Growth * ShapingSize, StrokeMiter = 2.5f };
        foreach (var character in Characters)
        {
            using var plain = font.GetGlyphPath(font.GetGlyph(character));
            // An empty glyph such as the space has nothing to stroke and is merely copied.
            using var shape = weight.Growth > 0 && !plain.IsEmpty ? plain.Op(pen.GetFillPath(plain), SKPathOp.Union) : new SKPath(plain);
            shape.Transform(SKMatrix.CreateScale(PixelsPerEm / ShapingSize, PixelsPerEm / ShapingSize));
            yield return new Glyph(weight, character, (font.MeasureText([character]) / ShapingSize) + weight.Growth, DistanceField.Of(shape));
        }
    }

    private static IEnumerable<string> KerningRows(Weight weight)
    {
        using var typeface = InterTypefaces.Open(weight.File);
        using var font = Unhinted(typeface);
        using var shaper = new SKShaper(typeface);
        foreach (var pair in from first in Ascii where char.IsAsciiLetter(first) from second in Ascii select $"{first}{second}")
        {
            // What the pair's width differs by from its two characters set alone: 1250 against 700
            // + 600 gives -50 units, or -0.05 ems.
            var kerning = (shaper.Shape(pair, font).Width - shaper.Shape(pair[..1], font).Width - shaper.Shape(pair[1..], font).Width) / ShapingSize;
            if (Math.Abs(kerning) >= LeastKerning)
                yield return string.Create(CultureInfo.InvariantCulture, $"pair,{weight.Name},{(int)pair[0]},{(int)pair[1]},{kerning:0.###}\n");
        }
    }

    /// <summary>
    /// Hinting would fit widths and outlines to the pixel grid of the shaping size, and they would
    /// no longer scale evenly to ems.
    /// </summary>
    private static SKFont Unhinted(SKTypeface typeface) =>
        new(typeface, ShapingSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
