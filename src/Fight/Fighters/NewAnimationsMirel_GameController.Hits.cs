using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Particles;

namespace TripleBout.Fight.Fighters;

// What happens at the touch frame of a strike, decided by the attacker.
public sealed partial class NewAnimationsMirel_GameController
{
    public const float MAX_FREEZE_TIME = 0.8f;

    private const string SoundFangyu = "new_fangyu";
    private const string JUMP_IN_STR = "JumpIn";
    private const string JUMP_OUT_STR = "JumpOut";
    private const string BreathingState = "Huxi";

    private static readonly string[] attackName = ["a1_1", "a1_2", "a1_3", "a1_4", "a2_1", "a2_2", "a2_3", "a2_4"];

    /// <summary>Where the guard spark shows, from the root of the guarding body, when the player attacks.</summary>
    private static readonly Vector3 GuardSparkOffset = new(-0.5f, 0.2f, 0);

    private ParticleEffect? fangyuParticle;
    private ParticleEffect? hitParticle;
    private string? hitName;

    private SceneObject? fangyuTransform => fangyuParticle?.Owner;

    private SceneObject? hitTransform => hitParticle?.Owner;

    /// <summary>The state of the top machine; empty once the fighter has fallen for good.</summary>
    public string CurrentState => Is_IdleSM_Active() ? Get_IdleSM_CurrentState() : "";

    /// <summary>Clip event at a strike's touch frame.</summary>
    public void CheckOppentBeAttack(int soundType)
    {
        if (NormalAttackType == NoAttack || !IsStriking)
            return;
        if (Opponent.InvincibleTime > 0)
        {
            Opponent.InvincibleTime = 0;
            return;
        }

        if (!OpponentBeAttcked())
        {
            AttackAgain = false;
            return;
        }

        if (AttackIndex == ExtraAttackStep)
            Opponent.BeAttackedIndex = ExtraAttackStep;
        if (AudioManager.Instance is not null)
            AnswerHit(soundType);
        PlayEffect();
    }

    public string? GetAttackName()
    {
        if (NormalAttackType == NoAttack)
        {
            if (AttackIndex <= ExtraAttackStep)
                Log.Error(FormattableString.Invariant($"GetAttackName NormalAttackType{NormalAttackType} attack index{AttackIndex} role ={roleIdentity}"));
            NormalAttackType = 0;
        }

        return AttackIndex is >= AttackFirstStep and <= ExtraAttackStep ? attackName[(int)(AttackIndex + (StepsInChain * NormalAttackType)) - 1] : null;
    }

    public string? GetHitName(string? name) => name is null ? null : hitNameDic.GetValueOrDefault(name);

    private void AnswerHit(int soundType)
    {
        if (Opponent.BeAttackedIndex > 0)
        {
            PlaySound(gameStaticData.Attacks.GetSoundName(soundType));
        }
        else if (!Opponent.IsDead())
        {
            PlaySound(SoundFangyu);
            FreezeTime = MAX_FREEZE_TIME;
        }
    }

    /// <summary>Decides the hit and carries it out; false when it does not land.</summary>
    private bool OpponentBeAttcked()
    {
        gameStaticData.MovePriorityIndentity = roleIdentity;
        if (!gameStaticData.IsInAttackArea())
        {
            AttackIndex = 0;
            return false;
        }

        if (Opponent.CurrentState is JUMP_IN_STR or JUMP_OUT_STR)
        {
            if (BeAttackedIndex == 0)
                AttackIndex = 0;
            return false;
        }

        // A fallen body, whether it will revive or be replaced, is out of the fight: nothing can be won from it.
        if (Opponent.IsDead())
            return false;

        if (ComputerSeesItComing())
            HitEarlyGuard();
        else if (Opponent.IsGuarding())
            HitGuard();
        else
            HitOpenly();

        hitName = GetHitName(GetAttackName());
        Opponent.NormalAttackType = NoAttack;
        return true;
    }

    private bool ComputerSeesItComing() =>
        IsPlayer() && AttackIndex == AttackFirstStep
        && Opponent is { CurrentState: BreathingState, AttackIndex: 0, BeAttackedIndex: 0 }
        && Opponent.dataRole.GetAIYufangyu();

    private void HitEarlyGuard()
    {
        Opponent.FingerNumber = GuardFingers;
        Damage(isDefencing: true);
        if (!FellOpponent())
            Opponent.Trigger_Defence();
    }

    private void HitGuard()
    {
        Damage(isDefencing: true);
        if (!dataRole.GetBreak() && !Opponent.IsDead())
        {
            Opponent.Trigger_DefenceBeAttacked();
            return;
        }

        FingerNumber = 0;

        // The computer has no fingers to lift, so its broken guard would come straight back up.
        if (!Opponent.IsPlayer())
            Opponent.DropGuard();
        if (!FellOpponent())
            StaggerOpponent();
    }

    private void HitOpenly()
    {
        Damage(isDefencing: false);
        if (!FellOpponent())
            StaggerOpponent();
    }

    private void Damage(bool isDefencing)
    {
        gameStaticData.ReduceBloodAtStart(1 - roleIdentity, originalIndex, isSkill: false, isDefencing);
        Opponent.Flinch(isDefencing);
    }

    /// <summary>Only the last of a team, or one that will revive, falls; any other reels and is then replaced.</summary>
    private bool FellOpponent()
    {
        if (!IsEnermyTeamAllDead() && !EnermyCanRelive())
            return false;
        Opponent.Trigger_Dead();
        return true;
    }

    private bool IsEnermyTeamAllDead() => gameStaticData.IsTeamBeaten(1 - roleIdentity);

    private bool EnermyCanRelive() => Opponent.IsDead() && Opponent.Relive == WillRevive;

    private void StaggerOpponent()
    {
        Opponent.BeAttackedIndex = AttackIndex;
        SetBeAttackedAnimation();
    }

    private void PlayEffect()
    {
        if (!Game.IsParticleOn())
            return;

        // A guard raised by this very hit is not yet among the active machines.
        if (Opponent.IsGuarding() || Opponent.CurrentState == GuardState)
            PlayGuardSpark();
        else if (hitName is not null)
            PlaySkillHit(hitName);
    }

    private void PlayGuardSpark()
    {
        fangyuTransform?.WorldPosition = Opponent.hitPoints[Bip001].WorldPosition + GuardSparkOffset with { X = GuardSparkOffset.X * Facing };
        fangyuTransform?.LocalRotation = Rotation.FromAngles(80, IsPlayer() ? 270 : 90, 0);
        fangyuParticle?.Play();
    }
}
