/*
 * Compares a side's active fighter with what was seen after the previous frame and restarts a
 * tween only when that state changes, so a lasting knock-out or special is called once.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Hud;

/// <summary>Watches one side's active fighter, and calls out its specials, its knock-out and its revival.</summary>
public sealed class Announcer : Component
{
    /// <summary>
    /// The active fighter if it was dead at the last look, otherwise null. Keeping the fighter and
    /// not a flag means that a living replacement for a dead one is not called a revival.
    /// </summary>
    private NewAnimationsMirel_GameController? fallen;
    private bool wasInSpecial;

    public required GameStaticData Fight { get; init; }

    public required int Side { get; init; }

    public required Tween KnockOut { get; init; }

    public required Tween Revival { get; init; }

    public required Tween Special { get; init; }

    public required Label SpecialName { get; init; }

    protected override void OnAfterFrame()
    {
        var fighter = Fight.GetHero(Side);
        if (fighter.IsDead() && fallen != fighter)
            KnockOut.Restart();
        else if (!fighter.IsDead() && fallen == fighter)
            Revival.Restart();
        fallen = fighter.IsDead() ? fighter : null;

        var isInSpecial = fighter.AttackIndex == NewAnimationsMirel_GameController.SpecialAttack;
        if (isInSpecial && !wasInSpecial)
        {
            var game = MainManager.GetGame();
            SpecialName.Text = DataRole.RoleSkillId == DataRole.BigSpecial ? game.GetSkill2Name(fighter.role) : game.GetSkill1Name(fighter.role);
            Special.Restart();
        }

        // Stored after the test above, which needs last frame's value to find the special's first
        // frame.
        wasInSpecial = isInSpecial;
    }
}
