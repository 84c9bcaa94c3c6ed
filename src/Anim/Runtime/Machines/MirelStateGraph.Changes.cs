namespace MirelInternal;

public partial class MirelStateGraph
{
    /// <summary>The states of a planned path that are still to be entered.</summary>
    private readonly List<MirelBaseStateNode> m_oStatePath = [];
    private readonly MirelStatePathfinder m_oPathfinder = new();

    public override void PostInit()
    {
        base.PostInit();
        m_oPathfinder.Reserve(this);
        m_oStatePath.EnsureCapacity(Nodes.Count);
    }

    public bool IsStateTransitionPathActive() => m_oStatePath.Count > 0;

    public bool IsStateInTransitionPath(MirelBaseStateNode state) => m_oStatePath.Contains(state);

    public virtual bool ForceState(string stateName, float transitionTime = ShortestFade, bool allowStateRestart = false) =>
        SwitchState(FindStateNode(stateName), transitionTime, allowStateRestart);

    public bool ForceState(MirelBaseStateNode? state, float transitionTime, bool allowStateRestart = false) =>
        SwitchState(state, transitionTime, allowStateRestart);

    /// <summary>Cross-fades to a state over one time. A pending path stays, and goes on from there.</summary>
    public bool SwitchState(MirelBaseStateNode? state, float transitionTime, bool allowStateRestart)
    {
        if (state is null || !IsActive() || (state == m_oCurrentState && !allowStateRestart))
            return false;
        Change(state, transitionTime, transitionTime);
        return true;
    }

    public virtual bool TransitionToState(string stateName, bool allowStateRestart = false) =>
        TransitionToState(FindStateNode(stateName), allowStateRestart);

    public bool TransitionToState(MirelBaseStateNode? targetState, bool allowStateRestart = false)
    {
        if (targetState is null || (targetState == m_oCurrentState && !allowStateRestart))
            return false;

        m_oStatePath.Clear();
        if (targetState == m_oCurrentState)
            m_oStatePath.Add(targetState);
        else if (m_oCurrentState is null || !m_oPathfinder.FindSteps(this, m_oCurrentState, targetState, m_oStatePath))
            return false;
        TakePathStep();
        return true;
    }

    public override void Update(float deltaTime)
    {
        UpdateArmedConditions(deltaTime);
        base.Update(deltaTime);
        if (Status == MirelStatus.Stopped || CurrentStateSlot is not { } current)
            return;

        if (IsStateTransitionPathActive() && (current.IsFinished || (current.WrapMode.IsEndless() && current.Status == MirelStatus.Active)))
            TakePathStep();
        else if (current.IsFinished)
            MoveOnFrom(current);
    }

    // Before the content is updated, so that a state that is about to be left gets no further frame.
    private void UpdateArmedConditions(float deltaTime)
    {
        for (var port = 0; port < CurrentStateSlot?.Outputs.Count; port++)
        {
            // A condition may change the state, so the links are looked up afresh each time.
            for (var link = 0; CurrentStateSlot is { } slot && port < slot.Outputs.Count && link < slot.Outputs[port].Links.Count; link++)
            {
                if (slot.Outputs[port].Links[link].Target.Parent is MirelConditionStateNodeSlot { ReactionActive: true } condition)
                    condition.Update(deltaTime);
            }
        }
    }

    private void MoveOnFrom(MirelBaseStateNodeSlot finished)
    {
        if (finished.CheapestTarget() is { } next)
            FollowLinkTo(next);
        else if (finished.OutgoingLinks.IsEmpty && Status != MirelStatus.Active)
            return;
        else if (IsInsideBlendGraph)
            finished.SetTargetInputWeight(0, finished.OutTime);
        else
            Stop(finished.OutTime);
    }

    // The step leaves the path first: a callback of the change may plan a new one.
    private void TakePathStep()
    {
        var next = m_oStatePath[0];
        m_oStatePath.RemoveAt(0);
        FollowLinkTo(next);
    }

    private void FollowLinkTo(MirelBaseStateNode next) => Change(next, CurrentStateSlot?.OutTime ?? 0, next.StateSlot?.InTime ?? 0);

    private void Change(MirelBaseStateNode next, float outTime, float inTime)
    {
        // An exited callback may itself change the state. What it entered is left too, or two states would go on playing.
        MirelBaseStateNode? left = null;
        for (var tries = Nodes.Count; tries > 0 && m_oCurrentState != left && (left is null || m_oCurrentState != next); tries--)
        {
            left = m_oCurrentState;
            if (IsInsideBlendGraph)
                left?.StateSlot?.SetTargetInputWeight(0, outTime);
            else
                left?.StateSlot?.Stop(outTime);
        }

        // It may also have stopped the machine, which then has no state.
        if (!IsActive())
            return;

        m_oPreviousState = m_oCurrentState;
        m_oCurrentState = next;
        if (IsInsideBlendGraph)
            next.StateSlot?.SetTargetInputWeight(1, inTime);
        else
            next.StateSlot?.Start(inTime);
    }
}
