using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Screens.Team.Editor;

/// <summary>A drag item that stays in the container it is dropped into: a copy at its centre, any other where it was let go.</summary>
public sealed class TeamPlayerIcon : DragItem
{
    protected override void OnDragDropRelease(SceneObject? surface)
    {
        if (DropContainer.At(surface) is not { } container)
        {
            ReturnHome();
            return;
        }

        Owner.SetParent(container.Owner, stayInPlace: true);
        Owner.LocalPosition = IsCopy ? Vector3.Zero : Owner.LocalPosition with { Z = 0 };
    }
}
