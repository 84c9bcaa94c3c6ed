namespace MirelInternal;

/// <summary>The settings of one library element, in one table for each type of value. The keys are in <see cref="ConfigKeys"/>.</summary>
public sealed class MirelConfigDictionary
{
    public MirelBoolTable Bools { get; private init; } = new();

    public MirelFloatTable Floats { get; private init; } = new();

    public MirelIntTable Ints { get; private init; } = new();

    public MirelStringTable Strings { get; private init; } = new();

    public MirelVector2Table Vector2s { get; private init; } = new();

    public MirelVector3Table Vector3s { get; private init; } = new();

    public MirelVector4Table Vector4s { get; private init; } = new();

    public MirelColorTable Colors { get; private init; } = new();

    public MirelConfigDictionary Clone() => new()
    {
        Bools = Bools.Clone(),
        Floats = Floats.Clone(),
        Ints = Ints.Clone(),
        Strings = Strings.Clone(),
        Vector2s = Vector2s.Clone(),
        Vector3s = Vector3s.Clone(),
        Vector4s = Vector4s.Clone(),
        Colors = Colors.Clone(),
    };

    /// <summary>Replaces every GUID by a fresh one. The mapping is shared by a whole tree, so references keep their targets.</summary>
    public void RegenerateGuids(Dictionary<string, string> guidMappingDict)
    {
        for (var i = 0; i < Strings.GetCount(); i++)
        {
            var (name, value) = Strings.GetPair(i);
            if (name.Contains(ConfigKeys.Guid, StringComparison.OrdinalIgnoreCase))
                Strings.Set(name, MapGuid(value, guidMappingDict));
        }
    }

    internal static string MapGuid(string old, Dictionary<string, string> guidMappingDict) =>
        guidMappingDict.TryGetValue(old, out var mapped) ? mapped : guidMappingDict[old] = Guid.NewGuid().ToString();
}
