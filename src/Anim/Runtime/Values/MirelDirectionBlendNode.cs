/*
 * Init creates the one DirectionBlend slot, which does all the splitting; the node itself keeps
 * neither the heading nor the weights.
 */
namespace MirelInternal;

/// <summary>Splits a heading over up to eight directions.</summary>
public sealed class MirelDirectionBlendNode : MirelBaseNode
{
    public override MirelNodeType NodeType => MirelNodeType.DirectionBlend;

    public static void Register() => MirelFactory.RegisterNode<MirelDirectionBlendNode>(MirelNodeType.DirectionBlend);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.DirectionBlend);
}
