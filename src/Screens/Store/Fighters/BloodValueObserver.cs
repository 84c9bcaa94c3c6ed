/*
 * Supplies level 1 life to StatObserver, which fills the bar against Level1HpMax.
 */
namespace TripleBout.Screens.Store.Fighters;

/// <summary>The selected fighter's life.</summary>
public sealed class BloodValueObserver : StatObserver
{
    protected override int Best => mGame.Level1HpMax;

    protected override int StatOf(string role) => mGame.GetPlayerHp(role, Level);
}
