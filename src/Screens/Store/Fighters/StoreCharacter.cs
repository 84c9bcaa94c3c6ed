using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>Sells the selected fighter, for gold or for gems.</summary>
public sealed class StoreCharacter : Component
{
    /// <summary>Where <see cref="priceShow"/> stands in its parent.</summary>
    public static readonly Vector3 originPosition = new(16, 120, 0);

    private static readonly Vector3 HiddenPrices = new(10000, 0, 0);
    private static readonly Vector3 HiddenSuccess = new(100000, 0, 0);

    public required SceneObject priceShow { get; init; }

    /// <summary>Takes the place of the prices for a fighter who is owned.</summary>
    public required SceneObject OwnedNote { get; init; }

    public required SceneObject buySuccessfulPanel { get; init; }

    public required Sprite BuyRoleIcon { get; init; }

    private static string Selected => Game.CurrentStoreSelectedRoleName;

    private Game mGame => field ??= MainManager.GetGame();

    private GoStoreForMoney1 goStore => field ??= Owner.Require<GoStoreForMoney1>();

    /// <summary>Buys for gold.</summary>
    public void BuyRoleUseGold1() => Buy(new Cost(mGame.GetRolePrice1(Selected), InGems: false));

    /// <summary>Buys for gems.</summary>
    public void BuyRoleUseGold2() => Buy(new Cost(mGame.GetRolePrice2(Selected), InGems: true));

    public void CloseBuySuccess()
    {
        buySuccessfulPanel.LocalPosition = HiddenSuccess;
        buySuccessfulPanel.Active = false;
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ClaimSound);
    }

    public void RoleBuyStatusChange()
    {
        OwnedNote.Active = mGame.IsRoleBought(Selected);
        if (OwnedNote.Active)
            priceShow.WorldPosition = HiddenPrices;
        else
            priceShow.LocalPosition = originPosition;
    }

    protected override void OnFrame() => RoleBuyStatusChange();

    private void Buy(Cost cost)
    {
        // The buttons leave only in the next frame, so a second click can still arrive.
        if (mGame.IsRoleBought(Selected) || !cost.PayOrSendForMore(mGame, goStore))
            return;

        mGame.HaveBuyAFighter = true;
        mGame.SetRoleLevel(Selected, 1);
        BuyRoleIcon.SpriteName = mGame.GetRoleIconName(Selected);
        buySuccessfulPanel.LocalPosition = Vector3.Zero;
        buySuccessfulPanel.Active = true;
        AudioManager.Instance?.PlayAudioEffect(cost.Sound);
        Platform.FlurryLog("Store", "Fighter_Buy", Selected + (cost.InGems ? " use gem" : " use gold"));
        Preferences.Flush();
    }
}
