using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Bag;

/// <summary>Enables its button while the selected item can be sold.</summary>
public sealed class EquipmentSellButton : Component
{
    private Button mButton => field ??= Owner.Require<Button>();

    protected override void OnFrame() => EquipmentLoader.SetButton(mButton, EquipmentIcon.CurrentEquipmentIcon?.CanSell() ?? false);
}
