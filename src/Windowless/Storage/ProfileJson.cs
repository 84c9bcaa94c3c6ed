using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Windowless.Storage;

/// <summary>The profile's format: an object with the three maps "ints", "floats" and "strings", in UTF-8.</summary>
internal static partial class ProfileJson
{
    private static readonly string[] MapNames = ["ints", "floats", "strings"];

    // Bytes that are not UTF-8 would otherwise be read as replacement characters, and saved so.
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private delegate bool Reader<T>(JsonElement value, out T read);

    public static void Write(Stream file, PreferenceStore profile) => JsonSerializer.Serialize(
        file, new Maps(Sorted(profile.Ints), Sorted(profile.Floats), Sorted(profile.Strings)), Format.Default.Maps);

    /// <summary>
    /// Reads a profile. A value of the wrong kind or size is left out, so that it gives way to its default, and a missing
    /// "floats" or "strings" map is an empty one; each is complained of.
    /// </summary>
    /// <exception cref="JsonException">
    /// The file is not a profile at all, or not UTF-8, or its "ints" map, which holds the career and the gold, is missing or holds
    /// values none of which is a whole number. Read as defaults, such a file would be a fresh game.
    /// </exception>
    public static PreferenceStore Read(byte[] file, Action<string> complain)
    {
        using var document = JsonDocument.Parse(Text(file));
        var profile = document.RootElement;
        if (profile.ValueKind != JsonValueKind.Object || !MapNames.Any(name => profile.TryGetProperty(name, out _)))
            throw new JsonException("It holds none of the maps of a profile.");
        if (!profile.TryGetProperty("ints", out var ints))
            throw new JsonException("It has no map \"ints\".");

        var complaints = new List<string>();
        var read = new PreferenceStore
        {
            Ints = Map<int>(profile, "ints", complaints, ReadInt),
            Floats = Map<float>(profile, "floats", complaints, ReadFloat),
            Strings = Map<string>(profile, "strings", complaints, ReadString),
        };
        var count = ints.EnumerateObject().Count();
        if (count > 0 && read.Ints.Count == 0)
            throw new JsonException($"None of the {count} values in its map \"ints\" can be read as a whole number.");

        complaints.ForEach(complain);
        return read;
    }

    private static string Text(byte[] file)
    {
        // An editor may have put a byte order mark in front.
        var start = file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            return Strict.GetString(file, start, file.Length - start);
        }
        catch (DecoderFallbackException error)
        {
            throw new JsonException("It is not UTF-8 text.", error);
        }
    }

    private static Dictionary<string, T> Map<T>(JsonElement profile, string name, List<string> complaints, Reader<T> read)
    {
        var values = new Dictionary<string, T>();
        if (!profile.TryGetProperty(name, out var map))
        {
            complaints.Add($"The profile has no map \"{name}\"; its values are the defaults.");
            return values;
        }

        if (map.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The map \"{name}\" is not a map.");

        foreach (var entry in map.EnumerateObject())
        {
            if (read(entry.Value, out var value))
                values[entry.Name] = value;
            else
                complaints.Add(Saved.Complaint(entry.Name, entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : entry.Value.GetRawText()));
        }

        return values;
    }

    private static bool ReadInt(JsonElement value, out int read)
    {
        read = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out read);
    }

    // The writer spells out the values that are not finite numbers.
    private static bool ReadFloat(JsonElement value, out float read)
    {
        read = 0;
        return value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetSingle(out read) && float.IsFinite(read),
            JsonValueKind.String => value.GetString() is "NaN" or "Infinity" or "-Infinity" && float.TryParse(value.GetString(), CultureInfo.InvariantCulture, out read),
            _ => false,
        };
    }

    private static bool ReadString(JsonElement value, out string read)
    {
        read = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        return value.ValueKind == JsonValueKind.String;
    }

    private static Dictionary<string, T> Sorted<T>(Dictionary<string, T> values) => values.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToDictionary();

    private sealed record Maps(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true)]
    [JsonSerializable(typeof(Maps))]
    private sealed partial class Format : JsonSerializerContext;
}
