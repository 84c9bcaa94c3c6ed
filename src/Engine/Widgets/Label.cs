using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Engine.Widgets.Text;

namespace TripleBout.Engine.Widgets;

/// <summary>Text, sharp at any size. <see cref="Widget.Size"/> is the room that it has; it stands in that room on the side of its pivot.</summary>
public sealed class Label : Widget
{
    private const float ItalicSlant = 0.2f;
    private const int UsualLength = 16;

    private readonly List<char> characters = new(UsualLength);
    private readonly TextBlock block = new();
    private string? text = "";
    private TextStyle? laidOutAs;

    [AllowNull]
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    public float FontSize { get; set; } = 16;

    public FontWeight Weight { get; set; }

    public bool Italic { get; set; }

    /// <summary>Whether lines break between words at the label's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Text that overflows its room is set smaller, down to this size.</summary>
    public float SmallestFontSize { get; set; } = 12;

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>When set, each line's colour runs to this one at its baseline.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>In layout units; at most about a fifth of the font size shows.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>There is a shadow when this is not zero.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => LaidOut.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float DrawnFontSize => LaidOut.FontSize;

    /// <summary>Whether the text reaches beyond the label's size even so.</summary>
    public bool Overflows => LaidOut.Overflows;

    /// <summary>The rectangle of the text itself, in the object's own units.</summary>
    public Box TextBounds
    {
        get
        {
            var side = new Vector2(AlignShare, (Pivot.Direction().Y + 1) / 2);
            var corner = Bounds.PointAt(side) - (TextSize * side);
            return new Box(corner, corner + TextSize);
        }
    }

    /// <summary>Like <see cref="Widget.ScreenBox"/>, for the text itself.</summary>
    public Box TextScreenBox => IsVisible ? Placement.Locate(Owner)!.Value.ToDisplay(TextBounds) : Box.Nothing;

    public override Vector2 DrawnSize => new(Size.X > 0 ? Size.X : TextSize.X, Size.Y > 0 ? Size.Y : TextSize.Y);

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    private float AlignShare => (Pivot.Direction().X + 1) / 2;

    private TextBlock LaidOut
    {
        get
        {
            var style = new TextStyle(FontSize, Weight)
            {
                Room = Size,
                Wrap = Wrap,
                SmallestFontSize = SmallestFontSize,
                LetterSpacing = LetterSpacing,
                LineHeight = LineHeight,
            };
            if (laidOutAs != style)
                block.LayOut(Characters, Typeface.Current, style);
            laidOutAs = style;
            return block;
        }
    }

    /// <summary>Shows a copy of the characters without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(Characters))
            value.CopyTo(MakeRoom(value.Length));
    }

    /// <inheritdoc cref="SetText(ReadOnlySpan{char})"/>
    public void SetText(StringBuilder value) => value.CopyTo(0, MakeRoom(value.Length), value.Length);

    /// <summary>Shows a whole number without making a string.</summary>
    public void SetNumber(int value)
    {
        Span<char> digits = stackalloc char[UsualLength];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    internal override void Paint(Painter painter)
    {
        if (characters.Count == 0 || Alpha <= 0)
            return;
        var area = TextBounds;
        var surroundings = painter.Surroundings;
        if (!area.Grown(FontSize).Transformed(surroundings.ToScreen).Overlaps(surroundings.Clip))
            return;

        // Coats lie on each other, so the lower ones fade faster, or they would show through the face as it fades.
        var fade = Color.White.WithAlpha(Alpha);
        var lowerFade = Color.White.WithAlpha(Alpha * Alpha * surroundings.Tint.W);
        if (ShadowOffset != Vector2.Zero)
            AddCoat(painter, area, new TextCoat(ShadowColor * lowerFade, Growth: OutlineWidth, Offset: ShadowOffset));
        if (OutlineWidth > 0)
            AddCoat(painter, area, new TextCoat(OutlineColor * lowerFade, Growth: OutlineWidth));
        AddCoat(painter, area, new TextCoat(Color, BottomColor * fade));
        painter.Finish(SpriteShading.Glyph, Typeface.TexturePath);
    }

    private void AddCoat(Painter painter, Box area, in TextCoat coat) =>
        painter.AddText(block, Typeface.Current, area, AlignShare, Italic ? ItalicSlant : 0, coat);

    private Span<char> MakeRoom(int length)
    {
        (text, laidOutAs) = (null, null);
        CollectionsMarshal.SetCount(characters, length);
        return CollectionsMarshal.AsSpan(characters);
    }
}
