using System.Globalization;

namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>A fighter's colours by name. A name or a hex code may be followed by "dark" or "light" for a shade of it.</summary>
public sealed class Palette(IReadOnlyDictionary<string, string> named)
{
    private static readonly Dictionary<string, string> Common = new()
    {
        ["ink"] = "1c1526",
        ["white"] = "fbf8f0",
        ["steel"] = "c3d0de",
        ["gold"] = "f7bf3a",
        ["leather"] = "6e4128",
    };

    /// <summary>Shades lean towards violet, which keeps them lively where plain grey would look dirty.</summary>
    public static Vector3 Darker(Vector3 colour) => colour * new Vector3(0.74f, 0.66f, 0.72f);

    public static Vector3 Lighter(Vector3 colour) => Vector3.Min(colour * 1.15f + new Vector3(0.13f), Vector3.One);

    /// <summary>The colour, or null for "none", by which a wearer leaves out a part of a piece.</summary>
    /// <exception cref="FormatException">The text names no colour.</exception>
    public Vector3? Find(string? text) => (text ?? "none").Split(' ') switch
    {
        ["none", ..] => null,
        [var name] => FromHex(named.GetValueOrDefault(name) ?? Common.GetValueOrDefault(name) ?? name),
        [.. var rest, "dark"] => Darker(Find(string.Join(' ', rest))!.Value),
        [.. var rest, "light"] => Lighter(Find(string.Join(' ', rest))!.Value),
        _ => throw new FormatException($"Unknown colour \"{text}\"."),
    };

    private static Vector3 FromHex(string text) =>
        text.Length == 6 && int.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? new Vector3(rgb >> 16, rgb >> 8 & 0xff, rgb & 0xff) / byte.MaxValue
            : throw new FormatException($"Unknown colour \"{text}\".");
}
