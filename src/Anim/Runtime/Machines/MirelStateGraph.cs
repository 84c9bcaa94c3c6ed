using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>A state machine. It changes state when told to, when a condition or trigger fires, and by itself when a state has finished.</summary>
public partial class MirelStateGraph() : MirelBaseGraph(MirelGraphType.State), IMirelStateGraph
{
    /// <summary>The default time of a change: over by the next update, yet the new state still passes through Starting.</summary>
    public const float ShortestFade = 0.001f;

    private const string NoState = "None";

    private int m_nLayer;
    private bool m_bStartActive = true;
    private bool m_bParallel;
    private ClipBlend m_oBlendMode;
    private string m_oInitialStateGuid = "";
    private bool m_bUseInitialState;
    private MirelBaseStateNode? m_oCurrentState;
    private MirelBaseStateNode? m_oPreviousState;

    public virtual float Weight { get => BaseWeight; set => BaseWeight = value; }

    public virtual int Layer { get => m_nLayer; set => m_nLayer = value; }

    public virtual ClipBlend BlendMode { get => m_oBlendMode; set => m_oBlendMode = value; }

    public virtual bool StartActive { get => m_bStartActive; set => m_bStartActive = value; }

    public virtual bool Parallel { get => m_bParallel; set => m_bParallel = value; }

    public virtual bool UseInitialState { get => m_bUseInitialState || m_bParallel || ParentStateGraph is null; set => m_bUseInitialState = value; }

    public virtual string InitialState
    {
        get => FindStateNodeByGuid(m_oInitialStateGuid)?.Name ?? "";
        set => m_oInitialStateGuid = FindStateNode(value)?.Guid ?? "";
    }

    public virtual string CurrentState => m_oCurrentState?.Name ?? NoState;

    public string PreviousState => m_oPreviousState?.Name ?? NoState;

    public MirelBaseStateNode? CurrentStateNode => m_oCurrentState;

    public MirelBaseStateNode? PreviousStateNode => m_oPreviousState;

    public MirelBaseStateNodeSlot? CurrentStateSlot => m_oCurrentState?.StateSlot;

    public MirelBaseStateNodeSlot? PreviousStateSlot => m_oPreviousState?.StateSlot;

    public override float FinalWeight => base.FinalWeight * (Library?.GlobalWeight ?? 1);

    private bool IsInsideBlendGraph => ParentBlendGraph is not null;

    public MirelBaseStateNode? FindStateNode(string stateName)
    {
        foreach (var node in Nodes)
        {
            if (node is MirelBaseStateNode state && MirelNames.Same(state.Name, stateName))
                return state;
        }
        return null;
    }

    public MirelBaseStateNode? FindStateNodeByGuid(string stateNodeGuid) => Nodes.WithGuid(stateNodeGuid) as MirelBaseStateNode;

    public override bool IsAnyChildActive() => CurrentStateSlot is { OutgoingLinks.IsEmpty: false } || base.IsAnyChildActive();

    public override void Stop(float stopTime)
    {
        base.Stop(stopTime);
        if (!IsOn(Status))
            StopHoldingState(stopTime);
    }

    public override void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        if (oldStatus == MirelStatus.Stopped && newStatus != MirelStatus.Stopped)
        {
            // Still set when an exited callback starts the machine again in the middle of its stop.
            m_oCurrentState = null;
            UpdateAllMixingTransforms();
            foreach (var node in Nodes)
            {
                if (node.FirstSlot is MirelParallelStateMachineStateNodeSlot { StateGraph.StartActive: true } parallel)
                    parallel.Start(0);
            }
        }

        base.OnGraphStatusChanged(oldStatus, newStatus);

        if (oldStatus == MirelStatus.Stopped && IsOn(newStatus))
        {
            EnterFirstState();
        }
        else if (oldStatus != MirelStatus.Stopped && newStatus == MirelStatus.Stopped && !IsActive())
        {
            foreach (var node in Nodes)
            {
                if (node.FirstSlot is MirelParallelStateMachineStateNodeSlot { Status: not MirelStatus.Stopped } parallel)
                    parallel.Stop(0);
            }
            RemoveAllMixingTransforms();
            m_oCurrentState = null;
        }
    }

    public override void ReadFromConfig(MirelGraphConfig config, bool pasteOperation)
    {
        base.ReadFromConfig(config, pasteOperation);
        if (pasteOperation)
            return;
        Weight = Settings.Floats.Get(ConfigKeys.Weight, 1);
        m_nLayer = Settings.Ints.Get(ConfigKeys.Layer, 0);
        m_oBlendMode = (ClipBlend)Settings.Ints.Get(ConfigKeys.BlendMode, (int)m_oBlendMode);
        m_bStartActive = Settings.Bools.Get(ConfigKeys.StartActive, m_bStartActive);
        m_bParallel = Settings.Bools.Get(ConfigKeys.Parallel, m_bParallel);
        m_oInitialStateGuid = Settings.Strings.Get(ConfigKeys.InitialStateGuid, "");
        m_bUseInitialState = Settings.Bools.Get(ConfigKeys.UseInitialState, false);
        ReadMixingTransforms();
    }

    public override MirelGraphConfig WriteToConfig()
    {
        Settings.Floats.Set(ConfigKeys.Weight, Weight);
        Settings.Ints.Set(ConfigKeys.Layer, m_nLayer);
        Settings.Ints.Set(ConfigKeys.BlendMode, (int)m_oBlendMode);
        Settings.Bools.Set(ConfigKeys.StartActive, m_bStartActive);
        Settings.Bools.Set(ConfigKeys.Parallel, m_bParallel);
        Settings.Strings.Set(ConfigKeys.InitialStateGuid, m_oInitialStateGuid);
        Settings.Bools.Set(ConfigKeys.UseInitialState, m_bUseInitialState);
        WriteMixingTransforms();
        return base.WriteToConfig();
    }

    private void EnterFirstState()
    {
        if (IsInsideBlendGraph)
        {
            foreach (var node in Nodes)
                (node.FirstSlot as MirelBaseStateNodeSlot)?.SetTargetInputWeight(0, 0);
        }

        MirelBaseStateNode? firstNode = null;
        foreach (var node in Nodes)
        {
            firstNode ??= node as MirelBaseStateNode;
            if (node.FirstSlot is not MirelConditionStateNodeSlot condition)
                continue;
            condition.UpdateCondition();
            if (!condition.ConditionSatisfied)
                continue;
            condition.ReactionActive = false;
            condition.ConditionJustSatisfied = false;
            if (!UseInitialState && condition.CheapestTarget() is { } chosen)
            {
                SwitchState(chosen, 0, allowStateRestart: false);
                return;
            }
        }
        SwitchState(FindStateNodeByGuid(m_oInitialStateGuid) ?? firstNode, 0, allowStateRestart: false);
    }
}
