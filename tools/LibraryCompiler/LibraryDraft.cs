using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using MirelInternal;

namespace TripleBout.LibraryCompiler;

/// <summary>A library's records while they are written: gives each element a GUID from its path of names, and resolves names to them.</summary>
internal sealed partial class LibraryDraft(Section root)
{
    private readonly Dictionary<string, Section> origins = [];
    private readonly HashSet<string> nested = [];

    public Section Root => root;

    public MirelLibraryConfig Config { get; } = new();

    /// <summary>Checks names that become members of the controller class and are looked up ignoring case.</summary>
    public static Section[] Named(IEnumerable<Section> sections)
    {
        Section[] all = [.. sections];
        HashSet<string> seen = new(MirelNames.Comparer);
        foreach (var section in all)
        {
            if (!Identifier().IsMatch(section.Name))
                throw section.Fault($"\"{section.Name}\" is no name: use letters, digits and underscores, and start with a letter.");
            if (!seen.Add(section.Name))
                throw section.Fault($"The name \"{section.Name}\" is used twice.");
        }
        return all;
    }

    /// <summary>Gives a record its GUID, which is the same on every build.</summary>
    public string Identify(MirelConfigDictionary record, string path, Section origin)
    {
        var guid = GuidOf(path);
        record.Strings.Set(ConfigKeys.Guid, guid);
        origins[guid] = origin;
        return guid;
    }

    public Section OriginOf(string guid) => origins[guid];

    public string VariableGuid(Section at, string name) => Resolve("variables", at, name);

    /// <summary>The GUID of the machine or blend that a state holds. A graph has one parent, so only one state may hold it.</summary>
    public string Nest(string kind, Section reference)
    {
        var guid = Resolve(kind, reference, reference.Text);
        return nested.Add(guid) ? guid : throw reference.Fault($"\"{reference.Text}\" is already the content of another state.");
    }

    public bool IsNested(string kind, string name) => nested.Contains(GuidOf($"{kind}/{name}"));

    /// <summary>A key of a state, or else of the library's defaults.</summary>
    public Section? Setting(Section state, string key) => state[key] ?? root["defaults"]?[key];

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*$")]
    private static partial Regex Identifier();

    private string Resolve(string kind, Section at, string name) =>
        root[kind]?[name] is not null ? GuidOf($"{kind}/{name}") : throw at.Fault($"There is no \"{name}\" among the {kind}.");

    private string GuidOf(string path) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{root.Name}/{path}")).AsSpan(0, 16)).ToString();
}
