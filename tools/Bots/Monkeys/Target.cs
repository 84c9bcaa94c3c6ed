using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Bots.Monkeys;

/// <summary>A widget that a finger can reach now, and where.</summary>
/// <param name="Kind">Its name in the coverage, which the rows of a list share.</param>
internal sealed record Target(SceneObject Owner, string Kind, Vector2 Pixel)
{
    public bool CanBeCarried => Owner.Get<DragItem>() is not null;

    public bool TakesDrops => DropContainer.At(Owner) is not null;

    public bool IsHeld => Owner.Get<Button>() is { IsPressed: true } || Owner.Get<DragItem>() is { IsCopy: true };

    public bool IsDisabled => Owner.Get<Button>() is { Enabled: false };
}
