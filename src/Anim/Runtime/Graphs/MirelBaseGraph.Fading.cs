/*
 * Runs the weights of a graph and the status that goes with them: Stopped, Starting, Active,
 * Stopping and back to Stopped. Start and Stop set up a fade, Update moves it on, and EndFade
 * settles it. Status changes pass through SetGraphStatus, which calls the started and stopped
 * callbacks and then tells the nodes. Those callbacks may start or stop the graph again, so the
 * code writes its fields before calling out and checks the status afterwards. The input weight
 * moves separately towards a target of its own.
 */
namespace MirelInternal;

public partial class MirelBaseGraph
{
    /// <summary>
    /// Lies outside 0 to 1, so the range test in Update passes over it.
    /// </summary>
    private const float NoTarget = -1;
    /// <summary>
    /// Keeps the divisor away from zero, which limits the approach speed to 1 / 0.0001 = 10,000.
    /// </summary>
    private const float ShortestApproach = 0.0001f;
    /// <summary>
    /// Also tames an infinite time, which multiplied by a weight of 0 would give NaN.
    /// </summary>
    private const float LongestFade = 1_000_000;

    private MirelStatus m_eStatus = MirelStatus.Stopped;
    /// <summary>
    /// The length of a full fade from 0 to 1; the timer below holds what is left of it.
    /// </summary>
    private float m_fTransisitonTimeMax;
    private float m_fTransistionTimer;
    private float m_fTransistionWeight;
    private float m_fBaseWeight = 1;
    private float m_fInputWeight = 1;
    private float m_fTargetInputWeight = NoTarget;
    private float m_fTargetInputWeightApproachSpeed;
    private MirelStateEnteredDelegate? m_oGraphStarted;
    private MirelStateUpdatedDelegate? m_oGraphUpdated;
    private MirelStateExitedDelegate? m_oGraphStopped;

    public MirelStatus Status => m_eStatus;

    public float StatusPerc => m_fTransistionWeight;

    public float BaseWeight { get => m_fBaseWeight; set => m_fBaseWeight = value; }

    public float InputWeight { get => m_fInputWeight; set => m_fInputWeight = value; }

    /// <summary>
    /// Climbs through the parents, with 1 above the top graph. Weights of 1, 0.5 and 0.5 under a
    /// parent at 0.8 give 0.2.
    /// </summary>
    public virtual float FinalWeight => m_fBaseWeight * m_fInputWeight * m_fTransistionWeight * (m_oParentGraph?.FinalWeight ?? 1);

    public MirelStateEnteredDelegate? GraphStarted { get => m_oGraphStarted; set => m_oGraphStarted = value; }

    public MirelStateUpdatedDelegate? GraphUpdated { get => m_oGraphUpdated; set => m_oGraphUpdated = value; }

    public MirelStateExitedDelegate? GraphStopped { get => m_oGraphStopped; set => m_oGraphStopped = value; }

    /// <summary>
    /// A graph that is still fading out counts as active.
    /// </summary>
    public virtual bool IsActive() => m_eStatus != MirelStatus.Stopped;

    public virtual bool IsAnyChildActive() => m_oNodes.Exists(static node => node.IsActive());

    /// <summary>Fades in from the weight that the graph has; a time of 0 or less means at once.</summary>
    public void Start(float startTime)
    {
        // A graph that is already starting gets through and is timed anew from its present weight,
        // without a second started callback.
        if (m_eStatus is not (MirelStatus.Active or MirelStatus.Invalid))
            Fade(MirelStatus.Starting, startTime);
    }

    /// <summary>Fades out from the weight that the graph has; a time of 0 or less means at once.</summary>
    public virtual void Stop(float stopTime)
    {
        if (m_eStatus is not (MirelStatus.Stopped or MirelStatus.Invalid))
            Fade(MirelStatus.Stopping, stopTime);
    }

    public void SetTargetInputWeight(float targetInputWeight, float fullTransitionTime)
    {
        var target = Math.Clamp(targetInputWeight, 0, 1);
        if (target == m_fInputWeight)
        {
            // Drops a change that was asked for and has not begun, which would carry the weight away from where it is wanted.
            m_fTargetInputWeight = NoTarget;
            return;
        }

        m_fTargetInputWeight = target;
        if (fullTransitionTime > 0)
            m_fTargetInputWeightApproachSpeed = 1 / Math.Clamp(fullTransitionTime * Math.Abs(target - m_fInputWeight), ShortestApproach, LongestFade);
        else
            m_fInputWeight = target;
    }

    public virtual void Update(float deltaTime)
    {
        // The children come before the check below, so they are updated even when this graph is
        // stopped.
        foreach (var child in m_oChildGraphs)
            child.Update(deltaTime);
        // A stopped graph carries on only under a top blend graph whose weight is above 0; having
        // no such parent ends the update here.
        if (m_eStatus == MirelStatus.Stopped && TopParentBlendGraph is not { FinalWeight: > 0 })
            return;

        // The target stays set after arrival, so a weight assigned through InputWeight is drawn
        // back to it.
        if (m_fTargetInputWeight is >= 0 and <= 1)
        {
            var step = m_fTargetInputWeightApproachSpeed * deltaTime;
            // Min and Max stop the step at the target: from 0.9 towards 1, a step of 0.25 ends at
            // 1.
            m_fInputWeight = m_fTargetInputWeight > m_fInputWeight
                ? Math.Min(m_fInputWeight + step, m_fTargetInputWeight)
                : Math.Max(m_fInputWeight - step, m_fTargetInputWeight);
        }
        if (IsOn(m_eStatus))
            m_oGraphUpdated?.Invoke(deltaTime);
        // Before the nodes, so that they are updated under this step's weight.
        AdvanceFade(deltaTime);
        foreach (var node in m_oNodes)
            node.Update(deltaTime);
    }

    public virtual void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        // Within a blend graph every state is on while the graph is; only their weights differ.
        if (GraphType == MirelGraphType.Blend || TopParentBlendGraph is not null)
        {
            foreach (var node in m_oNodes)
            {
                if (node.FirstSlot is not MirelGraphStateNodeSlot state)
                    continue;
                // Only leaving or reaching Stopped matters: going from Starting to Active, or
                // turning round while Stopping, leaves the states as they are.
                if (oldStatus == MirelStatus.Stopped && IsOn(newStatus))
                    state.Start(0);
                else if (oldStatus != MirelStatus.Stopped && newStatus == MirelStatus.Stopped)
                    state.Stop(0);
            }
        }
        foreach (var node in m_oNodes)
        {
            // An exited callback may have started the graph again; the other nodes have heard that, and must not be stopped now.
            if (newStatus == MirelStatus.Stopped && IsActive())
                return;
            node.OnGraphStatusChanged(oldStatus, newStatus);
        }
    }

    /// <summary>
    /// Stopping is not on, so the stopped callback comes when a fade-out begins, not when it ends.
    /// </summary>
    protected static bool IsOn(MirelStatus status) => status is MirelStatus.Starting or MirelStatus.Active;

    private void Fade(MirelStatus direction, float time)
    {
        var fadesIn = direction == MirelStatus.Starting;
        if (time > 0)
        {
            m_fTransisitonTimeMax = Math.Min(time, LongestFade);
            // Starts the timer where the weight already is, to avoid a jump. Fading in over 2 from
            // 0.25 leaves 0.75 * 2 = 1.5, which AdvanceFade turns back into 1 - 1.5 / 2 = 0.25.
            m_fTransistionTimer = (fadesIn ? 1 - m_fTransistionWeight : m_fTransistionWeight) * m_fTransisitonTimeMax;
            SetGraphStatus(direction);
            return;
        }

        m_fTransistionTimer = 0;
        m_fTransistionWeight = fadesIn ? 1 : 0;
        // An immediate change still passes through Starting or Stopping, so callbacks and nodes
        // hear the same sequence as in a timed fade.
        SetGraphStatus(direction);

        // A callback may have turned the graph round in the meantime.
        if (m_eStatus == direction)
            EndFade();
    }

    private void AdvanceFade(float deltaTime)
    {
        if (m_eStatus is not (MirelStatus.Starting or MirelStatus.Stopping))
            return;
        m_fTransistionTimer -= deltaTime;
        if (m_fTransistionTimer <= 0)
        {
            EndFade();
            return;
        }
        // The timer is above 0 here. With 0.5 left of 2 the share is 0.25, a weight of 0.75 when
        // starting and 0.25 when stopping.
        var left = m_fTransistionTimer / m_fTransisitonTimeMax;
        m_fTransistionWeight = m_eStatus == MirelStatus.Starting ? 1 - left : left;
    }

    private void EndFade()
    {
        var fadedIn = m_eStatus == MirelStatus.Starting;
        // Timer and weight are settled before the status changes, because a callback may begin a
        // new fade that writes them.
        m_fTransistionTimer = 0;
        m_fTransistionWeight = fadedIn ? 1 : 0;
        SetGraphStatus(fadedIn ? MirelStatus.Active : MirelStatus.Stopped);
    }

    private void SetGraphStatus(MirelStatus newStatus)
    {
        var oldStatus = m_eStatus;
        if (newStatus == oldStatus)
            return;

        // Stored before the callbacks, so that a Start or Stop made inside one acts on the new
        // status.
        m_eStatus = newStatus;
        if (IsOn(newStatus) && !IsOn(oldStatus))
            m_oGraphStarted?.Invoke();
        else if (!IsOn(newStatus) && IsOn(oldStatus))
            m_oGraphStopped?.Invoke();

        // A graph that its own entered callback stopped outright must not switch its clips on afterwards.
        if (m_eStatus != MirelStatus.Stopped || newStatus == MirelStatus.Stopped)
            OnGraphStatusChanged(oldStatus, newStatus);
    }
}
