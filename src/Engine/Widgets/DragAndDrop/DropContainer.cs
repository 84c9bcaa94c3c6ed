namespace TripleBout.Engine.Widgets.DragAndDrop;

/// <summary>A place where items can be dropped: on its own hit area, or on any below it.</summary>
public sealed class DropContainer : Component
{
    /// <summary>The container at or above the object under the finger, if any.</summary>
    public static DropContainer? At(SceneObject? surface) => surface?.GetAbove<DropContainer>();

    protected override void OnCreate() => HitArea.On(Owner);
}
