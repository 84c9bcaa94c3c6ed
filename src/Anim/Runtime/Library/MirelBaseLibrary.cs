/*
 * Owns the variables, graphs and used clips of a library and drives them each frame.
 * ReadFromConfig fills the lists and sorts them by name, PostInit readies their contents, and
 * Update then advances the suspension fade, the variables, the state graphs and the blend graphs,
 * in that order, before it applies the root motion. While the graphs are held by a suspension,
 * Update plays the clip chain and nothing else.
 */
using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>A running library: the registry of its variables and graphs, which it updates in name order once a frame.</summary>
public partial class MirelBaseLibrary : MirelConfigOwner<IMirelEditorLibrary>, IMirelLibrary
{
    private const float FastestSpeed = 1e9f;

    private readonly List<IMirelBlendGraph> m_oBlendGraphs = [];
    private readonly List<IMirelStateGraph> m_oStateGraphs = [];
    private readonly List<IMirelVariable> m_oVariables = [];
    private readonly List<ClipTrack> m_oUsedAnimations = [];
    /// <summary>
    /// The slot that registered a track first. It has the same tracks as m_oUsedAnimations, so the
    /// two must change together.
    /// </summary>
    private readonly Dictionary<ClipTrack, IMirelNodeSlot> m_oAnimToSlotDictionary = [];
    private ClipPlayer? m_oAnimTarget;
    private float m_fGlobalSpeed = 1;

    public ClipPlayer? AnimTarget { get => m_oAnimTarget; set => m_oAnimTarget = value; }

    /// <summary>
    /// Zero, negative and NaN values all become 0, which freezes scaled time; infinity is cut to
    /// FastestSpeed.
    /// </summary>
    public float GlobalSpeed { get => m_fGlobalSpeed; set => m_fGlobalSpeed = value > 0 ? Math.Min(value, FastestSpeed) : 0; }

    public List<IMirelBlendGraph> BlendGraphs => m_oBlendGraphs;

    public List<IMirelStateGraph> StateGraphs => m_oStateGraphs;

    public List<IMirelVariable> Variables => m_oVariables;

    public List<ClipTrack> UsedAnimations => m_oUsedAnimations;

    /// <summary>
    /// State graphs come first, which sets the order of PostInit and, reversed, of removal.
    /// </summary>
    private IEnumerable<IMirelGraph> AllGraphs => m_oStateGraphs.Concat<IMirelGraph>(m_oBlendGraphs);

    /// <summary>
    /// The owner changes only if the list did; otherwise the graph is given back the library it
    /// already had. The other add and remove methods work the same way.
    /// </summary>
    public void AddBlendGraph(IMirelBlendGraph graph) => graph.Library = m_oBlendGraphs.AddOnce(graph) ? this : graph.Library;

    public void RemoveBlendGraph(IMirelBlendGraph graph) => graph.Library = m_oBlendGraphs.Remove(graph) ? null : graph.Library;

    public void AddStateGraph(IMirelStateGraph graph) => graph.Library = m_oStateGraphs.AddOnce(graph) ? this : graph.Library;

    public void RemoveStateGraph(IMirelStateGraph graph) => graph.Library = m_oStateGraphs.Remove(graph) ? null : graph.Library;

    public void AddVariable(IMirelVariable variable) => variable.Parent = m_oVariables.AddOnce(variable) ? this : variable.Parent;

    public void RemoveVariable(IMirelVariable variable) => variable.Parent = m_oVariables.Remove(variable) ? null : variable.Parent;

    public IMirelBlendGraph? FindBlendGraphByGuid(string guid) => m_oBlendGraphs.WithGuid(guid);

    public IMirelStateGraph? FindStateGraphByGuid(string guid) => m_oStateGraphs.WithGuid(guid);

    public IMirelStateGraph? FindStateGraph(string name) => m_oStateGraphs.WithName(name);

    public IMirelVariable? FindVariableByGuid(string guid) => m_oVariables.WithGuid(guid);

    public IMirelVariable? FindVariable(string name) => m_oVariables.WithName(name);

    public void AddUsedAnimation(ClipTrack animState, IMirelNodeSlot slot)
    {
        // A second slot that uses the same track is not recorded, so the track stays with the
        // first and is listed once.
        if (m_oAnimToSlotDictionary.TryAdd(animState, slot))
            m_oUsedAnimations.Add(animState);
    }

    public void RemoveUsedAnimation(ClipTrack animState, IMirelNodeSlot slot)
    {
        if (m_oAnimToSlotDictionary.Remove(animState))
            m_oUsedAnimations.Remove(animState);
    }

    public bool IsAnimationUsedInLibrary(ClipTrack? animState) => animState is not null && m_oAnimToSlotDictionary.ContainsKey(animState);

    /// <summary>
    /// Asks the slot that registered the track. A clip slot answers for itself, a list slot through
    /// the entry with the name of the track, and an unregistered track gives false.
    /// </summary>
    public bool IsAnimationSetToMove(ClipTrack? animState) => animState is not null && m_oAnimToSlotDictionary.GetValueOrDefault(animState) switch
    {
        MirelAnimationClipNodeSlot clip => clip.ApplyMovement,
        MirelAnimListStateCollectionNodeSlot list => list.AnimList.Find(entry => entry.m_szAnimName == animState.Name) is { m_bAnimApplyMovement: true },
        _ => false,
    };

    public virtual void Init()
    {
    }

    public virtual void PostInit()
    {
        foreach (var variable in m_oVariables)
            variable.PostInit();
        foreach (var graph in AllGraphs)
            graph.PostInit();
        // Needs a loop of its own: PostInit of a later graph can still change the tree, and
        // parents cached before that would be out of date.
        foreach (var graph in AllGraphs)
            graph.CacheParentGraphs();
    }

    public void Update(float deltaTime)
    {
        var scaledTime = deltaTime * m_fGlobalSpeed;
        if (IsHeld)
        {
            // Follows the times of the clip tracks themselves, so it needs no delta time.
            PlayClipChain();
            return;
        }

        // Comes first so that the graphs see this frame's GlobalWeight. On the frame where a fade
        // out ends, they get one last update at weight 0, and HoldClipsIfHeld then stops their
        // clips.
        AdvanceSuspensionFade(scaledTime);
        foreach (var variable in m_oVariables)
            variable.Update(scaledTime);
        UpdateTopLevel(m_oStateGraphs, scaledTime);
        UpdateTopLevel(m_oBlendGraphs, scaledTime);
        // Waits for both kinds of graph, so that the motion of all clips is applied as one move.
        ApplyRootMotion();
        HoldClipsIfHeld();
    }

    public virtual void ReadFromConfig(MirelLibraryConfig config)
    {
        TakeSettings(config.LibraryConfig);
        // Removes the old contents first, so that a second load does not add to them.
        ClearAll();
        // Variables are created before the graphs, and a config without a type makes a Float.
        foreach (var variable in config.VariableConfigs)
            MirelFactory.CreateVariable(this, (MirelVariableType)variable.VariableConfig.Ints.Get(ConfigKeys.VariableType, (int)MirelVariableType.Float), variable);
        foreach (var graph in config.StateGraphConfigs)
            MirelFactory.CreateGraph(this, MirelGraphType.State, graph);
        foreach (var graph in config.BlendGraphConfigs)
            MirelFactory.CreateGraph(this, MirelGraphType.Blend, graph);
        // Sorted only once all are loaded; Update follows this order, so names decide which graph
        // runs first.
        m_oVariables.SortByName();
        m_oStateGraphs.SortByName();
        m_oBlendGraphs.SortByName();
    }

    public virtual MirelLibraryConfig WriteToConfig() => new()
    {
        LibraryConfig = CopySettings(),
        VariableConfigs = m_oVariables.ConvertAll(variable => variable.WriteToConfig()),
        StateGraphConfigs = m_oStateGraphs.ConvertAll(graph => graph.WriteToConfig()),
        BlendGraphConfigs = m_oBlendGraphs.ConvertAll(graph => graph.WriteToConfig()),
    };

    private static void UpdateTopLevel<T>(List<T> graphs, float deltaTime)
        where T : IMirelGraph
    {
        // The list must not change during this loop, or the enumeration throws.
        foreach (var graph in graphs)
        {
            // A graph with a parent is skipped, as only the roots are updated from here.
            if (graph.ParentGraph is null)
                graph.Update(deltaTime);
        }
    }

    private void ClearAll()
    {
        // Works on a copy, because removing a graph changes the lists that AllGraphs reads. Blend
        // graphs go before state graphs, the last of each first.
        foreach (var graph in AllGraphs.Reverse().ToArray())
            MirelFactory.RemoveGraph(this, graph);
        m_oVariables.Clear();
        m_oUsedAnimations.Clear();
        m_oAnimToSlotDictionary.Clear();
    }
}
