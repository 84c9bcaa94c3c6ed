/*
 * Pairs a node's settings with its slots and gives both the same GUID mapping, so that references
 * from one to the other stay matched.
 */
namespace MirelInternal;

/// <summary>A stored node.</summary>
public sealed class MirelNodeConfig
{
    public MirelConfigDictionary NodeConfig { get; init; } = new();

    public List<MirelNodeSlotConfig> NodeSlotConfigs { get; init; } = [];

    public void RegenerateGuids(Dictionary<string, string> guidMappingDict)
    {
        NodeConfig.RegenerateGuids(guidMappingDict);
        foreach (var slot in NodeSlotConfigs)
            slot.RegenerateGuids(guidMappingDict);
    }
}
