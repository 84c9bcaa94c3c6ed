using TripleBout.Core.State;
using static TripleBout.Fight.Fighters.NewAnimationsMirel_GameController;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Input;

// The computer opponent: a clock that says when it acts, and an anger that says how often it may before it calms down.
public sealed partial class TouchManager
{
    public const float DefaultAttack = 0.3f;
    public const float AngryAddMax = 2;
    public const int NetAIAngryValue = 100;

    private const float LateCareerAttack = 0.15f;
    private const int LastEarlyStage = 20;

    private float aiTime;
    private float aiAttackMaxTime = DefaultAttack;
    private float AngryAddTime;

    /// <summary>The attacks that the computer may still make.</summary>
    public int AngryValue { get; set; } = 3;

    public void SetAILevel()
    {
        if (Game.IsNormalMode)
        {
            aiAttackMaxTime = Game.NormalGameLevel <= LastEarlyStage ? DefaultAttack : LateCareerAttack;
            SetAngryValue();
        }
        else
        {
            AngryValue = NetAIAngryValue;
            aiTime = aiAttackMaxTime = DefaultAttack;
        }
    }

    /// <summary>Draws the anger from between the stage's number and a value that grows slowly from 10.</summary>
    public void SetAngryValue()
    {
        var stage = Game.NormalGameLevel;
        var pivot = (stage / 6) + 10;
        AngryValue = stage <= pivot ? Dice.Roll(stage, pivot) : Dice.Roll(pivot + 1, stage + 1);
    }

    /// <summary>Each attack of the player makes the computer wait afresh, and earns it one more attack.</summary>
    public void AddAIAngry()
    {
        if (!Game.IsNormalMode || Game.NormalGameLevel == 1)
            return;
        aiTime = 0;
        AngryValue++;
    }

    public float GetAITouchMaxTime() => AI.dataRole.GetAttackTime();

    public void TryAIAttack()
    {
        TryAttack(AI);
        if (AI.AttackIndex > 0)
            AngryValue--;
        if (gameStaticData.helpProcess == HelpProcess.Defence && AI.AttackIndex == AttackFirstStep)
            gameStaticData.NextHelp();
    }

    public void UpdateAI()
    {
        if (ClockFires() && !RMB && !gameStaticData.IsPlaySkllAttack() && !FiresSpecial())
        {
            if (AI.AttackIndex != 0 && !AI.dataRole.IsLianxuGongji())
                return;
            if (AngryValue >= 1)
                TryAIAttack();
        }

        CalmDown();
    }

    private bool ClockFires()
    {
        if (AI.InvincibleTime > 0 || AI.BeAttackedIndex > AttackFirstStep || AI.IsDead())
        {
            aiTime = 0;
            return false;
        }

        aiTime += Clock.FrameTime;
        if (aiTime < aiAttackMaxTime)
            return false;
        aiAttackMaxTime = GetAITouchMaxTime();
        aiTime = 0;
        return true;
    }

    private bool FiresSpecial() => Player.IsHuxiUpdate && AI.IsHuxiUpdate && gameStaticData.AITrySkillAttack();

    private void CalmDown()
    {
        if (AngryValue > 0)
            return;
        AngryAddTime += Clock.FrameTime;
        if (AngryAddTime < AngryAddMax)
            return;
        AngryAddTime = 0;
        SetAngryValue();
    }
}
