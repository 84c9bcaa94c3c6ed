/*
 * Declares the graph node for a variable: its Init only asks the factory for the slot that does
 * the watching.
 */
namespace MirelInternal;

/// <summary>Brings a library variable into a graph.</summary>
public sealed class MirelFloatVariableNode : MirelBaseNode
{
    public override MirelNodeType NodeType => MirelNodeType.FloatVariable;

    public static void Register() => MirelFactory.RegisterNode<MirelFloatVariableNode>(MirelNodeType.FloatVariable);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.FloatVariable);
}
