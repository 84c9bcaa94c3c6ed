namespace MirelInternal;

/// <summary>The root of a stored library. Every graph stands in one of its two lists; nesting is by GUID.</summary>
public sealed class MirelLibraryConfig
{
    public MirelConfigDictionary LibraryConfig { get; init; } = new();

    public List<MirelVariableConfig> VariableConfigs { get; init; } = [];

    public List<MirelGraphConfig> BlendGraphConfigs { get; init; } = [];

    public List<MirelGraphConfig> StateGraphConfigs { get; init; } = [];

    public void RegenerateGuids(Dictionary<string, string> guidMappingDict)
    {
        LibraryConfig.RegenerateGuids(guidMappingDict);
        foreach (var variable in VariableConfigs)
            variable.RegenerateGuids(guidMappingDict);
        foreach (var graph in BlendGraphConfigs.Concat(StateGraphConfigs))
            graph.RegenerateGuids(guidMappingDict);
    }
}
