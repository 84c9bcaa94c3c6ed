/*
 * Holds a graph's own settings and its nodes, and passes one GUID mapping through both, so that
 * links between nodes still match after the change.
 */
namespace MirelInternal;

/// <summary>A stored state machine or blend graph.</summary>
public sealed class MirelGraphConfig
{
    public MirelConfigDictionary GraphConfig { get; init; } = new();

    public List<MirelNodeConfig> NodeConfigs { get; init; } = [];

    public void RegenerateGuids(Dictionary<string, string> guidMappingDict)
    {
        GraphConfig.RegenerateGuids(guidMappingDict);
        foreach (var node in NodeConfigs)
            node.RegenerateGuids(guidMappingDict);
    }
}
