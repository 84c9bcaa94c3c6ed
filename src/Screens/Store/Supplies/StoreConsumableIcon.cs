/*
 * Shows one shelf cell by polling: each frame it compares its index with the shared
 * Game.StoreCurrentShowProperty, and its last drawn count with the game's. A release writes that
 * shared choice and has the detail panel redraw from it. The cells need no references to one
 * another, as the former choice drops its highlight on its own next frame.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Supplies;

/// <summary>One consumable on the shop's shelf, with how many the player has. Releasing it shows it in the detail panel.</summary>
public sealed class StoreConsumableIcon : Component, IPressHandler
{
    /// <summary>
    /// Starts at -1 so that a count of 0 still differs and gets written on the first frame.
    /// </summary>
    private int number = -1;

    /// <summary>The kind of consumable, 1..5.</summary>
    public required int index { get; init; }

    public required StoreCurrentPropertyIcon current { get; init; }

    public required Sprite selected { get; init; }

    public required Sprite mSprite { get; init; }

    public required Label NumberLabel { get; init; }

    private Game game => field ??= MainManager.GetGame();

    public void OnPress(bool isPress)
    {
        if (!isPress)
            Click();
    }

    public void Click()
    {
        Game.StoreCurrentShowProperty = index;
        selected.Alpha = 1;
        current.Refresh();
    }

    protected override void OnFirstFrame()
    {
        mSprite.SpriteName = SpriteNames.Consumable(index);
        Owner.Name = "Property" + index;
    }

    protected override void OnFrame()
    {
        selected.Alpha = Game.StoreCurrentShowProperty == index ? 1 : 0;
        if (number == game.GetConsumablesNumber(index))
            return;
        number = game.GetConsumablesNumber(index);
        NumberLabel.Text = " X " + number;
    }
}
