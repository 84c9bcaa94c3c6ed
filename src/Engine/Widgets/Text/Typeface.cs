using System.Globalization;
using System.Text;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets.Atlases;

namespace TripleBout.Engine.Widgets.Text;

/// <summary>The baked font: where each glyph is on its page of distance fields, and how glyphs are spaced.</summary>
internal sealed class Typeface
{
    public const string TexturePath = "Fonts/Glyphs";

    private const string MetricsPath = "Fonts/Metrics";
    private const int FullWidthOffset = '！' - '!';

    private static readonly char[] Printable = [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)];

    private readonly Dictionary<(FontWeight, char), Glyph> glyphs = [];
    private readonly Dictionary<(FontWeight, char, char), float> kerning = [];

    // The first row holds the page's size, its pixels to an em and the fields' reach. A glyph's row holds its weight, code and
    // advance, its place and size on the page, and its left and top from the pen. A pair's holds a weight, two codes and the kerning.
    private Typeface(byte[] file)
    {
        var rows = Encoding.UTF8.GetString(file).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var page = Numbers(rows[0].Split(',')[1..]);
        var pixelsPerEm = page[2];
        Reach = page[3] / pixelsPerEm;
        foreach (var row in rows.AsSpan(1))
        {
            var cells = row.Split(',');
            var weight = Enum.Parse<FontWeight>(cells[1]);
            var numbers = Numbers(cells[2..]);
            if (cells[0] == "pair")
            {
                kerning[(weight, (char)numbers[0], (char)numbers[1])] = numbers[2];
                continue;
            }

            var size = new Vector2(numbers[4..]);
            var corner = new Vector2(numbers[6], numbers[7] - size.Y);
            var texture = AtlasLibrary.TextureArea(new Vector2(page), new Vector2(numbers[2..]), size);
            glyphs[(weight, (char)numbers[0])] = new Glyph(numbers[1], new Box(corner / pixelsPerEm, (corner + size) / pixelsPerEm), texture);
        }

        // A file cut short reads as a smaller font, so it is checked for every letter that the game writes.
        var weights = glyphs.Keys.Select(key => key.Item1).Distinct().DefaultIfEmpty(FontWeight.Regular);
        var missing = weights.SelectMany(weight => Printable.Select(letter => (weight, letter))).FirstOrDefault(key => !glyphs.ContainsKey(key));
        if (missing != default)
            throw new InvalidDataException($"It has no '{missing.letter}' in {missing.weight}.");
    }

    public static Typeface Current => Run.State<Loaded>().Typeface;

    /// <summary>How far a distance field reaches to each side of a letter's edge, in ems.</summary>
    public float Reach { get; }

    /// <summary>A full-width form is drawn as its plain character, and anything else that the font lacks as a question mark.</summary>
    public Glyph GlyphOf(FontWeight weight, char character)
    {
        var plain = character is >= '！' and <= '～' ? (char)(character - FullWidthOffset) : char.IsWhiteSpace(character) ? ' ' : character;
        return glyphs.TryGetValue((weight, plain), out var glyph) ? glyph : glyphs[(weight, '?')];
    }

    public float Kerning(FontWeight weight, char first, char second) => kerning.GetValueOrDefault((weight, first, second));

    private static ReadOnlySpan<float> Numbers(string[] cells) => Array.ConvertAll(cells, cell => float.Parse(cell, CultureInfo.InvariantCulture));

    private sealed class Loaded
    {
        public Typeface Typeface { get; } = ResourceStore.Required(MetricsPath, ".csv", file => new Typeface(file));
    }
}
