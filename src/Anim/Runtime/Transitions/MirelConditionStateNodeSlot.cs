using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>
/// Watches a variable and, on becoming satisfied while armed, moves the machine to the cheapest state behind it. It is armed by
/// the state that links to it, or always when nothing does. Conditions chained behind it must hold as well.
/// </summary>
public sealed partial class MirelConditionStateNodeSlot : MirelBaseStateNodeSlot
{
    private const float UnsatisfiedCost = 100_000;

    private readonly VariableWatch m_oWatch;
    private bool m_bConditionUpdateNeeded;
    private float m_fCurrentValue;
    private bool m_bConditionSatisfied;
    private bool m_bLocalConditionSatisfied;
    private bool m_bReactionActive;
    private bool m_bConditionJustSatisfied;

    public MirelConditionStateNodeSlot() => m_oWatch = new(OnVariableChanged);

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.ConditionState;

    public override bool IsFinished => true;

    public override MirelStatus Status => MirelStatus.Stopped;

    public override float StatusPerc => 0;

    public override ClipWrap WrapMode => ClipWrap.Default;

    public override float InTime { get => 0; set { } }

    public override float OutTime { get => 0; set { } }

    public override float InCost { get => m_bConditionSatisfied ? 0 : UnsatisfiedCost; set { } }

    public bool ConditionSatisfied => m_bConditionSatisfied;

    /// <summary>The condition's own test, without those chained behind it.</summary>
    public bool LocalConditionSatisfied => m_bLocalConditionSatisfied;

    public bool ConditionUpdateNeeded => m_bConditionUpdateNeeded;

    /// <summary>The condition became satisfied and has not yet acted on it.</summary>
    public bool ConditionJustSatisfied { get => m_bConditionJustSatisfied; set => m_bConditionJustSatisfied = value; }

    public IMirelFloatVariable? FloatVariable
    {
        get => m_oWatch.Variable;
        set
        {
            if (value == m_oWatch.Variable)
                return;
            m_oWatch.Bind(value);
            CreateDelegate();
        }
    }

    /// <summary>Whether the condition is armed.</summary>
    public bool ReactionActive
    {
        get => WorksFromAnyState ? Reacts && !LeadsOnlyToCurrentState : m_bReactionActive;
        set
        {
            // The last result is forgotten, so that a condition that already holds when its state starts still fires.
            if (value && !m_bReactionActive && !m_bConditionUpdateNeeded)
                (m_bConditionJustSatisfied, m_bConditionSatisfied, m_bConditionUpdateNeeded) = (false, false, true);
            else if (!value && m_bReactionActive)
                m_bConditionUpdateNeeded = false;

            m_bReactionActive = value;
            if (value && m_bConditionUpdateNeeded)
                UpdateCondition();
            ArmLinkedConditions(value);
        }
    }

    private bool Reacts => m_eConditionReaction == MirelConditionReaction.Transisiton;

    private bool WorksFromAnyState => Inputs.Count > 0 && !IsInputLinked(0);

    private bool LeadsOnlyToCurrentState =>
        OutgoingLinks is [var only] && Graph is MirelStateGraph { CurrentStateNode: { } current } && only.Target.Parent?.Parent == current;

    public static void Register() => MirelFactory.RegisterSlot<MirelConditionStateNodeSlot>(MirelNodeSlotType.ConditionState);

    /// <summary>Looks behind a slot, and through any conditions there, for a state cheaper than the best so far.</summary>
    public static void GetBestTransitionState(MirelBaseNodeSlot slot, ref float lowestCost, ref MirelBaseStateNode? bestState)
    {
        foreach (var link in slot.OutgoingLinks)
        {
            if (link.Target.Parent is MirelConditionStateNodeSlot chained)
                GetBestTransitionState(chained, ref lowestCost, ref bestState);
            else if (link.Target.Parent is MirelBaseStateNodeSlot { InCost: >= 0 and var cost, Parent: MirelBaseStateNode state } && cost < lowestCost)
                (bestState, lowestCost) = (state, cost);
        }
    }

    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 1, outputs: 1, MirelVariableType.None);

    public override void SetTargetInputWeight(float targetInputWeight, float fullTransitionTime)
    {
    }

    public override void PostInit()
    {
        if (IsGraphRunning)
            UpdateCondition();
    }

    public override void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        base.OnGraphStatusChanged(oldStatus, newStatus);
        if (newStatus == MirelStatus.Stopped)
            DestroyDelegate();
        else if (newStatus == MirelStatus.Starting && !m_oWatch.IsListening)
            CreateDelegate();
    }

    public void OnVariableChanged(MirelVariableType variableType, float value)
    {
        if (IsGraphRunning)
            (m_fCurrentValue, m_bConditionUpdateNeeded) = (value, true);
    }

    public override void Update(float deltaTime)
    {
        // The chain holds only as a whole, so news of a chained condition is news of this one, in the same frame.
        if (m_bConditionUpdateNeeded || IsChainedUpdateNeeded())
            UpdateCondition(m_fCurrentValue);
        if (!m_bConditionSatisfied || !m_bConditionJustSatisfied || !Reacts || !ReactionActive)
            return;

        m_bConditionJustSatisfied = false;
        m_bReactionActive = false;
        var lowestCost = float.MaxValue;
        MirelBaseStateNode? best = null;
        GetBestTransitionState(this, ref lowestCost, ref best);
        if (best is null || Graph is not MirelStateGraph machine)
            return;

        if (WorksFromAnyState)
            machine.SwitchState(best, best.StateSlot?.InTime ?? 0, allowStateRestart: false);
        else if (!machine.IsStateTransitionPathActive())
            machine.TransitionToState(best);
    }

    public void UpdateCondition()
    {
        if (m_oWatch.Variable is { } variable)
            UpdateCondition(variable.Value);
    }

    public void UpdateCondition(float value)
    {
        m_fCurrentValue = value;
        m_bConditionUpdateNeeded = false;
        if (m_oWatch.Variable is null)
        {
            m_bConditionSatisfied = false;
            return;
        }

        var wasSatisfied = m_bConditionSatisfied;
        m_bLocalConditionSatisfied = Passes(value);
        m_bConditionSatisfied = m_bLocalConditionSatisfied && AreChainedConditionsSatisfied();
        if (!wasSatisfied && m_bConditionSatisfied && Reacts)
            m_bConditionJustSatisfied = true;
        // Any change, also of a tail that does not react itself, is news to the head of its chain.
        if (m_bConditionJustSatisfied || wasSatisfied != m_bConditionSatisfied)
            UpdateConditionsAhead();
    }

    private void CreateDelegate()
    {
        if (!IsGraphRunning)
            return;
        m_oWatch.Listen();
        UpdateCondition();
    }

    private void DestroyDelegate() => m_oWatch.StopListening();
}
