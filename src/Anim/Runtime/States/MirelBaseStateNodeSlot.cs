using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>What a machine needs to know of a state. While the state is started, the conditions that it links to are armed.</summary>
public abstract class MirelBaseStateNodeSlot : MirelBaseNodeSlot
{
    private float m_fTimeInState;
    private bool m_bStateStarted;

    public float TimeInState => m_fTimeInState;

    public bool StateStarted => m_bStateStarted;

    public abstract bool IsFinished { get; }

    public abstract MirelStatus Status { get; }

    public abstract float StatusPerc { get; }

    public abstract float InTime { get; set; }

    /// <summary>What entering the state adds to a path. A negative cost keeps paths away from it.</summary>
    public abstract float InCost { get; set; }

    public abstract float OutTime { get; set; }

    public abstract ClipWrap WrapMode { get; }

    public virtual void Start(float startTime)
    {
        m_bStateStarted = true;
        ArmLinkedConditions(true);
    }

    public virtual void Stop(float stopTime)
    {
        m_bStateStarted = false;
        ArmLinkedConditions(false);
    }

    public virtual void SetTargetInputWeight(float targetInputWeight, float fullTransitionTime) => ArmLinkedConditions(targetInputWeight > 0);

    public override void Update(float deltaTime) => m_fTimeInState = Status == MirelStatus.Stopped ? 0 : m_fTimeInState + deltaTime;

    /// <summary>The cheapest state or condition that is linked directly; the first of equals.</summary>
    internal MirelBaseStateNode? CheapestTarget()
    {
        MirelBaseStateNodeSlot? cheapest = null;
        foreach (var link in OutgoingLinks)
        {
            if (link.Target.Parent is MirelBaseStateNodeSlot { InCost: >= 0, Parent: MirelBaseStateNode } target
                && (cheapest is null || target.InCost < cheapest.InCost))
                cheapest = target;
        }
        return cheapest?.Parent as MirelBaseStateNode;
    }

    protected void ArmLinkedConditions(bool armed)
    {
        foreach (var port in Outputs)
        {
            foreach (var link in port.Links)
                (link.Target.Parent as MirelConditionStateNodeSlot)?.ReactionActive = armed;
        }
    }
}
