namespace MirelInternal;

/// <summary>Runs a nested state machine beside its parent, whatever state the parent is in.</summary>
public sealed class MirelParallelStateMachineStateNode : MirelStateMachineStateNode
{
    public override MirelNodeType NodeType => MirelNodeType.ParallelStateMachineState;

    public static new void Register() => MirelFactory.RegisterNode<MirelParallelStateMachineStateNode>(MirelNodeType.ParallelStateMachineState);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.ParallelStateMachineState);
}
