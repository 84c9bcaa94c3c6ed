/*
 * The card polls the bag's current icon after each frame, so a selection needs no call to it. With
 * no icon the method returns early, and picture, frame and title keep their last contents.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Bag;

/// <summary>Shows the picture and the name of the bag's selected item, or a prompt while there is none.</summary>
public sealed class SelectedItemCard : Component
{
    public required SceneObject Details { get; init; }

    public required SceneObject Prompt { get; init; }

    public required Sprite Picture { get; init; }

    public required Sprite Frame { get; init; }

    public required Label Title { get; init; }

    private Game game => field ??= MainManager.GetGame();

    protected override void OnAfterFrame()
    {
        var selected = EquipmentIcon.CurrentEquipmentIcon;
        (Details.Active, Prompt.Active) = (selected is not null, selected is null);
        if (selected is null)
            return;
        // A temporary slot value borrows the slots' drawing, so an index outside the item range
        // puts the empty picture in both sprites.
        new WornItem(selected.Index, selected.Level).Show(Picture, Frame);
        Title.SetText(game.GetPropertyName(selected.Index));
    }
}
