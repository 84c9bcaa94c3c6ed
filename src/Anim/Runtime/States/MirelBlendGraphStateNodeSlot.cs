using TripleBout.Engine.Clips;

namespace MirelInternal;

/// <summary>A state that plays a blend graph. Unless it loops, it finishes early enough for its fade-out to end with its clips.</summary>
public class MirelBlendGraphStateNodeSlot() : MirelGraphStateNodeSlot(ConfigKeys.BlendGraphGuid)
{
    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.BlendGraphState;

    public string BlendGraphGuid { get => ContentGuid; set => ContentGuid = value; }

    public IMirelBlendGraph? BlendGraph => Content as IMirelBlendGraph;

    public override ClipWrap WrapMode => BlendGraph?.WrapMode ?? ClipWrap.Default;

    public override bool IsFinished =>
        Content is not { Status: not MirelStatus.Stopped } content || (!WrapMode.IsEndless() && OutTime >= content.MaxTime - content.CurrentTime);

    public static void Register() => MirelFactory.RegisterSlot<MirelBlendGraphStateNodeSlot>(MirelNodeSlotType.BlendGraphState);

    public override bool IsActive() => Status != MirelStatus.Stopped ? !IsFinished : base.IsActive();

    protected override IMirelGraph? FindContent(string guid) => Library?.FindBlendGraphByGuid(guid);
}
