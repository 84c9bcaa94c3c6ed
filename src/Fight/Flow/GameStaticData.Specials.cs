using TripleBout.Core.Audio;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Pause;

namespace TripleBout.Fight.Flow;

// The two specials: their buttons and meters, when one may start, and the freeze with which it does.
public sealed partial class GameStaticData
{
    public const float skillStopTime = 0.3f;

    /// <summary>The buttons of the small and the big special.</summary>
    public Button xiaobisha => Widgets.Specials.xiaobisha;

    public Button dabisha => Widgets.Specials.dabisha;

    /// <summary>The two halves of each side's meter, as filled sprites.</summary>
    public Sprite skill1 => Widgets.Specials.skill1;

    public Sprite skill2 => Widgets.Specials.skill2;
    public Sprite skill1AI => Widgets.Specials.skill1AI;
    public Sprite skill2AI => Widgets.Specials.skill2AI;

    /// <summary>The special being fired: 1 the small one, 2 the big one.</summary>
    public int SkillIndex = DataRole.SmallSpecial;

    /// <summary>The slot of the player's fighter whose special waits for its moment, or 0.</summary>
    public int SkillAttackPlayer;

    public bool IsPlaySkllAttack() => SkillAttackPlayer != 0;

    public void PlayXiao() => AskForSpecial(DataRole.SmallSpecial);

    public void PlayDa() => AskForSpecial(DataRole.BigSpecial);

    /// <summary>The tutorial's special fires at once if it can; any other press, or one refused, waits for its moment.</summary>
    public void SetPlayerSkill()
    {
        if (helpProcess != HelpProcess.Skill || !FirePlayerSpecial())
            SkillAttackPlayer = CurrentPlayerIndex;
    }

    public bool AITrySkillAttack()
    {
        SkillIndex = Dice.Roll(DataRole.SmallSpecial, DataRole.BigSpecial + 1);
        return SkillAttack(AI_INDEX);
    }

    /// <summary>Fires the special <see cref="SkillIndex"/> for a side; false when it is refused.</summary>
    public bool SkillAttack(int attacker)
    {
        var striker = currentRole[attacker];
        var target = currentRole[1 - attacker];
        if (!CanStartSpecial(striker, target) || !striker.HasSpecial(SkillIndex))
            return false;

        striker.NormalAttackType = 1;
        striker.dataRole.subSkillVal(SkillIndex);
        var isSmall = SkillIndex == DataRole.SmallSpecial;
        if (isSmall)
            PlayXiaobisha(striker.Owner);
        else
            PlayDabisha(striker.Owner);
        var fireballSeconds = striker.PrepareSkill();

        MovePriorityIndentity = 1 - attacker;
        striker.Trigger_Skill1();
        striker.AttackIndex = NewAnimationsMirel_GameController.SpecialAttack;
        striker.SetBeAttackedAnimation();
        target.BeAttackedIndex = NewAnimationsMirel_GameController.SpecialAttack;

        PlaySkillEffect();
        AudioManager.Instance?.PlayAudioEffect(isSmall ? "Bleed0" : "Bleed1");
        if (fireballSeconds > 0)
            PlayHuoqiu(fireballSeconds);
        StartSequence(skillStop(striker, target));
        if (striker.IsPlayer())
            game.RecordSpecial(SkillIndex);
        return true;
    }

    private static bool CanStartSpecial(NewAnimationsMirel_GameController striker, NewAnimationsMirel_GameController target) =>
        IsInAttackArea() && striker.AttackIndex == 0 && !striker.IsDead() && striker.dataRole.IsSkillEnouch()
        && target.IsHuxiUpdate && target.InvincibleTime <= 0;

    private static IEnumerable<Wait> skillStop(NewAnimationsMirel_GameController striker, NewAnimationsMirel_GameController target)
    {
        striker.SetGlobalSpeed(0);
        target.SetGlobalSpeed(0);
        yield return Wait.Seconds(skillStopTime);
        striker.SetGlobalSpeed(1);
        target.SetGlobalSpeed(1);
    }

    private void AskForSpecial(int index)
    {
        if (FightTime.IsPaused)
            return;
        SkillIndex = index;
        SetPlayerSkill();
    }

    private void CheckPlayerSkillAttack()
    {
        if (!IsPlaySkllAttack())
            return;
        var fighter = currentRole[PLAYER_INDEX];
        if (SkillAttackPlayer != CurrentPlayerIndex || fighter.IsDead())
        {
            SkillAttackPlayer = 0;
        }
        else if (fighter.IsHuxiUpdate && currentRole[AI_INDEX].IsHuxiUpdate)
        {
            SkillAttackPlayer = 0;
            FirePlayerSpecial();
        }
    }

    /// <summary>Only a special that really fires teaches the tutorial's special step.</summary>
    private bool FirePlayerSpecial()
    {
        if (!SkillAttack(PLAYER_INDEX))
            return false;
        if (helpProcess == HelpProcess.Skill)
            NextHelp();
        return true;
    }

    private void ShowSkillMeters()
    {
        var player = currentRole[PLAYER_INDEX].dataRole;
        skill1.FillAmount = player.GetSkill1Per();
        skill2.FillAmount = player.GetSkill2Per();
        xiaobisha.Enabled = player.GetSkill1Per() >= 1;
        dabisha.Enabled = player.GetSkill2Per() >= 1;

        var computer = currentRole[AI_INDEX].dataRole;
        skill1AI.FillAmount = computer.GetSkill1Per();
        skill2AI.FillAmount = computer.GetSkill2Per();
    }
}
