/*
 * Init creates one FloatMax slot, which folds the inputs with Math.Max from 0; the node keeps no
 * values.
 */
namespace MirelInternal;

/// <summary>The greatest of several values.</summary>
public sealed class MirelFloatMaxNode : MirelBaseNode
{
    public override MirelNodeType NodeType => MirelNodeType.FloatMax;

    public static void Register() => MirelFactory.RegisterNode<MirelFloatMaxNode>(MirelNodeType.FloatMax);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.FloatMax);
}
