using TripleBout.Engine.Clips;
using TripleBout.Fight.Arena;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Fighters;

// Making a special, and taking one.
public sealed partial class NewAnimationsMirel_GameController
{
    private const string SKILL1 = "skill1";
    private const string SKILL2 = "skill2";
    private const string SkillSound = "Bleed0";

    /// <summary>The playback of the special that was prepared last.</summary>
    public ClipTrack? SpecialTrack => clips.Track(SKILL1);

    /// <summary>False when the fighter's clip list is missing or names no such special.</summary>
    public bool HasSpecial(int index) => animationDic.ContainsKey(SpecialKey(index));

    /// <summary>Puts the chosen special under the library's one special key. Returns how long its fireball shows, or 0.</summary>
    public float PrepareSkill()
    {
        var special = animationDic[SpecialKey(DataRole.RoleSkillId)];
        PutClip(SKILL1, special);
        RecacheAnimations();
        return gameStaticData.Attacks.GetBoSkill(special.Name) ? special.Length : 0;
    }

    /// <summary>Clip event at each blow of a special.</summary>
    public void PlaySkillSound() => PlaySound(SkillSound);

    /// <summary>Clip event at each blow of a special: the hit spark at one of this fighter's bones.</summary>
    public void PlaySkillHit(string hitName)
    {
        if (!hitPoints.TryGetValue(hitName, out var bone))
            return;
        hitTransform?.WorldPosition = bone.WorldPosition;
        hitParticle?.Play();
    }

    protected override void On_IdleSM_Skill1State_Exited()
    {
        gameStaticData.ReduceBloodAtStart(1 - roleIdentity, originalIndex, isSkill: true, isDefencing: false);
        Opponent.Flinch(isGuarded: false);
        AttackIndex = 0;
    }

    protected override void On_BeAttackedSM_Skill1HitState_Entered() => NormalAttackType = NoAttack;

    protected override void On_BeAttackedSM_Skill1HitState_Exited()
    {
        // Whatever way the reaction carried the body becomes the fighter's place on the fight line.
        movementTargetTransform.LocalPosition += Vector3.UnitX * (bipTransform.LocalPosition.Z * Facing);
        bipTransform.LocalPosition = bipTransform.LocalPosition with { Z = 0 };
        gameStaticData.StopSkillEffect();
        GameCamera.IsSkillLaunching = false;

        // The fighter is already on the floor, so it revives there and gets up as usual.
        if (IsDead() && Relive == WillRevive)
        {
            ShowRevival();
            Revive();
        }

        if (gameStaticData.IsTeamBeaten(roleIdentity))
            StopAllStateMachines();
        ReportHitOver();
    }

    private static string SpecialKey(int index) => index == DataRole.SmallSpecial ? SKILL1 : SKILL2;
}
