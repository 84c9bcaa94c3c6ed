/*
 * Checks a library's stored records, without changing them, for graphs nested in themselves, relay
 * nodes linked in a ring, and lists over a limit. Find looks for nesting cycles across all graphs
 * first, then takes the graphs one at a time for links and counts, and stops at the first fault.
 * Both cycle checks describe their edges as a function and leave the walk to FindCycle.
 */
namespace MirelInternal;

/// <summary>Something in a stored library that would hang it or overflow the stack if it were built.</summary>
/// <param name="Reason">A sentence for the log.</param>
/// <param name="Guid">The graph or node at fault.</param>
public sealed record LibraryFault(string Reason, string Guid)
{
    /// <summary>Far more than any real list; a count beyond it comes from a damaged file.</summary>
    private const int LongestList = 1000;

    /// <summary>The slots that hand on what arrives at them within the same call.</summary>
    private static readonly MirelNodeSlotType[] Relays =
    [
        MirelNodeSlotType.ConditionState, MirelNodeSlotType.FloatBlendController, MirelNodeSlotType.DirectionBlend,
        MirelNodeSlotType.FloatMin, MirelNodeSlotType.FloatMax,
    ];

    /// <summary>The first fault of a library, or null when it is sound.</summary>
    public static LibraryFault? Find(MirelLibraryConfig library)
    {
        MirelGraphConfig[] graphs = [.. library.StateGraphConfigs, .. library.BlendGraphConfigs];
        return FindNestingCycle(graphs) ?? graphs.Select(graph => FindLinkCycle(graph) ?? FindBadCount(graph)).FirstOrDefault(fault => fault != null);
    }

    private static LibraryFault? FindNestingCycle(MirelGraphConfig[] graphs)
    {
        var byGuid = graphs.Where(graph => GuidOf(graph.GraphConfig) != "").ToLookup(graph => GuidOf(graph.GraphConfig));
        var byParent = graphs.ToLookup(graph => graph.GraphConfig.Strings.Peek(ConfigKeys.ParentGraphGuid, ""));

        // Nesting is stored from both ends, as a slot that names its graph and as a graph that
        // names its parent, so both are followed. A GUID that no graph has yields an empty group,
        // so it adds no child.
        IEnumerable<MirelGraphConfig> Children(MirelGraphConfig graph) => SlotsOf(graph)
            .SelectMany(slot => byGuid[slot.Strings.Peek(ConfigKeys.BlendGraphGuid, "")].Concat(byGuid[slot.Strings.Peek(ConfigKeys.StateGraphGuid, "")]))
            .Concat(GuidOf(graph.GraphConfig) is { Length: > 0 } guid ? byParent[guid] : []);

        return FindCycle(graphs, Children)?.GraphConfig is { } looped ? new($"The graph {NameOf(looped)} lies inside itself.", GuidOf(looped)) : null;
    }

    private static LibraryFault? FindLinkCycle(MirelGraphConfig graph)
    {
        // A ring that passes through a node without a relay slot is no fault. Link targets are
        // looked up among the relays' ports alone, so the walk ends at any other node.
        MirelNodeConfig[] relays = [.. graph.NodeConfigs.Where(node => node.NodeSlotConfigs.Any(IsRelay))];
        var owners = relays
            .SelectMany(node => PortsOf(node).Select(port => (Node: node, Guid: GuidOf(port.NodePortConfig))))
            .ToLookup(port => port.Guid, port => port.Node);

        IEnumerable<MirelNodeConfig> Targets(MirelNodeConfig node) => PortsOf(node).SelectMany(port => port.NodePortLinkGuids).SelectMany(guid => owners[guid]);

        return FindCycle(relays, Targets)?.NodeConfig is { } looped
            ? new($"The links from {NameOf(looped)} in the graph {NameOf(graph.GraphConfig)} lead back to it.", GuidOf(looped))
            : null;
    }

    /// <summary>
    /// A count of 1000 still passes and 1001 does not; a missing count reads as 0.
    /// </summary>
    private static LibraryFault? FindBadCount(MirelGraphConfig graph) =>
        graph.GraphConfig.Ints.Peek(ConfigKeys.MixingTransformCount, 0) > LongestList
        || SlotsOf(graph).Any(slot => slot.Ints.Peek(ConfigKeys.AnimCount, 0) > LongestList)
            ? new($"A list in the graph {NameOf(graph.GraphConfig)} is too long.", GuidOf(graph.GraphConfig))
            : null;

    /// <summary>An item that can be reached from itself, or null.</summary>
    private static T? FindCycle<T>(IEnumerable<T> items, Func<T, IEnumerable<T>> next)
        where T : class
    {
        // An item is in entered from its first visit, and in cleared once everything behind it has
        // been searched, so one that is entered but not cleared lies on the current path. With
        // links A to B and B to A, the search enters A, then B, meets A again and returns A.
        HashSet<T> entered = [];
        HashSet<T> cleared = [];
        return Search(items);

        T? Search(IEnumerable<T> from)
        {
            // The filter runs as the loop advances, so an item cleared deeper down is skipped, and
            // one reached by two separate paths is not taken for a cycle.
            foreach (var item in from.Where(item => !cleared.Contains(item)))
            {
                if ((entered.Add(item) ? Search(next(item)) : item) is { } looped)
                    return looped;
                cleared.Add(item);
            }
            return null;
        }
    }

    private static bool IsRelay(MirelNodeSlotConfig slot) => Relays.Contains((MirelNodeSlotType)slot.NodeSlotConfig.Ints.Peek(ConfigKeys.NodeSlotType, 0));

    private static IEnumerable<MirelConfigDictionary> SlotsOf(MirelGraphConfig graph) =>
        graph.NodeConfigs.SelectMany(node => node.NodeSlotConfigs).Select(slot => slot.NodeSlotConfig);

    private static IEnumerable<MirelNodePortConfig> PortsOf(MirelNodeConfig node) => node.NodeSlotConfigs.SelectMany(slot => slot.Ports);

    private static string GuidOf(MirelConfigDictionary config) => config.Strings.Peek(ConfigKeys.Guid, "");

    private static string NameOf(MirelConfigDictionary config) => $"\"{config.Strings.Peek(ConfigKeys.Name, GuidOf(config))}\"";
}
