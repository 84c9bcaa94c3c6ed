using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Screens.Store.Gifts;

namespace TripleBout.Bots.Careers;

// The gift bundles, paid for with the gems that the career gives: each brings a fighter, three items and gold.
internal sealed partial class TeamManager
{
    /// <summary>Levels dearer than this wait while a bundle is still for sale, since a bundle's gold and items help the whole team.</summary>
    private const int DearLevel = 10;

    private static int? NextBundle =>
        Enumerable.Range(1, GiftBundle.Count).Where(pack => !Saved.Flag(ProfileKeys.GiftPackBought(pack))).Select(pack => (int?)pack).FirstOrDefault();

    private static bool IsSavingForBundle(int levelCost) => levelCost >= DearLevel && NextBundle is not null;

    private void BuyBundles()
    {
        while (NextBundle is { } pack && Game.Money2 >= UIDalibao.Price[pack - 1])
        {
            hand.Open(ScreenNames.Store, "Store");
            hand.Press("Button" + ScreenNames.StoreGiftPacks);
            hand.Press($"Gift{pack}/Buy");
            hand.Press("GiftResult/Window/Ok");
            hand.CloseDialogs();
            if (NextBundle == pack)
                throw new TestRunFailure($"Paying for gift bundle {pack} did not sell it.");
        }
    }
}
