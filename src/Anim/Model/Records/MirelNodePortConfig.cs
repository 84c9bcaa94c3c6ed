namespace MirelInternal;

/// <summary>A stored port; an output also names the inputs that it is linked to.</summary>
public sealed class MirelNodePortConfig
{
    public MirelConfigDictionary NodePortConfig { get; init; } = new();

    public List<string> NodePortLinkGuids { get; init; } = [];

    public void RegenerateGuids(Dictionary<string, string> guidMappingDict)
    {
        NodePortConfig.RegenerateGuids(guidMappingDict);
        for (var i = 0; i < NodePortLinkGuids.Count; i++)
            NodePortLinkGuids[i] = MirelConfigDictionary.MapGuid(NodePortLinkGuids[i], guidMappingDict);
    }
}
