/*
 * Starts with one controller and two entries. The controller must be created first, because it
 * takes slot 0 as itself and looks for entries only from slot 1 on.
 */
namespace MirelInternal;

/// <summary>Splits one value over several weights by their ranges.</summary>
public sealed class MirelFloatBlendNode : MirelBaseNode
{
    public override MirelNodeType NodeType => MirelNodeType.FloatBlend;

    public static void Register() => MirelFactory.RegisterNode<MirelFloatBlendNode>(MirelNodeType.FloatBlend);

    public override void Init()
    {
        MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.FloatBlendController);
        MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.FloatBlendEntry);
        MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.FloatBlendEntry);
    }
}
