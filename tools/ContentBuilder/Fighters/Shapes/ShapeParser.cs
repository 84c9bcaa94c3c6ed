using System.Globalization;
using System.Text.RegularExpressions;

namespace TripleBout.ContentBuilder.Fighters.Shapes;

/// <summary>
/// Reads the shape language, such as <c>torso.grow(2) &amp; above(96) - ball(0 150 8; 9)</c>. The operators + (join), - (take away)
/// and &amp; (keep the overlap) apply from left to right; <c>a.word(b)</c> is <c>word(a; b)</c>; semicolons only help the eye.
/// </summary>
public sealed partial class ShapeParser
{
    private readonly Queue<string> tokens;
    private readonly Func<string, Field?> findNamed;

    private ShapeParser(string text, Func<string, Field?> findNamed)
    {
        tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));
        this.findNamed = findNamed;
    }

    private string Next => tokens.Count > 0 ? tokens.Peek() : "";

    /// <param name="text">The expression.</param>
    /// <param name="findNamed">Gives the shape that a name stands for, or null for an unknown name.</param>
    /// <exception cref="FormatException">The text is not a shape.</exception>
    public static Field Parse(string text, Func<string, Field?> findNamed)
    {
        var parser = new ShapeParser(text, findNamed);
        var shape = parser.Expression();
        return parser.Next == "" ? shape : throw new FormatException($"Unexpected \"{parser.Next}\" in a shape.");
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?|[A-Za-z]\w*|[^\s;]")]
    private static partial Regex Token();

    private Field Expression()
    {
        var shape = Term();
        while (Next is "+" or "-" or "&")
        {
            shape = tokens.Dequeue() switch
            {
                "+" => shape.Plus(Term()),
                "-" => shape.Minus(Term()),
                _ => shape.Within(Term()),
            };
        }

        return shape;
    }

    private Field Term()
    {
        var shape = Take("(") ? Bracketed() : Word(receiver: null);
        while (Take("."))
            shape = Word(shape);
        return shape;
    }

    private Field Bracketed()
    {
        var shape = Expression();
        return Take(")") ? shape : throw new FormatException("A bracket is not closed.");
    }

    private Field Word(Field? receiver)
    {
        var word = tokens.Count > 0 ? tokens.Dequeue() : throw new FormatException("The shape ends too early.");
        if (!ShapeWords.All.TryGetValue(word, out var make))
            return (receiver is null ? findNamed(word) : null) ?? throw new FormatException($"Unknown shape \"{word}\".");

        var call = new ShapeCall(word);
        if (receiver is not null)
            call.Shapes.Add(receiver);
        if (Take("("))
            ReadArguments(call);
        return make(call);
    }

    private void ReadArguments(ShapeCall call)
    {
        while (!Take(")"))
        {
            if (Next.Length > 0 && char.IsAsciiDigit(Next[^1]) && !char.IsAsciiLetter(Next[0]))
                call.Numbers.Add(float.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture));
            else
                call.Shapes.Add(Expression());
        }
    }

    private bool Take(string token) => Next == token && tokens.TryDequeue(out _);
}
