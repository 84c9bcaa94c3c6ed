using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Supplies;

/// <summary>One consumable in the package, with how many are owned.</summary>
public sealed class PropertyIcon : Component, IPressHandler
{
    public required Label propertyNumber { get; init; }

    /// <summary>Lets the layout write the name and the effect of a consumable.</summary>
    public required Action<int> Describe { get; init; }

    /// <summary>The consumable, counted from 1.</summary>
    public int index { get; set; }

    public required Sprite mSprite { get; init; }

    public required Sprite Selection { get; init; }

    public PropertyLoader CurrentInfo { get; set; } = null!;

    private Game mGame => field ??= MainManager.GetGame();

    public void UpdateInfo() => CurrentInfo.UpdateInfo(index, mSprite.SpriteName);

    public void OnPress(bool isPressed) => UpdateInfo();

    protected override void OnAfterFrame()
    {
        var number = mGame.GetConsumablesNumber(index);
        propertyNumber.SetNumber(number);
        mSprite.Greyscale = number == 0;
        Selection.Alpha = index == Game.CurrentSelectedConsumablesIndex ? 1 : 0;
    }
}
