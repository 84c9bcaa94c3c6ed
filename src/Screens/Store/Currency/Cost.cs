using TripleBout.Core.Audio;
using TripleBout.Core.State;

namespace TripleBout.Screens.Store.Currency;

/// <summary>A price in gold or in gems.</summary>
public readonly record struct Cost(int Amount, bool InGems)
{
    public string Icon => SpriteNames.Currency(InGems);

    /// <summary>What paying it sounds like.</summary>
    public string Sound => InGems ? AudioManager.GemSound : AudioManager.GoldSound;

    /// <summary>Takes the money. When the player holds too little, takes nothing and opens the page that sells it.</summary>
    /// <returns>Whether it was paid.</returns>
    public bool PayOrSendForMore(Game game, GoStoreForMoney1 goStore)
    {
        var isAffordable = (InGems ? game.Money2 : game.Money1) >= Amount;
        if (isAffordable && InGems)
            game.ReduceMoney2(Amount);
        else if (isAffordable)
            game.ReduceMoney1(Amount);
        else
            goStore.GoFor(InGems);
        return isAffordable;
    }
}
