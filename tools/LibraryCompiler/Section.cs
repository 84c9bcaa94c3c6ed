/*
 * Wraps a YAML node with its file and key, and converts it only when a caller asks for text, a
 * number, a list or entries. A value of the wrong shape becomes a ContentFault at the node's line.
 * Each lookup by key is remembered along with the section it gave, which forms a tree of what was
 * read. RefuseUnreadKeys walks that tree, so it must run after all reading is done.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace TripleBout.LibraryCompiler;

/// <summary>A place in a description, which knows its line. It remembers the keys that were asked for, to find misspelt ones.</summary>
internal sealed class Section(string file, string name, YamlNode node)
{
    /// <summary>
    /// Holds null for a key that was asked for but is missing, so that it still counts as known.
    /// </summary>
    private readonly Dictionary<string, Section?> asked = [];
    private Section[]? entries;
    /// <summary>
    /// Kept so that the members still remember their own asked keys when RefuseUnreadKeys visits
    /// them.
    /// </summary>
    private Section[]? items;

    /// <summary>The key that this section stands under.</summary>
    public string Name => name;

    public bool IsText => node is YamlScalarNode;

    public string Text => node is YamlScalarNode { Value: { Length: > 0 } text } ? text : throw Fault($"\"{name}\" needs one value.");

    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : throw Fault($"\"{Text}\" is not a number.");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Fault($"\"{Text}\" is neither true nor false.");

    public Vector3 Vector => Items is [var x, var y, var z] ? new(x.Number, y.Number, z.Number) : throw Fault($"\"{name}\" needs three numbers.");

    /// <summary>The members of a list; anything else is a list of itself.</summary>
    public Section[] Items => items ??= node is YamlSequenceNode list ? [.. list.Select(item => new Section(file, name, item))] : [this];

    /// <summary>The members of a mapping whose keys are names of the writer's choosing.</summary>
    public Section[] Entries =>
        entries ??= [.. Mapping.Children.Keys.Select(key => this[key.ToString()] ?? throw Fault(key, "A name must be plain text."))];

    /// <summary>
    /// A key with nothing after it holds a scalar, so an empty mapping has to be written out.
    /// </summary>
    private YamlMappingNode Mapping => node as YamlMappingNode ?? throw Fault($"\"{name}\" needs keys and values, such as {{}} for none.");

    /// <summary>
    /// On text or a list, a first lookup fails, so callers that also accept plain text check IsText
    /// beforehand.
    /// </summary>
    public Section? this[string key] => asked.TryGetValue(key, out var known)
        ? known
        : asked[key] = Mapping.Children.TryGetValue(key, out var value) ? new Section(file, key, value) : null;

    public static Section Parse(string file, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents is [var only]
                ? new(file, Path.GetFileNameWithoutExtension(file), only.RootNode)
                : throw new ContentFault(file, "The file is empty.");
        }
        catch (YamlException error)
        {
            throw new ContentFault(file, error.Message, (int)error.Start.Line);
        }
    }

    public Section Require(string key) => this[key] ?? throw Fault($"\"{name}\" needs \"{key}\".");

    /// <summary>
    /// A missing key means no entries, but a value that is not a mapping still fails.
    /// </summary>
    public Section[] EntriesOf(string key) => this[key]?.Entries ?? [];

    public Section[] ItemsOf(string key) => this[key]?.Items ?? [];

    /// <summary>
    /// The names are compared first, including their case, because Enum.Parse alone would also
    /// accept a number such as "1".
    /// </summary>
    public T Choice<T>()
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text) ? Enum.Parse<T>(Text) : throw Fault($"\"{Text}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>Fails at the first key in or below this section that nothing asked for.</summary>
    public void RefuseUnreadKeys()
    {
        if (node is YamlMappingNode mapping && mapping.Children.Keys.FirstOrDefault(key => !asked.ContainsKey(key.ToString())) is { } unread)
            throw Fault(unread, $"\"{unread}\" means nothing in \"{name}\". Known here: {string.Join(", ", asked.Keys)}.");
        // A section that is no list has itself as its only item, which would recurse without end
        // if it were not left out.
        foreach (var below in asked.Values.Concat(items ?? []).Where(below => below != this))
            below?.RefuseUnreadKeys();
    }

    public ContentFault Fault(string message) => Fault(node, message);

    /// <summary>
    /// Takes the node separately so that a fault can point to a key's line rather than to its
    /// value's.
    /// </summary>
    private ContentFault Fault(YamlNode at, string message) => new(file, message, (int)at.Start.Line);
}
