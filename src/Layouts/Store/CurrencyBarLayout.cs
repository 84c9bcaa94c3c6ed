using TripleBout.Screens.Store.Currency;

namespace TripleBout.Layouts.Store;

/// <summary>The player's gold and gems, in the upper right corner of every menu screen.</summary>
public static class CurrencyBarLayout
{
    public static void Build(MenuFrame frame)
    {
        const float Middle = -Look.HeaderHeight / 2;
        var corner = frame.OverModels.AddGroup("CurrencyBar").Edge(Anchor.TopRight);
        var gold = corner.AddPurse("GoldPurse", Look.GoldIcon, -246, Middle);
        var gems = corner.AddPurse("GemPurse", Look.GemIcon, -86, Middle);

        // While an amount counts to its new value, the purse lights up and its figure swells.
        var cheers = new Dictionary<Label, Action>();
        foreach (var (purse, colour) in new[] { (gold, Look.Gold), (gems, Look.Gem) })
        {
            var swell = purse.Label.Owner.AddCheer();
            var glow = purse.Owner.AddGlow(colour, 0, 0, 170);
            glow.Alpha = 0;
            var flash = glow.Owner.Add(new AlphaTween { From = 0.9f, To = 0, Duration = UIToolBar.CountSeconds, Enabled = false });
            cheers[purse.Label] = () =>
            {
                swell.Restart();
                flash.Restart();
            };
        }

        corner.Add<GoStoreForMoney1>();
        var bar = corner.Add(new UIToolBar
        {
            MoneyLabel1 = gold.Label,
            MoneyLabel2 = gems.Label,
            Changed = label => cheers[label](),
        });
        gold.OnClick(bar.OpenGoldPage);
        gems.OnClick(bar.OpenGemPage);
    }
}
