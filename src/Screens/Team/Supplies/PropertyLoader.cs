/*
 * Spawns one icon per consumable on the first frame; an icon's press comes back through
 * UpdateInfo, which keeps the selection in the static Game.CurrentSelectedConsumablesIndex and
 * fills the panel. SellConsumables takes no argument and works on that shared index, so it sells
 * whatever was selected last. Counts are not pushed to the icons, which read their own in
 * OnAfterFrame.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Supplies;

/// <summary>The package's grid of consumables, with a panel that explains the selected one and sells it.</summary>
public sealed class PropertyLoader : Component
{
    public const string IconTemplate = "Prefab/UIPackage/Property";

    public Dictionary<int, SceneObject> consumablesList { get; } = [];

    public required Label ConsumablesName { get; init; }

    public required Label ConsumablesDes { get; init; }

    public required Label ConsumablesPrice { get; init; }

    public required Sprite ConsumablesIcon { get; init; }

    public bool CanSell => Game.CurrentSelectedConsumablesIndex > 0 && mGame.GetConsumablesNumber(Game.CurrentSelectedConsumablesIndex) > 0;

    private Game mGame => field ??= MainManager.GetGame();

    /// <summary>Selects a consumable.</summary>
    public void UpdateInfo(int index, string spriteName)
    {
        Game.CurrentSelectedConsumablesIndex = index;
        ConsumablesIcon.SpriteName = spriteName;
        ConsumablesName.Text = Game.ConsumablesNames[index - 1];
        ConsumablesDes.Text = Game.ConsumablesDes[index - 1];
        ConsumablesPrice.SetNumber(SalePrice(index));
    }

    public void SellConsumables()
    {
        if (!CanSell)
            return;
        mGame.ReduceConsumables(Game.CurrentSelectedConsumablesIndex, 1);
        mGame.AddMoney1(SalePrice(Game.CurrentSelectedConsumablesIndex));
    }

    protected override void OnFirstFrame()
    {
        for (var index = 1; index <= mGame.GetCunsumablesTypeNumber(); index++)
        {
            var icon = Templates.Spawn(IconTemplate, Owner).Require<PropertyIcon>();
            (icon.Owner.Name, icon.index, icon.mSprite.SpriteName, icon.CurrentInfo) = ("property" + (index - 1), index, SpriteNames.Consumable(index), this);
            icon.Describe(index);
            // Each icon selects itself as it is built, so the panel starts filled, with the last
            // consumable selected.
            icon.UpdateInfo();
            consumablesList[index] = icon.Owner;
        }
    }

    /// <summary>
    /// Three fifths of the price, rounded down. Multiplying first matters, since 3 / 5 alone is 0:
    /// a price of 99 gives 297 / 5 = 59.
    /// </summary>
    private int SalePrice(int index) => mGame.GetConsumablesPrice(index) * 3 / 5;
}
