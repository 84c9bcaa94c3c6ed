namespace MirelInternal;

/// <summary>A state machine or a blend graph: nodes, a place in the tree of graphs, and a weight that fades in and out.</summary>
public interface IMirelGraph : IMirelConfigOwner, IMirelNamed
{
    IMirelEditorGraph? Editor { get; set; }

    IMirelLibrary? Library { get; set; }

    IMirelGraph? ParentGraph { get; set; }

    IMirelStateGraph? ParentStateGraph { get; }

    IMirelBlendGraph? ParentBlendGraph { get; }

    /// <summary>The top-level or parallel machine above this graph, which gives its clips their layer.</summary>
    IMirelStateGraph? TopParentStateGraph { get; }

    IMirelBlendGraph? TopParentBlendGraph { get; }

    List<IMirelGraph> ChildGraphs { get; }

    List<IMirelNode> Nodes { get; }

    MirelGraphType GraphType { get; }

    MirelStateEnteredDelegate? GraphStarted { get; set; }

    MirelStateUpdatedDelegate? GraphUpdated { get; set; }

    MirelStateExitedDelegate? GraphStopped { get; set; }

    bool VisualizeImmediately { get; set; }

    /// <summary>The graph is only the inside of an anim-list state.</summary>
    bool VirtualGraph { get; set; }

    MirelStatus Status { get; }

    /// <summary>The fade weight, 0 to 1.</summary>
    float StatusPerc { get; }

    float NormalizedTime { get; }

    /// <summary>How far the longest weighted clip below this graph has played.</summary>
    float CurrentTime { get; }

    /// <summary>The length of the longest weighted clip below this graph.</summary>
    float MaxTime { get; }

    /// <summary>Base, input and fade weight multiplied, down from the top graph.</summary>
    float FinalWeight { get; }

    float BaseWeight { get; set; }

    float InputWeight { get; set; }

    void ReadFromConfig(MirelGraphConfig config, bool pasteOperation);

    MirelGraphConfig WriteToConfig();

    bool AddNode(IMirelNode node);

    bool RemoveNode(IMirelNode node);

    bool AddChildGraph(IMirelGraph graph);

    bool RemoveChildGraph(IMirelGraph graph);

    void Init();

    void PostInit();

    void CacheParentGraphs();

    void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus);

    bool IsActive();

    bool IsAnyChildActive();

    void Start(float startTime);

    void Stop(float stopTime);

    void Update(float deltaTime);

    void SetTargetInputWeight(float targetInputWeight, float fullTransitionTime);

    void PopulateChildGraphList(List<IMirelGraph> list);
}
