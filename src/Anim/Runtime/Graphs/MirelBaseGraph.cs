/*
 * Holds the nodes, child graphs and parent link that a graph needs, and loads and saves them.
 * ReadFromConfig builds the nodes, PostInit finishes them from the nodes down to the links, and
 * CacheParentGraphs then freezes the lookups of the graphs above. Until that call, or after the
 * parent changes, each lookup climbs the tree through ParentGraph. The library calls
 * CacheParentGraphs only after PostInit has run on all its graphs.
 */
namespace MirelInternal;

/// <summary>What state machines and blend graphs share: their nodes, their place in the tree of graphs, their fades and their record.</summary>
public partial class MirelBaseGraph(MirelGraphType graphType) : MirelConfigOwner<IMirelEditorGraph>, IMirelGraph
{
    private readonly List<IMirelNode> m_oNodes = [];
    private readonly List<IMirelGraph> m_oChildGraphs = [];
    private readonly MirelGraphType m_eGraphType = graphType;
    private bool m_bVisualizeImmediately = true;
    private IMirelLibrary? m_oParentLibrary;
    private IMirelGraph? m_oParentGraph;
    private string m_szName = MirelNames.Default;
    private bool m_bVirtualGraph;
    private IMirelBlendGraph? m_oParentBlendGraph;
    private IMirelBlendGraph? m_oTopParentBlendGraph;
    private IMirelStateGraph? m_oParentStateGraph;
    private IMirelStateGraph? m_oTopParentStateGraph;
    /// <summary>
    /// While true, the four cached parent fields answer the lookups, and a null in them means that
    /// there is no such parent, not that it is still unknown.
    /// </summary>
    private bool m_bParentsCached;

    public string Name { get => m_szName; set => m_szName = value; }

    public IMirelLibrary? Library { get => m_oParentLibrary; set => m_oParentLibrary = value; }

    public bool VisualizeImmediately { get => m_bVisualizeImmediately; set => m_bVisualizeImmediately = value; }

    public bool VirtualGraph { get => m_bVirtualGraph; set => m_bVirtualGraph = value; }

    public virtual MirelGraphType GraphType => m_eGraphType;

    public List<IMirelNode> Nodes => m_oNodes;

    public List<IMirelGraph> ChildGraphs => m_oChildGraphs;

    public IMirelGraph? ParentGraph
    {
        get => m_oParentGraph;
        // Moves the graph from the child list of the old parent to that of the new one, so both
        // ends of the link agree. It also drops the cached parents, which belong to the old place
        // in the tree. Setting the same parent again does nothing.
        set
        {
            if (value == m_oParentGraph)
                return;
            m_oParentGraph?.RemoveChildGraph(this);
            m_oParentGraph = value;
            m_bParentsCached = false;
            value?.AddChildGraph(this);
        }
    }

    /// <summary>
    /// A direct parent of the right kind wins; otherwise the question passes to that parent, and so
    /// on up to the root, which gives null.
    /// </summary>
    public IMirelStateGraph? ParentStateGraph =>
        m_bParentsCached ? m_oParentStateGraph : m_oParentGraph as IMirelStateGraph ?? m_oParentGraph?.ParentStateGraph;

    public IMirelBlendGraph? ParentBlendGraph =>
        m_bParentsCached ? m_oParentBlendGraph : m_oParentGraph as IMirelBlendGraph ?? m_oParentGraph?.ParentBlendGraph;

    /// <summary>
    /// The climb ends at a parallel machine. With this graph in machine A and A in machine B, the
    /// result is B, but it is A if A is parallel. A lone machine above is its own top.
    /// </summary>
    public IMirelStateGraph? TopParentStateGraph => m_bParentsCached ? m_oTopParentStateGraph
        : ParentStateGraph is { Parallel: false, TopParentStateGraph: { } top } ? top : ParentStateGraph;

    /// <summary>
    /// Unlike the state lookup, this one has no parallel case to stop it, so it reaches the highest
    /// blend graph above.
    /// </summary>
    public IMirelBlendGraph? TopParentBlendGraph => m_bParentsCached ? m_oTopParentBlendGraph : ParentBlendGraph?.TopParentBlendGraph ?? ParentBlendGraph;

    public void CacheParentGraphs()
    {
        // The flag has to be off while the fields are filled, or the properties would hand back
        // the old fields instead of walking the tree.
        m_bParentsCached = false;
        m_oParentBlendGraph = ParentBlendGraph;
        m_oTopParentBlendGraph = TopParentBlendGraph;
        m_oParentStateGraph = ParentStateGraph;
        m_oTopParentStateGraph = TopParentStateGraph;
        m_bParentsCached = true;
    }

    public bool AddChildGraph(IMirelGraph graph) => m_oChildGraphs.AddOnce(graph);

    public bool RemoveChildGraph(IMirelGraph graph) => m_oChildGraphs.Remove(graph);

    public void ClearAllChildGraphs() => m_oChildGraphs.Clear();

    public int GetChildGraphCount(bool countVirtualGraphs) => m_oChildGraphs.Count(child => countVirtualGraphs || !child.VirtualGraph);

    /// <summary>
    /// Adds descendants before the children themselves, so a graph comes after all that lies below
    /// it. The list is added to, not cleared first.
    /// </summary>
    public void PopulateChildGraphList(List<IMirelGraph> list)
    {
        foreach (var child in m_oChildGraphs)
            child.PopulateChildGraphList(list);
        list.AddRange(m_oChildGraphs);
    }

    public bool AddNode(IMirelNode node)
    {
        if (!m_oNodes.AddOnce(node))
            return false;
        // Set only for a node that was really added, so a refused duplicate keeps its parent as it
        // was.
        node.Parent = this;
        return true;
    }

    public bool RemoveNode(IMirelNode node)
    {
        if (!m_oNodes.Remove(node))
            return false;
        node.Parent = null;
        return true;
    }

    public void ClearAllNodes()
    {
        // Counts down so that the indexes still to come stay valid when a node leaves the list as
        // it is removed.
        for (var i = m_oNodes.Count - 1; i >= 0; i--)
            MirelFactory.RemoveNode(m_oNodes[i]);
    }

    public virtual void Init() => m_eStatus = MirelStatus.Stopped;

    public virtual void PostInit()
    {
        // A lazy query: each loop below walks the nodes again, so slots that a node adds in its
        // own PostInit are still reached.
        var slots = m_oNodes.SelectMany(node => node.Slots);
        foreach (var node in m_oNodes)
            node.PostInit();
        foreach (var slot in slots)
            slot.PostInit();
        foreach (var port in slots.SelectMany(slot => slot.Inputs.Concat(slot.Outputs)))
            port.PostInit();
        // Links are reached from the output ports only, which avoids a second visit from their
        // input end.
        foreach (var link in slots.SelectMany(slot => slot.Outputs).SelectMany(port => port.Links))
            link.PostInit();
    }

    /// <summary>
    /// A paste adds the nodes of the config to those already here and keeps this graph's own
    /// settings and name. A full load replaces all three, and must take the settings first because
    /// the name and the parent are read from them.
    /// </summary>
    public virtual void ReadFromConfig(MirelGraphConfig config, bool pasteOperation)
    {
        if (!pasteOperation)
        {
            TakeSettings(config.GraphConfig);
            m_szName = Settings.Strings.Get(ConfigKeys.Name, MirelNames.Default);
            ClearAllNodes();
        }
        // A node config without a type is read as type 0.
        foreach (var node in config.NodeConfigs)
            MirelFactory.CreateNode(this, (MirelNodeType)node.NodeConfig.Ints.Get(ConfigKeys.NodeType, 0), node);

        // Only graphs that are loaded already can be found here; the state slots settle the tree in PostInit.
        if (Settings.Strings.Get(ConfigKeys.ParentGraphGuid, "") is { Length: > 0 } parent)
            ParentGraph = (IMirelGraph?)Library?.FindBlendGraphByGuid(parent) ?? Library?.FindStateGraphByGuid(parent);
    }

    /// <summary>
    /// Brings the settings up to date before CopySettings takes its copy, so an override has to set
    /// its own keys before it calls this method. A graph with no parent stores an empty guid, which
    /// ReadFromConfig takes as a reason to leave the parent alone.
    /// </summary>
    public virtual MirelGraphConfig WriteToConfig()
    {
        Settings.Ints.Set(ConfigKeys.GraphType, (int)GraphType);
        Settings.Strings.Set(ConfigKeys.Name, m_szName);
        Settings.Strings.Set(ConfigKeys.ParentGraphGuid, m_oParentGraph?.Guid ?? "");
        Settings.Bools.Set(ConfigKeys.HasParentGraph, m_oParentGraph is not null);
        Settings.Bools.Set(ConfigKeys.HasParentStateGraph, ParentStateGraph is not null);
        Settings.Bools.Set(ConfigKeys.HasParentBlendGraph, ParentBlendGraph is not null);
        Settings.Bools.Set(ConfigKeys.HasTopParentStateGraph, TopParentStateGraph is not null);
        Settings.Bools.Set(ConfigKeys.HasTopParentBlendGraph, TopParentBlendGraph is not null);
        return new() { GraphConfig = CopySettings(), NodeConfigs = m_oNodes.ConvertAll(node => node.WriteToConfig()) };
    }

    public override string ToString() => m_szName;

    /// <summary>Ends the state of the nearest machine above that this graph lies in, if that state is still started.</summary>
    protected void StopHoldingState(float stopTime)
    {
        if (ParentStateGraph is not { } machine)
            return;

        // The slots of the machine know only the graph directly below it, so climb until the next
        // parent is the machine. If this graph lies in blend graph A and A in the machine, the
        // search is for A.
        IMirelGraph content = this;
        while (content.ParentGraph is { } parent && parent != machine)
            content = parent;
        foreach (var node in machine.Nodes)
        {
            if (node.FirstSlot is MirelGraphStateNodeSlot { StateStarted: true } state && state.Content == content)
            {
                state.Stop(stopTime);
                return;
            }
        }
    }
}
