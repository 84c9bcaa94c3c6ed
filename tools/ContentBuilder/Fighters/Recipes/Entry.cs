/*
 * Gives typed access to the text values of one recipe item. A missing optional key yields the
 * caller's usual value, while bad text, an unknown key or an unset placeholder throws a
 * ContentFault with the entry's file and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>One item of a `layers` list: a shell, a coat of paint, or a wardrobe piece to put on. It knows where it was written.</summary>
public sealed partial record Entry(string File, int Line, IReadOnlyDictionary<string, string> Values)
{
    public string this[string key] => Find(key) ?? throw Fault($"\"{key}\" is missing.");

    public string? Find(string key) => Values.GetValueOrDefault(key);

    public float Number(string key, float usual) => Find(key) switch
    {
        null => usual,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw Fault($"\"{key}\" is a number, not \"{text}\"."),
    };

    /// <summary>
    /// TryParse also accepts numerals, so IsDefined is needed to refuse one that matches no member.
    /// </summary>
    public T Choice<T>(string key, T usual)
        where T : struct, Enum => Find(key) switch
        {
            null => usual,
            var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) => choice,
            var text => throw Fault($"\"{key}\" is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}, not \"{text}\"."),
        };

    /// <summary>
    /// Reports just the first unknown key, so a misspelt name is not silently ignored.
    /// </summary>
    public void AllowOnly(IEnumerable<string> keys)
    {
        if (Values.Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw Fault($"Unknown key \"{unknown}\".");
    }

    /// <summary>The text with each $name replaced by that setting.</summary>
    public string Fill(string text, IReadOnlyDictionary<string, string> settings) =>
        Placeholder().Replace(text, match => settings.GetValueOrDefault(match.Groups[1].Value) ?? throw Fault($"\"{match}\" is not set."));

    /// <summary>
    /// Returns the fault instead of throwing it, so that callers can write it in a throw
    /// expression.
    /// </summary>
    public ContentFault Fault(string message) => new(File, message, Line);

    /// <summary>
    /// Takes the longest run of word characters: "$hem2" asks for "hem2", not "hem".
    /// </summary>
    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Placeholder();
}
