namespace MirelInternal;

/// <summary>A stored slot.</summary>
public sealed class MirelNodeSlotConfig
{
    public MirelConfigDictionary NodeSlotConfig { get; init; } = new();

    public List<MirelNodePortConfig> NodePortInputs { get; init; } = [];

    public List<MirelNodePortConfig> NodePortOutputs { get; init; } = [];

    /// <summary>The ports in reading order. A port's own key decides its direction, not the list that holds it.</summary>
    internal IEnumerable<MirelNodePortConfig> Ports => NodePortInputs.Concat(NodePortOutputs);

    public void RegenerateGuids(Dictionary<string, string> guidMappingDict)
    {
        NodeSlotConfig.RegenerateGuids(guidMappingDict);
        foreach (var port in Ports)
            port.RegenerateGuids(guidMappingDict);
    }
}
