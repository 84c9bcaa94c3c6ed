using System.Globalization;
using System.Text.RegularExpressions;

namespace TripleBout.ContentBuilder.Sounds;

/// <summary>
/// Reads a part of a tune. Each word is one step: a note ("F#4"), a chord ("C4+E4+G4"), a drum hit ("x", or "o" for a soft one),
/// "-" to hold what came before, or "." to rest. A "|" between bars is only for the eye.
/// </summary>
public static partial class Notation
{
    private const string Scale = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    public static (List<Note> Notes, int Steps) Read(string text)
    {
        var words = text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        List<Note> notes = [];
        foreach (var (step, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var steps = 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            notes.AddRange(word.Split('+').Select(name => new Note(step, steps, name is "x" or "o" ? 1 : Frequency(name), name == "o" ? 0.45f : 1)));
        }

        return (notes, words.Length);
    }

    private static float Frequency(string name)
    {
        if (NoteName().Match(name) is not { Success: true, Groups: var groups })
            throw new FormatException($"\"{name}\" is not a note.");
        var shift = groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var semitone = Scale.IndexOf(groups[1].Value[0]) + shift + 12 * int.Parse(groups[3].Value, CultureInfo.InvariantCulture);
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName();

    public readonly record struct Note(int Step, int Steps, float Frequency, float Strength);
}
