namespace MirelInternal;

/// <summary>Stands between states, and moves the machine on when a variable meets its test.</summary>
public sealed class MirelConditionStateNode : MirelBaseStateNode
{
    public override MirelNodeType NodeType => MirelNodeType.ConditionState;

    public static void Register() => MirelFactory.RegisterNode<MirelConditionStateNode>(MirelNodeType.ConditionState);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.ConditionState);
}
