/*
 * Spends the selected item, either two for one of the next level or one for gold. Both ways go
 * through Spend, which lowers the game's count, redraws the icon from it and removes the icon when
 * none is left. Spend also raises RePosition, on which OnFrame arranges the grid.
 */
namespace TripleBout.Screens.Team.Bag;

// Combining and selling the selected item.
public sealed partial class EquipmentLoader
{
    public const int ItemsToCombine = 2;

    /// <summary>The gold for an item of any level.</summary>
    public const int SalePrice = 100;

    public void OnComposeTouch()
    {
        if (EquipmentIcon.CurrentEquipmentIcon is not { } selected || !selected.IsCanCombine())
            return;
        var (id, level) = (selected.Index, selected.Level);
        Combine(id, level, IconsOf(level + 1));
        Combined?.Invoke(id, level + 1);
    }

    /// <summary>Turns two items into one of the next level.</summary>
    /// <returns>The icon of the better item.</returns>
    public EquipmentIcon Combine(int id, int level, Dictionary<int, EquipmentIcon> nextIcons)
    {
        if (!nextIcons.TryGetValue(id, out var upgraded))
            upgraded = nextIcons[id] = AddEquipment(1, id, level + 1);
        // Comes before UpdateNumber, which reads the count back from the game.
        mGame.ChangeEquipmentNumber(level + 1, id, 1);
        upgraded.UpdateNumber();

        Spend(IconsOf(level)[id], ItemsToCombine);
        // Null here when Spend removed the selected icon: of 2 items none is left, but of 3 one
        // remains and stays selected.
        if (EquipmentIcon.CurrentEquipmentIcon is null)
            upgraded.SetNewSelectIcon();
        return upgraded;
    }

    public void OnSellButtonTouch()
    {
        if (EquipmentIcon.CurrentEquipmentIcon is not { } selected || !selected.CanSell())
            return;
        Spend(selected, 1);
        mGame.AddMoney1(SalePrice);
    }

    private void Spend(EquipmentIcon icon, int number)
    {
        mGame.ChangeEquipmentNumber(icon.Level, icon.Index, -number);
        icon.UpdateNumber();
        RePosition = true;
        if (icon.Number > 0)
            return;
        // LoadEquipments skips an id that is still listed, so a stale entry would keep a regained
        // item from getting an icon.
        IconsOf(icon.Level).Remove(icon.Index);
        icon.Dismiss();
    }
}
