/*
 * Gives StatObserver the level 1 defence and, as the bar's full length, Level1DefMax.
 */
namespace TripleBout.Screens.Store.Fighters;

/// <summary>The selected fighter's defence.</summary>
public sealed class DefenceValueObserver : StatObserver
{
    protected override int Best => mGame.Level1DefMax;

    protected override int StatOf(string role) => mGame.GetPlayerDefence(role, Level);
}
