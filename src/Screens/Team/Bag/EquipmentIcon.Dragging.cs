using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Screens.Team.Bag;

// Equipping and taking off. Whatever the drag, each item ends in the bag or in exactly one slot.
public sealed partial class EquipmentIcon
{
    /// <summary>Writes the item into the slot that the icon stands in.</summary>
    public void SetRoleProperty() => WriteSlot(Index, Level);

    public void DeleteRoleProperty() => WriteSlot(0, 0);

    protected override void PrepareCopy(DragItem copy)
    {
        var icon = (EquipmentIcon)copy;
        (icon.Index, icon.Level, icon.Number) = (Index, Level, Number);
        (icon.mLoader, icon.currentPropertyInfo, icon.grid) = (mLoader, currentPropertyInfo, grid);
    }

    protected override void OnDragDropStart()
    {
        StopShowEquipmentInfo();
        selectSprite.Alpha = 0;
        numberLabel?.Text = "";
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        var slot = DropContainer.At(surface)?.Owner;
        var isOnOtherIcon = IsEquipped && surface != slot;
        if (IsEquipped)
            Return();

        // The count is read afresh: another finger may have sold the last one meanwhile.
        if (slot is not null && !isOnOtherIcon && mGame.GetPropertyNumber(Level, Index) > 0)
            EquipInto(slot);
        else
            Dismiss();
    }

    /// <summary>A slot's number is the last character of its name.</summary>
    private static int NumberOf(SceneObject slot) => slot.Name[^1] - '0';

    private void Return()
    {
        mGame.TakeOffEquipment(Game.CharacterHeroName, NumberOf(Owner.Parent!));
        ReportToPanel();
    }

    private void EquipInto(SceneObject slot)
    {
        if (slot.GetBelow<EquipmentIcon>() is { } occupant && occupant != this)
        {
            occupant.Return();
            occupant.Dismiss();
        }

        mLoader.HelpOver();
        mGame.ChangeEquipmentNumber(Level, Index, -1);
        Game.isEquipmentHelp = false;
        Owner.SetParent(slot);
        Owner.LocalPosition = Vector3.Zero;
        RemoveCount();
        IsEquipped = true;
        SetName();
        SetRoleProperty();
        AudioManager.Instance?.PlayAudioEffect(AudioManager.EquipSound);
        SetNewSelectIcon();
    }

    private void WriteSlot(int index, int level)
    {
        var slot = NumberOf(Owner.Parent!);
        mGame.SetRoleProperty(Game.CharacterHeroName, slot, index);
        mGame.SetRolePropertyLevel(Game.CharacterHeroName, slot, level);
    }
}
