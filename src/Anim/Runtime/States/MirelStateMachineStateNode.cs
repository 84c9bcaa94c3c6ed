/*
 * Init creates the slot that holds the nested machine; a derived node overrides it to put another
 * kind of slot in its place.
 */
namespace MirelInternal;

/// <summary>A state that runs a nested state machine.</summary>
public class MirelStateMachineStateNode : MirelBaseStateNode
{
    public override MirelNodeType NodeType => MirelNodeType.StateMachineState;

    public static void Register() => MirelFactory.RegisterNode<MirelStateMachineStateNode>(MirelNodeType.StateMachineState);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.StateMachineState);
}
