/*
 * Lets YamlDotNet read a bracketed list as a Vector4, by first having it read as an array of
 * floats.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace TripleBout.ContentBuilder.Motion.Sources;

/// <summary>Reads three or four numbers in brackets as a vector.</summary>
internal sealed class NumberListConverter : IYamlTypeConverter
{
    public bool Accepts(Type type) => type == typeof(Vector4?);

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        // Taken first, because reading the list moves the parser on and the fault must point at
        // its start.
        var start = parser.Current!.Start;
        // [1, 2, 3] becomes (1, 2, 3, 0).
        return rootDeserializer(typeof(float[])) switch
        {
            float[] and [var x, var y, var z] => new Vector4(x, y, z, 0),
            float[] { Length: 4 } numbers => new Vector4(numbers),
            _ => throw new YamlException(start, start, "Three or four numbers are needed."),
        };
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) => throw new NotSupportedException();
}
