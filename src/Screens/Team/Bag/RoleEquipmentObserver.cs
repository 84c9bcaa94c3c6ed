using TripleBout.Core.Navigation;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Bag;

/// <summary>Shows one slot of the package's selected fighter. While the slot is empty, it leads to the bag.</summary>
public sealed class RoleEquipmentObserver : FighterView, IPressHandler
{
    private readonly SceneParam sceneParam = new() { subSceneName = ScreenNames.PackageEquipment };
    private int OldEquipmentIndex;

    /// <summary>The slot, counted from 1.</summary>
    public required int Index { get; init; }

    public required Sprite EquipmentIcon { get; init; }

    public required Sprite levelIcon { get; init; }

    public void OnPress(bool isPressed)
    {
        if (!isPressed && OldEquipmentIndex <= 0)
            SceneManager.Find().setScene(ScreenNames.Package, sceneParam);
    }

    protected override void Show(FighterSheet fighter)
    {
        var worn = fighter.Worn[Index - 1];
        OldEquipmentIndex = worn.Id;
        worn.Show(EquipmentIcon, levelIcon);
        levelIcon.Alpha = worn.IsEmpty ? 0 : 1;
    }
}
