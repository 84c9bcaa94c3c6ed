/*
 * Converts single YAML values into intervals, vectors and colours while an effect file is
 * deserialized. ReadYaml picks the form by the requested type, and malformed text ends in a
 * FormatException.
 */
using System.Globalization;
using TripleBout.Engine.Particles;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace TripleBout.ContentBuilder.Effects;

/// <summary>The short forms of an effect's values: <c>2</c> or <c>1..3</c>, <c>[x, y, z]</c>, and <c>rrggbb</c> or <c>rrggbbaa</c>.</summary>
internal sealed class EffectValues : IYamlTypeConverter
{
    public bool Accepts(Type type) => type == typeof(Interval) || type == typeof(Vector3) || type == typeof(Vector4);

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        // A vector is a YAML sequence, so it goes back to the root deserializer as a float array;
        // the other two forms are single scalars.
        if (type == typeof(Vector3))
            return rootDeserializer(typeof(float[])) is float[] { Length: 3 } parts ? new Vector3(parts) : throw new FormatException("Write [x, y, z].");
        var text = parser.Consume<Scalar>().Value;
        return type == typeof(Interval) ? ReadInterval(text) : ReadColor(text);
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) => throw new NotSupportedException();

    /// <summary>
    /// "2" has one part and gives 2..2, "1.5..3" has two; "3..1" fails the guard and is refused.
    /// </summary>
    private static Interval ReadInterval(string text) => Array.ConvertAll(text.Split(".."), part => float.Parse(part, CultureInfo.InvariantCulture)) switch
    {
        [var only] => new Interval(only, only),
        [var min, var max] when min <= max => new Interval(min, max),
        _ => throw new FormatException($"\"{text}\" is neither a number nor LOW..HIGH."),
    };

    /// <summary>
    /// Bytes are divided by 255, so "ff0080" gives (1, 0, 0.502, 1): without a fourth byte the
    /// colour is opaque.
    /// </summary>
    private static Vector4 ReadColor(string text) => Convert.FromHexString(text.TrimStart('#')) switch
    {
        [var red, var green, var blue] => new Vector4(red, green, blue, 255) / 255,
        [var red, var green, var blue, var opacity] => new Vector4(red, green, blue, opacity) / 255,
        _ => throw new FormatException($"\"{text}\" is neither rrggbb nor rrggbbaa."),
    };
}
