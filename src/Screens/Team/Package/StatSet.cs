/*
 * Reads attack, hp and defence for the sheet's role and level and passes each to StatBars with its
 * maximum from Game; the record holds only widgets, so one set can show any fighter in turn.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>The numbers and bars of a fighter's three stats, without equipment.</summary>
public sealed record StatSet(Label attackLabel, Label hpLabel, Label defenceLabel, Sprite attackSprite, Sprite hpSprite, Sprite defenceSprite)
{
    public void Show(Game game, FighterSheet fighter)
    {
        StatBars.Show(attackLabel, attackSprite, game.GetPlayerAttack(fighter.Role, fighter.Level), Game.MaxAttack);
        StatBars.Show(hpLabel, hpSprite, game.GetPlayerHp(fighter.Role, fighter.Level), Game.MaxHp);
        StatBars.Show(defenceLabel, defenceSprite, game.GetPlayerDefence(fighter.Role, fighter.Level), Game.MaxDefence);
    }
}
