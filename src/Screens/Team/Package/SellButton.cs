using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Package;

/// <summary>Sells the selected fighter for its full gold price, after asking.</summary>
public sealed class SellButton : Component
{
    // The selection moves on after a sale, so a second press must not find another fighter to sell.
    private string? offered;

    public required SceneObject SellPanel { get; init; }

    /// <summary>Whether a sale would leave the player a whole team.</summary>
    public bool CanSell { get; private set; }

    private Game mGame => field ??= MainManager.GetGame();

    /// <summary>Offers the selected fighter.</summary>
    public void Open()
    {
        offered = Game.CharacterHeroName;
        CanSell = mGame.CanReleaseRole(offered);
        SellPanel.Active = true;
    }

    public void Sell()
    {
        UpdateData();
        SellPanel.Active = false;
    }

    /// <summary>Makes the sale and leaves the panel open.</summary>
    public void UpdateData()
    {
        if (offered is not null && mGame.ReleaseRole(offered))
            mGame.AddMoney1(mGame.GetRolePrice1(offered));
        offered = null;
    }

    protected override void OnFirstFrame() => SellPanel.Active = false;
}
