/*
 * Init has the factory create the one FloatMin slot that the node works through; the node itself
 * keeps no values.
 */
namespace MirelInternal;

/// <summary>The least of several values.</summary>
public sealed class MirelFloatMinNode : MirelBaseNode
{
    public override MirelNodeType NodeType => MirelNodeType.FloatMin;

    public static void Register() => MirelFactory.RegisterNode<MirelFloatMinNode>(MirelNodeType.FloatMin);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.FloatMin);
}
