/*
 * Adds the gold and gem purses over the menu's models and hands their labels to a UIToolBar, which
 * also opens the matching store page when a purse is pressed.
 */
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Scenes.Menus.Store;

/// <summary>The player's gold and gems, in the upper right corner of every menu screen.</summary>
public static class CurrencyBarLayout
{
    public static void Build(MenuFrame frame)
    {
        const float Middle = -Look.HeaderHeight / 2;
        var corner = frame.OverModels.AddGroup("CurrencyBar").Edge(Anchor.TopRight);
        var gold = corner.AddPurse("GoldPurse", Look.GoldIcon, -246, Middle);
        var gems = corner.AddPurse("GemPurse", Look.GemIcon, -86, Middle);
        foreach (var purse in new[] { gold, gems })
            purse.Label.Owner.AddCheer();

        corner.Add<GoStoreForMoney1>();
        // Changed restarts the ScaleTween on the label's own object, so each label needs one
        // there.
        var bar = corner.Add(new UIToolBar
        {
            MoneyLabel1 = gold.Label,
            MoneyLabel2 = gems.Label,
            Changed = label => label.Owner.Require<ScaleTween>().Restart(),
        });
        gold.OnClick(bar.OpenGoldPage);
        gems.OnClick(bar.OpenGemPage);
    }
}
