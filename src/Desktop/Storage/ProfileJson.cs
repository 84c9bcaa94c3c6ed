/*
 * Converts a PreferenceStore to indented JSON and back through the private Maps record, whose
 * generated metadata serves both directions. Read throws JsonException for malformed text, an
 * absent or null map, or a null string value, and so never returns a partly filled store.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using TripleBout.Engine.Storage;

namespace TripleBout.Desktop.Storage;

/// <summary>The profile's format: an object with the three maps "ints", "floats" and "strings".</summary>
internal static partial class ProfileJson
{
    public static void Write(Stream file, PreferenceStore profile) => JsonSerializer.Serialize(
        file, new Maps(Sorted(profile.Ints), Sorted(profile.Floats), Sorted(profile.Strings)), Format.Default.Maps);

    /// <exception cref="JsonException">The text is not a whole profile.</exception>
    public static PreferenceStore Read(string text) =>
        JsonSerializer.Deserialize(text, Format.Default.Maps) is { Ints: { } ints, Floats: { } floats, Strings: { } strings } && !strings.ContainsValue(null!)
            ? new PreferenceStore { Ints = ints, Floats = floats, Strings = strings }
            : throw new JsonException("A map or a value is missing.");

    /// <summary>
    /// A new dictionary that is only added to enumerates in insertion order, so keys are written in
    /// ordinal order however the profile was filled.
    /// </summary>
    private static Dictionary<string, T> Sorted<T>(Dictionary<string, T> values) => values.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToDictionary();

    /// <summary>
    /// The maps are nullable because the deserializer passes null for one that the text leaves out.
    /// </summary>
    private sealed record Maps(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Strings);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true)]
    [JsonSerializable(typeof(Maps))]
    private sealed partial class Format : JsonSerializerContext;
}
