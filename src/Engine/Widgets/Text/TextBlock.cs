/*
 * Breaks text into lines and places its letters, working in ems and scaling to units by the font
 * size. LayOut lays the whole text out, then again at smaller sizes while it overflows. Each pass
 * clears both lists and adds one line at a time, and a letter's line number is its index into the
 * widths.
 */
using System.Runtime.InteropServices;

namespace TripleBout.Engine.Widgets.Text;

/// <summary>A text broken into lines, with each letter placed on its line. It reuses its lists, so laying out again allocates nothing.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.5f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    /// <param name="X">From the start of its line, in ems.</param>
    public readonly record struct Letter(Glyph Glyph, int Line, float X);

    /// <summary>
    /// A view of the list itself, so it must not be kept across another LayOut.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>After any shrinking.</summary>
    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public float WidthOf(int line) => lineWidths[line] * FontSize;

    public void LayOut(ReadOnlySpan<char> text, Typeface typeface, in TextStyle style)
    {
        LayOutAt(style.FontSize, text, typeface, style);
        // Sizes 20 down to 18.2 are tried as 20, 19.5, 19, 18.5 and 18.2; Overflows stays true if
        // even the last is too large.
        while (Overflows && style.SmallestFontSize > 0 && FontSize > style.SmallestFontSize)
            LayOutAt(MathF.Max(FontSize - ShrinkStep, style.SmallestFontSize), text, typeface, style);
    }

    private void LayOutAt(float fontSize, ReadOnlySpan<char> text, Typeface typeface, in TextStyle style)
    {
        letters.Clear();
        lineWidths.Clear();
        var limit = style.Wrap && style.Room.X > 0 ? (style.Room.X + Tolerance) / fontSize : float.MaxValue;
        var widest = 0f;
        while (!text.IsEmpty)
        {
            // AddLine uses at least one character, which ends the loop. A line break at the very
            // end adds no empty line.
            text = text[AddLine(text, typeface, style, limit)..];
            widest = MathF.Max(widest, lineWidths[^1]);
        }

        (FontSize, LineHeight) = (fontSize, fontSize * style.LineHeight);
        // Three lines at size 20 with a line height of 25 are 20 + 2 * 25 = 70 tall.
        Size = lineWidths.Count == 0 ? Vector2.Zero : new Vector2(widest * fontSize, fontSize + ((lineWidths.Count - 1) * LineHeight));
        Overflows = (style.Room.X > 0 && Size.X > style.Room.X + Tolerance) || (style.Room.Y > 0 && Size.Y > style.Room.Y + Tolerance);
    }

    // Returns how many characters the line used up. A word that is too long for a line is never split: it overflows, and may shrink.
    private int AddLine(ReadOnlySpan<char> text, Typeface typeface, in TextStyle style, float limit)
    {
        float pen = 0, width = 0;
        (int Used, int Letters, float Width) lastGap = default;
        var used = 0;
        while (used < text.Length && text[used++] is var character and not '\n')
        {
            if (used > 1)
                pen += typeface.Kerning(style.Weight, text[used - 2], character) + style.LetterSpacing;
            var glyph = typeface.GlyphOf(style.Weight, character);
            if (char.IsWhiteSpace(character))
            {
                // Remembers where to cut: the characters used including this space, the block's
                // letters so far, and the width without the space.
                lastGap = (used, letters.Count, width);
            }
            else if (pen + glyph.Advance > limit && lastGap.Width > 0)
            {
                // Takes back the unfinished word, which the next line reads again. With advances
                // of 1 and no kerning or spacing, "AB CD" at a limit of 4 overflows at D, so the
                // line keeps AB, uses 3 characters and is 2 wide.
                CollectionsMarshal.SetCount(letters, lastGap.Letters);
                (used, width) = (lastGap.Used, lastGap.Width);
                break;
            }
            else
            {
                letters.Add(new Letter(glyph, lineWidths.Count, pen));
                width = pen + glyph.Advance;
            }

            pen += glyph.Advance;
        }

        lineWidths.Add(width);
        return used;
    }
}
