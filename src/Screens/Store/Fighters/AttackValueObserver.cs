/*
 * Feeds the base class a fighter's level 1 attack, measured against the game's Level1AckMax.
 */
namespace TripleBout.Screens.Store.Fighters;

/// <summary>The selected fighter's attack.</summary>
public sealed class AttackValueObserver : StatObserver
{
    protected override int Best => mGame.Level1AckMax;

    protected override int StatOf(string role) => mGame.GetPlayerAttack(role, Level);
}
