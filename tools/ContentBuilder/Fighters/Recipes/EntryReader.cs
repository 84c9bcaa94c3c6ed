/*
 * Lets the YAML deserializer build entries as plain string dictionaries tagged with the given file
 * and their starting line.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>Reads an <see cref="Entry"/> together with its place in the file.</summary>
public sealed class EntryReader(string file) : IYamlTypeConverter
{
    public bool Accepts(Type type) => type == typeof(Entry);

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        // Must come before the deserializer call, which moves the parser past this entry.
        var line = (int)parser.Current!.Start.Line;
        return new Entry(file, line, (Dictionary<string, string>)rootDeserializer(typeof(Dictionary<string, string>))!);
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) => throw new NotSupportedException();
}
