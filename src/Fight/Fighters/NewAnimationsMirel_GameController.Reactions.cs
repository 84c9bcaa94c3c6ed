/*
 * Plays out what a blow does to the fighter that takes it. The attacker calls
 * SetBeAttackedAnimation, which puts clips into its opponent's library; the opponent's own state
 * callbacks then cancel its attack, hold or throw back its body, and report the end of the hit to
 * the fight. Guard states follow the same pattern, with FingerNumber deciding how long the guard
 * is held.
 */
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Fighters;

// Reeling, flying and guarding.
public sealed partial class NewAnimationsMirel_GameController
{
    /// <summary>The <c>FingerNumber</c> that holds the guard.</summary>
    public const int GuardFingers = 2;

    /// <summary>
    /// Fly speeds are negative because Advance counts forward as positive.
    /// </summary>
    private const float Fly1Speed = -2;
    private const float Fly2Speed = -2.5f;
    private const float GroundDrag = 3;
    private const float DefenceTimeMax = 0.3f;
    private const float FlashSeconds = 0.12f;
    private const string GuardState = "Defence";
    private const string PaqiAnimation = "daodipaqi01";

    /// <summary>The key of the reaction to each <c>AttackIndex</c> from 1; the last two are the small and the big special.</summary>
    private static readonly string[] BeAttStr = ["b1_1", "b1_2", "b1_3", "b1_4", "b1_3_extra", "skill1hit", "skill2hit"];

    private static readonly Color HurtFlash = new(1, 0.92f, 0.85f, 0.6f);
    private static readonly Color GuardedFlash = new(0.5f, 0.8f, 1, 0.35f);

    /// <summary>
    /// Seconds the computer's guard has been up, added up over its updates until DropGuard clears
    /// it.
    /// </summary>
    private float aiDefenceTime;
    /// <summary>
    /// Cleared when the long flight begins and set by the landing event, after which the body
    /// slides more slowly.
    /// </summary>
    private bool IsOnGround;

    /// <summary>The reaction's machine stays active while it fades out, but by then the fighter is back on its feet.</summary>
    public bool IsReeling => Is_BeAttackedSM_Active() && !IsHuxiUpdate;

    /// <summary>Puts the reaction to this fighter's current attack on the opponent.</summary>
    public void SetBeAttackedAnimation()
    {
        // Must be at least 1 here, since the key is looked up at one less: step 3 reads entry 2,
        // "b1_3".
        var attack = (int)AttackIndex;
        var key = BeAttStr[attack - 1];
        switch (attack)
        {
            case ExtraAttackStep:
                // The fall is judged by the attacker's clip for this key, but the clip played is
                // one of the opponent's own two falls.
                var isFaceDown = PutGetUpAfter(animationDic[key]);
                Opponent.PutClip(key, isFaceDown ? Opponent.jifeidaodi02 : Opponent.jifeidaodi01);
                break;
            case ExtraAttack3:
                Opponent.PutClip(key, extraHit);
                break;
            case SpecialAttack:
                // Both specials share the key of entry 5, "skill1hit"; only the clip put under it
                // depends on the chosen special.
                var reaction = animationDic[BeAttStr[SKILL_INDEX + DataRole.RoleSkillId - 1]];
                Opponent.PutClip(key, reaction);
                PutGetUpAfter(reaction);
                break;
            default:
                Opponent.PutClip(key, animationDic[key]);
                break;
        }

        // Comes last so that one recache covers the reaction and any get-up clip put with it.
        Opponent.RecacheAnimations();
    }

    /// <summary>Lights the body up for a moment, so that it is plain who was hurt.</summary>
    public void Flinch(bool isGuarded) => Flash(isGuarded ? GuardedFlash : HurtFlash, FlashSeconds);

    /// <summary>Clip event at the moment a knocked-down fighter lands.</summary>
    public void SetLuodi()
    {
        IsOnGround = true;
        gameStaticData.PlayLuodihuichen(roleIdentity);
    }

    /// <summary>
    /// A fighter struck in mid-attack loses its combo, and CheckOppentBeAttack ignores touch events
    /// while the attack type is NoAttack.
    /// </summary>
    protected override void On_BeAttackedSM_BeAttacked1State_Entered() => CancelAttack();

    protected override void On_BeAttackedSM_BeAttacked1State_Updated(float deltaTime) => KeepDistance();

    protected override void On_BeAttackedSM_BeAttacked1State_Exited() => Recover();

    protected override void On_BeAttackedSM_BeAttacked2State_Entered() => CancelAttack();

    protected override void On_BeAttackedSM_BeAttacked2State_Updated(float deltaTime) => KeepDistance();

    protected override void On_BeAttackedSM_BeAttacked2State_Exited() => Recover();

    protected override void On_BeAttackedSM_BeAttacked3FlyState_Updated(float deltaTime) => FlyBack(deltaTime * Fly1Speed);

    protected override void On_BeAttackedSM_BeAttacked3FlyState_Exited() => ReportHitOver();

    protected override void On_BeAttackedSM_BeAttackedExtraFlyState_Entered()
    {
        IsOnGround = false;
        NormalAttackType = NoAttack;
    }

    /// <summary>
    /// Flies back at 2.5 a second until SetLuodi reports the landing, then slides at 2.5 / 3, about
    /// 0.83.
    /// </summary>
    protected override void On_BeAttackedSM_BeAttackedExtraFlyState_Updated(float deltaTime) =>
        FlyBack(deltaTime * Fly2Speed / (IsOnGround ? GroundDrag : 1));

    protected override void On_BeAttackedSM_BeAttackedExtraFlyState_Exited() => Recover();

    protected override void On_BeAttackedSM_ExtraAttack3HittedState_Entered() => NormalAttackType = NoAttack;

    protected override void On_BeAttackedSM_ExtraAttack3HittedState_Updated(float deltaTime) => KeepDistance();

    protected override void On_BeAttackedSM_ExtraAttack3HittedState_Exited() => Recover();

    /// <summary>
    /// Raising the guard gives up leftover invincibility, which would otherwise swallow the next
    /// blow before the guard could answer it.
    /// </summary>
    protected override void On_DefenceSM_DefenceState_Entered() => InvincibleTime = 0;

    protected override void On_DefenceSM_DefenceState_Updated(float deltaTime)
    {
        // The player's guard ends with the fingers, so only the computer's is timed, to 0.3
        // seconds.
        if (IsPlayer())
            return;
        aiDefenceTime += deltaTime;
        if (aiDefenceTime >= DefenceTimeMax)
            DropGuard();
    }

    protected override void On_DefenceSM_DefenceState_Exited() => LeaveGuard();

    protected override void On_DefenceBeAttackedSM_DefenceBeAttackedState_Entered() => AttackIndex = 0;

    protected override void On_DefenceBeAttackedSM_DefenceBeAttackedState_Updated(float deltaTime) => KeepDistance();

    protected override void On_DefenceBeAttackedSM_DefenceBeAttackedState_Exited() => LeaveGuard();

    /// <summary>Gives the opponent the get-up that fits how it will lie; true when that is face down.</summary>
    private bool PutGetUpAfter(Clip fall)
    {
        var isFaceDown = gameStaticData.LiesFaceDownAfter(fall.Name);
        // Stored under the key that WantsToCloseIn checks, so a get-up of either kind lets the
        // other side approach without a dice roll.
        Opponent.PutClip(PaqiAnimation, gameStaticData.GetUpClip(isFaceDown));
        return isFaceDown;
    }

    /// <summary>
    /// A fighter without a ModelTint simply does not flash.
    /// </summary>
    private void Flash(Color color, float seconds) => Owner.Get<ModelTint>()?.Flash(color, seconds);

    private void CancelAttack()
    {
        AttackIndex = 0;
        NormalAttackType = NoAttack;
    }

    /// <summary>
    /// Ends a reaction: the fight hears that the hit is over, and the cleared index leaves no combo
    /// step behind.
    /// </summary>
    private void Recover()
    {
        ReportHitOver();
        AttackIndex = 0;
    }

    /// <summary>
    /// Serves the computer's timeout, a broken guard and a jump out alike; the timer restarts so
    /// that the next guard gets its full time.
    /// </summary>
    private void DropGuard()
    {
        aiDefenceTime = 0;
        FingerNumber = 0;
    }

    /// <summary>
    /// A fighter that is dead when the game is over must still fall, even though it leaves by way
    /// of its guard.
    /// </summary>
    private void LeaveGuard()
    {
        ReportHitOver();
        if (gameStaticData.IsGameOver() && IsDead())
            Trigger_Dead();
    }

    /// <summary>
    /// Passes the side of the fighter that was hit, not the attacker's.
    /// </summary>
    private void ReportHitOver() => gameStaticData.GetHitOver(roleIdentity);
}
