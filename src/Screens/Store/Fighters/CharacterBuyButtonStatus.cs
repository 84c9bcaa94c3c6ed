namespace TripleBout.Screens.Store.Fighters;

/// <summary>Takes a buy button away while the selected fighter is owned.</summary>
public sealed class CharacterBuyButtonStatus : SelectedFighterObserver
{
    private static readonly Vector3 dismissPosition = new(10000, 0, 0);

    private Vector3 showPosition;

    protected override void OnCreate() => showPosition = Owner.LocalPosition;

    protected override void Show(string role) => Owner.LocalPosition = mGame.IsRoleBought(role) ? dismissPosition : showPosition;
}
