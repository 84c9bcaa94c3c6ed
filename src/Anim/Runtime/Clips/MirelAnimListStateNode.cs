namespace MirelInternal;

/// <summary>A state that plays one clip, picked by chance from a list.</summary>
public sealed class MirelAnimListStateNode : MirelBlendGraphStateNode
{
    public override MirelNodeType NodeType => MirelNodeType.AnimListState;

    public static new void Register() => MirelFactory.RegisterNode<MirelAnimListStateNode>(MirelNodeType.AnimListState);

    public override void Init()
    {
        MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.AnimListState);
        MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.AnimListStateCollection);
    }
}
