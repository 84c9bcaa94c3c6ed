namespace MirelInternal;

/// <summary>Finds the cheapest way over a machine's links. It keeps its queue and nodes, so that later searches allocate nothing.</summary>
public sealed class MirelStatePathfinder
{
    private readonly List<MirelStatePathfinderNode> pool = [];
    private MirelHeap<MirelStatePathfinderNode> open = new(0, new MirelStatePathfinderNodeComparer());
    private int discovered;

    /// <summary>The states from start to end, both included and conditions left out; null when no links lead there.</summary>
    public static List<MirelBaseStateNode>? GetPath(IMirelGraph? graph, MirelBaseStateNode? start, MirelBaseStateNode? end)
    {
        List<MirelBaseStateNode> steps = [];
        return graph is not null && start is not null && end is not null && new MirelStatePathfinder().FindSteps(graph, start, end, steps)
            ? [start, .. steps]
            : null;
    }

    /// <summary>Makes room for the widest search of a machine, so that not even the first one allocates.</summary>
    internal void Reserve(IMirelGraph graph)
    {
        pool.AddRange(graph.Nodes.OfType<MirelBaseStateNode>().Skip(pool.Count).Select(state => new MirelStatePathfinderNode(state)));
        open = new(pool.Count, new MirelStatePathfinderNodeComparer());
    }

    /// <summary>Fills an empty list with the path's states after its start.</summary>
    internal bool FindSteps(IMirelGraph graph, MirelBaseStateNode start, MirelBaseStateNode end, List<MirelBaseStateNode> steps)
    {
        ClearTags(graph);
        open.Clear();
        discovered = 0;
        Discover(start, null, 0);
        while (open.Count > 0 && open.Peek().m_oState != end)
            Expand(open.Pop());
        ClearTags(graph);
        if (open.Count == 0)
            return false;

        for (var node = open.Pop(); node.m_oPrevious is not null; node = node.m_oPrevious)
        {
            if (node.m_oState == end || node.m_oState is not MirelConditionStateNode)
                steps.Insert(0, node.m_oState);
        }
        return true;
    }

    private static void ClearTags(IMirelGraph graph)
    {
        foreach (var node in graph.Nodes)
            (node as MirelBaseStateNode)?.Tag = null;
    }

    private void Expand(MirelStatePathfinderNode from)
    {
        if (from.m_oState.StateSlot is not { } slot)
            return;
        foreach (var link in slot.OutgoingLinks)
        {
            if (link.Target.Parent is MirelBaseStateNodeSlot { InCost: >= 0 and var cost, Parent: MirelBaseStateNode { Tag: null } state })
                Discover(state, from, from.m_fCost + cost);
        }
    }

    private void Discover(MirelBaseStateNode state, MirelStatePathfinderNode? previous, float cost)
    {
        if (discovered == pool.Count)
            pool.Add(new(state));
        var node = pool[discovered++];
        (node.m_oState, node.m_oPrevious, node.m_fCost) = (state, previous, cost);
        state.Tag = node;
        open.Add(node);
    }
}
