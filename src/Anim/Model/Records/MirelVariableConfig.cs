/*
 * Wraps a variable's settings so that the library can renew their GUIDs with the mapping its
 * graphs use.
 */
namespace MirelInternal;

/// <summary>A stored variable.</summary>
public sealed class MirelVariableConfig
{
    public MirelConfigDictionary VariableConfig { get; init; } = new();

    public void RegenerateGuids(Dictionary<string, string> guidMappingDict) => VariableConfig.RegenerateGuids(guidMappingDict);
}
