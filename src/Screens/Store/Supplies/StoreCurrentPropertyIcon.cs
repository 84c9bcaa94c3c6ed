/*
 * Draws and sells whichever consumable the shared Game.StoreCurrentShowProperty names, and itself
 * keeps only the quantity. Nothing here polls that choice, so code that changes it must call
 * Refresh. More, Less and Refresh all end in SetQuantity, which limits the quantity and rewrites
 * the total price with it.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Screens.Store.Supplies;

/// <summary>The consumables shop's detail panel: the chosen consumable, how many to buy, and the purchase.</summary>
public sealed class StoreCurrentPropertyIcon : Component
{
    private const int MostAtOnce = 8;

    /// <summary>
    /// Carries over when another consumable is chosen, because Refresh passes it back through
    /// SetQuantity to price it anew.
    /// </summary>
    private int propertyOldNumber = 1;

    public required Sprite currentIcon { get; init; }

    public required Label propertyName { get; init; }

    public required Label propertyDes { get; init; }

    /// <summary>Shows the quantity.</summary>
    public required Label propertyNumber { get; init; }

    public required Label ConsumablesPrice { get; init; }

    private static int Shown => Game.StoreCurrentShowProperty;

    private Game mGame => field ??= MainManager.GetGame();

    private GoStoreForMoney1 goStore => field ??= Owner.Require<GoStoreForMoney1>();

    private int totalPrice => mGame.GetConsumablesPrice(Shown) * propertyOldNumber;

    public void Refresh()
    {
        currentIcon.SpriteName = SpriteNames.Consumable(Shown);
        propertyName.Text = Game.ConsumablesNames[Shown - 1];
        propertyDes.Text = Game.ConsumablesDes[Shown - 1];
        SetQuantity(propertyOldNumber);
    }

    public void More() => SetQuantity(propertyOldNumber + 1);

    public void Less() => SetQuantity(propertyOldNumber - 1);

    public void OnBuyTouch()
    {
        if (mGame.Money1 < totalPrice)
        {
            goStore.GoFor(gems: false);
            return;
        }

        mGame.BuyConsumablesUseMoney1(Shown, propertyOldNumber);
        mGame.AddConsumables(Shown, propertyOldNumber);
        // A quantity of 0 totals 0 and so gets past the gold check, which is why the sound has its
        // own test.
        if (propertyOldNumber > 0)
            AudioManager.Instance?.PlayAudioEffect(AudioManager.GoldSound);
        Platform.FlurryLog("Store", "Supplies", Shown);
        Preferences.Flush();
    }

    protected override void OnCreate() => Refresh();

    private void SetQuantity(int quantity)
    {
        // The field is assigned before the next line reads totalPrice, which multiplies by it.
        // More at 8 stays at 8, and Less at 0 stays at 0.
        propertyNumber.SetNumber(propertyOldNumber = Math.Clamp(quantity, 0, MostAtOnce));
        ConsumablesPrice.SetNumber(totalPrice);
    }
}
