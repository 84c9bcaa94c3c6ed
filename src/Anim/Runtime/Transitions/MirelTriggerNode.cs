namespace MirelInternal;

/// <summary>Moves its machine to the cheapest state that it links to when the game fires its name.</summary>
public sealed class MirelTriggerNode : MirelBaseNode
{
    private const float UnreachableCost = 1_000_000;

    public override MirelNodeType NodeType => MirelNodeType.Trigger;

    public string TriggerName => (FirstSlot as MirelTriggerNodeSlot)?.TriggerName ?? "";

    public static void Register() => MirelFactory.RegisterNode<MirelTriggerNode>(MirelNodeType.Trigger);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.Trigger);

    /// <summary>True when the name matched and a state was chosen, whether or not the machine could go there.</summary>
    public bool Trigger(string triggerName)
    {
        if (FirstSlot is not MirelTriggerNodeSlot slot || Graph is not MirelStateGraph machine || !MirelNames.Same(slot.TriggerName, triggerName))
            return false;

        MirelBaseStateNode? best = null;
        var lowest = UnreachableCost;
        foreach (var link in slot.OutgoingLinks)
        {
            if (link.Target.Parent?.Parent is MirelBaseStateNode { StateSlot.InCost: var cost } state && cost < lowest)
                (best, lowest) = (state, cost);
        }
        if (best?.StateSlot is not { } target)
            return false;

        if (slot.ForceTransition)
            machine.SwitchState(best, target.InTime, allowStateRestart: true);
        else
            machine.TransitionToState(best, allowStateRestart: true);
        return true;
    }
}
