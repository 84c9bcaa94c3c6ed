using TripleBout.Core.Audio;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Specials;

/// <summary>The rules of the two specials: their buttons and meters, when one may start, and the freeze with which it does.</summary>
public sealed class FightSpecials(GameStaticData fight)
{
    public const float skillStopTime = 0.3f;

    /// <summary>The special being fired: 1 the small one, 2 the big one.</summary>
    public int SkillIndex = DataRole.SmallSpecial;

    /// <summary>The slot of the player's fighter whose special waits for its moment, or 0.</summary>
    public int SkillAttackPlayer;

    private SpecialWidgets Widgets => fight.Widgets.Specials;

    /// <summary>
    /// True from the moment the computer's special is ready until its blow has landed or missed, which is later than its meter
    /// pays: a guard held all that while covers it, since a special starts only against an idle fighter.
    /// </summary>
    public bool IsComputerSpecialComing
    {
        get
        {
            var computer = fight.currentRole[AI_INDEX];
            return computer.AttackIndex == NewAnimationsMirel_GameController.SpecialAttack || (!computer.IsDead() && computer.dataRole.IsSkillEnouch());
        }
    }

    public bool IsPlaySkllAttack() => SkillAttackPlayer != 0;

    public void PlayXiao() => AskForSpecial(DataRole.SmallSpecial);

    public void PlayDa() => AskForSpecial(DataRole.BigSpecial);

    /// <summary>The tutorial's special fires at once if it can; any other press, or one refused, waits for its moment.</summary>
    public void SetPlayerSkill()
    {
        if (fight.helpProcess != HelpProcess.Skill || !FirePlayerSpecial())
            SkillAttackPlayer = fight.CurrentPlayerIndex;
    }

    public bool AITrySkillAttack()
    {
        SkillIndex = Dice.Roll(DataRole.SmallSpecial, DataRole.BigSpecial + 1);
        return SkillAttack(AI_INDEX);
    }

    /// <summary>Fires the special <see cref="SkillIndex"/> for a side; false when it is refused.</summary>
    public bool SkillAttack(int attacker)
    {
        var striker = fight.currentRole[attacker];
        var target = fight.currentRole[1 - attacker];
        if (!CanStartSpecial(striker, target) || !striker.HasSpecial(SkillIndex))
            return false;

        striker.NormalAttackType = 1;
        striker.dataRole.subSkillVal(SkillIndex);
        var isSmall = SkillIndex == DataRole.SmallSpecial;
        if (isSmall)
            fight.PlayXiaobisha(striker.Owner);
        else
            fight.PlayDabisha(striker.Owner);
        var fireballSeconds = striker.PrepareSkill();

        MovePriorityIndentity = 1 - attacker;
        striker.Trigger_Skill1();
        striker.AttackIndex = NewAnimationsMirel_GameController.SpecialAttack;
        striker.SetBeAttackedAnimation();
        target.BeAttackedIndex = NewAnimationsMirel_GameController.SpecialAttack;

        fight.PlaySkillEffect();
        AudioManager.Instance?.PlayAudioEffect(isSmall ? "Bleed0" : "Bleed1");
        if (fireballSeconds > 0)
            fight.PlayHuoqiu(fireballSeconds);
        fight.StartSequence(skillStop(striker, target));
        if (striker.IsPlayer())
            fight.game.RecordSpecial(SkillIndex);
        return true;
    }

    /// <summary>Called every frame: a waiting special fires once both fighters stand in their idle.</summary>
    public void CheckPlayerSkillAttack()
    {
        if (!IsPlaySkllAttack())
            return;
        var fighter = fight.currentRole[PLAYER_INDEX];
        if (SkillAttackPlayer != fight.CurrentPlayerIndex || fighter.IsDead())
        {
            SkillAttackPlayer = 0;
        }
        else if (fighter.IsHuxiUpdate && fight.currentRole[AI_INDEX].IsHuxiUpdate)
        {
            SkillAttackPlayer = 0;
            FirePlayerSpecial();
        }
    }

    /// <summary>Called every frame, in every status: the meters and the buttons follow both active fighters.</summary>
    public void ShowSkillMeters()
    {
        var player = fight.currentRole[PLAYER_INDEX].dataRole;
        Widgets.skill1.FillAmount = player.GetSkill1Per();
        Widgets.skill2.FillAmount = player.GetSkill2Per();
        Widgets.xiaobisha.Enabled = player.GetSkill1Per() >= 1;
        Widgets.dabisha.Enabled = player.GetSkill2Per() >= 1;

        var computer = fight.currentRole[AI_INDEX].dataRole;
        Widgets.skill1AI.FillAmount = computer.GetSkill1Per();
        Widgets.skill2AI.FillAmount = computer.GetSkill2Per();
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

    /// <summary>Only a special that really fires teaches the tutorial's special step.</summary>
    private bool FirePlayerSpecial()
    {
        if (!SkillAttack(PLAYER_INDEX))
            return false;
        if (fight.helpProcess == HelpProcess.Skill)
            fight.NextHelp();
        return true;
    }
}
