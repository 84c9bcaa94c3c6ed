namespace MirelInternal;

/// <summary>A state that plays a blend graph.</summary>
public class MirelBlendGraphStateNode : MirelBaseStateNode
{
    public override MirelNodeType NodeType => MirelNodeType.BlendGraphState;

    public static void Register() => MirelFactory.RegisterNode<MirelBlendGraphStateNode>(MirelNodeType.BlendGraphState);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.BlendGraphState);
}
