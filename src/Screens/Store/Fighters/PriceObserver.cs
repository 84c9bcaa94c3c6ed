using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>The selected fighter's two prices.</summary>
public sealed class PriceObserver : SelectedFighterObserver
{
    private int money1;
    private int money2;

    /// <summary>Shows the price in gold.</summary>
    public Label? price { get; init; }

    /// <summary>Shows the price in gems, in spite of its name.</summary>
    public Label? gold { get; init; }

    protected override void Show(string role)
    {
        if (money1 != mGame.GetRolePrice1(role))
            price?.SetNumber(money1 = mGame.GetRolePrice1(role));
        if (money2 != mGame.GetRolePrice2(role))
            gold?.SetNumber(money2 = mGame.GetRolePrice2(role));
    }
}
