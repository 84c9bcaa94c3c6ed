using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Sale;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Host;

// Purchases. Nothing is credited before the host confirms.
public sealed partial class Platform
{
    public const string SalePanelName = "SaleTimeLimit";

    public static IReadOnlyList<string> CoinSkus { get; } = [.. Product.All.Select(product => product.Sku)];

    /// <summary>The gems or gold of each product index before the sale packs.</summary>
    public static IReadOnlyList<int> CoinConut { get; } =
        [.. Product.All.Where(product => product.Kind != ProductKind.SalePack).Select(product => product.Amount)];

    /// <summary>The product that the next <see cref="Billing"/> asks for.</summary>
    public static ref int CoinIndex => ref Shared.CoinIndex;

    /// <summary>The sale panel's object, once a purchase has needed it. The loading screen forgets it.</summary>
    public SceneObject? SaleTimeLimitGO { get; set; }

    private ISalePanel? saleTimeLimit => (SaleTimeLimitGO ??= World.Find(SalePanelName)) is { IsDestroyed: false } panel ? panel.Get<ISalePanel>() : null;

    public static void Billing() => Call("internalBilling", CoinIndex);

    /// <summary>The host's billing is ready. The game has nothing to prepare for it.</summary>
    public void CreateBilling()
    {
    }

    public void OnPurchaseSuccess(string? skuId)
    {
        if (Product.All.FirstOrDefault(each => each.Sku == skuId) is not { } product)
            return;

        HideFeatureView();
        switch (product.Kind)
        {
            case ProductKind.Gems:
                game.AddMoney2(product.Amount);
                FlurryLog("Store", "Gem_Buy", product.Amount);
                break;
            case ProductKind.Gold:
                game.AddMoney1(product.Amount);
                FlurryLog("Store", "Gold_Buy", product.Amount);
                break;
            case ProductKind.SalePack:
                GrantSale(product.Amount);
                break;
        }

        Preferences.Flush();
    }

    // The pack that a panel offers is the one that the player saw; without one, the product itself names the pack.
    private void GrantSale(int confirmedPack)
    {
        if (saleTimeLimit is { } panel && SalePack.Exists(panel.SaleIndex))
            panel.BuyRole();
        else
            game.GrantSalePack(confirmedPack);

        if (Saved.FirstTime(ProfileKeys.FirstSaleBought))
            FlurryLog("LTO", "LTO_level", Game.NormalGameLevel);
    }
}
