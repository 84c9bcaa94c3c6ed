using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Swells a drag item while it is carried, and lets it settle when it is put down.</summary>
public sealed class LiftWhileCarried : Component
{
    private const float CarriedScale = 1.18f;
    private const float EasePerSecond = 20;

    private DragItem Item => field ??= Owner.Require<DragItem>();

    protected override void OnAfterFrame()
    {
        var wanted = new Vector3(Item.IsDragging ? CarriedScale : 1);
        if (Owner.LocalScale != wanted)
            Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, wanted, MathF.Min(1, Clock.FrameTime * EasePerSecond));
    }
}
