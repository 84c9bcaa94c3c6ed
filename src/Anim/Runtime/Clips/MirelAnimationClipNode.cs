/*
 * Defines the graph node for a clip: it registers under its type and gives itself a clip slot on
 * Init.
 */
namespace MirelInternal;

/// <summary>Plays one clip in a blend graph.</summary>
public sealed class MirelAnimationClipNode : MirelBaseNode
{
    public override MirelNodeType NodeType => MirelNodeType.AnimationClip;

    public static void Register() => MirelFactory.RegisterNode<MirelAnimationClipNode>(MirelNodeType.AnimationClip);

    public override void Init() => MirelFactory.CreateNodeSlot(this, MirelNodeSlotType.AnimationClip);
}
