/*
 * Keeps the fighters spaced along the fight line, with the breathing idle as the hub. Each idle
 * update runs down the timers, then settles a death or starts a walk or run, and Walk returns to
 * the idle once the opponent is within reach. During a blow the attacker's Push moves it forward,
 * while the struck fighter's KeepDistance or FlyBack decides where that one goes.
 */
using TripleBout.Fight.Arena;

namespace TripleBout.Fight.Fighters;

// Standing, closing in, and being driven along the fight line.
public sealed partial class NewAnimationsMirel_GameController
{
    public const float X_LIMIT = 16;
    public const float AttackBound = 17;
    public const float BoundValue = 19;

    private const string Breathing = "huxi";
    private const string walk = "walk";
    private const string run = "run";
    private const float WalkSpeed = 1.6f;
    private const float RunSpeed = 4;
    private const float SpeedAgainstGuard = 0.5f;

    /// <summary>
    /// The first idle update outside the fight only sets this; a later one benches the fighter
    /// through SitOut.
    /// </summary>
    private bool CheckXiuxi;

    private float X => movementTargetTransform.WorldPosition.X;

    /// <summary>The x at which this fighter stands at fighting distance from its opponent.</summary>
    private float FightingX => Opponent.X - (Facing * IFight.DefaultDistance);

    protected override void On_IdleSM_HuxiState_Entered()
    {
        NormalAttackType = NoAttack;
        BeAttackedIndex = 0;
        AttackIndex = 0;
        // A fall that ends in a revival parks the body at height 1000, so anything from 500 up
        // means this idle must bring it back.
        if (Owner.LocalPosition.Y >= OutOfSight.Y / 2)
            Revive();

        // Held fingers must not keep a beaten fighter from the idle in which it is replaced.
        if (IsDead())
            FingerNumber = 0;
    }

    protected override void On_IdleSM_HuxiState_Updated(float deltaTime)
    {
        if (!IsFighting())
        {
            if (CheckXiuxi)
                SitOut();
            CheckXiuxi = true;
            return;
        }

        IsHuxiUpdate = true;
        // Both timers run only here, so a freeze of 0.8 lasts 0.8 seconds of idling, however long
        // other states take in between.
        if (InvincibleTime >= 0)
            InvincibleTime -= deltaTime;
        if (FreezeTime > 0)
            FreezeTime -= deltaTime;

        if (IsDead())
            SettleDeath();
        else if (WantsToCloseIn())
            CloseIn();
    }

    protected override void On_IdleSM_HuxiState_Exited() => IsHuxiUpdate = false;

    protected override void On_IdleSM_MoveState_Updated(float deltaTime) => Walk(walk, deltaTime * WalkSpeed);

    protected override void On_IdleSM_RunState_Updated(float deltaTime) => Walk(run, deltaTime * RunSpeed);

    private bool WantsToCloseIn()
    {
        if (gameStaticData.Distance <= IFight.DefaultDistance + IFight.DistanceDiff)
            return false;
        // Multiplying by Facing limits only the forward way: the computer's fighter at -16.5 gives
        // 16.5 and stays, while at 16.5 it may still advance.
        if (Is_BeAttackedSM_Active() || Is_DefenceSM_Active() || X * Facing > X_LIMIT)
            return false;

        // The side that struck last hesitates now and then, which gives the other a chance to take over.
        return roleIdentity != gameStaticData.MovePriorityIndentity || Opponent.clips.IsPlaying(PaqiAnimation) || Dice.Roll(1, 10) < 8;
    }

    private void CloseIn()
    {
        if (gameStaticData.Distance > IFight.RunDistance)
            Trigger_Run();
        else
            Trigger_MoveForward();
    }

    private void Walk(string clip, float step)
    {
        // No ground is covered until the idle clip has faded out, or the body would slide while
        // blending.
        if (!clips.IsPlaying(clip) || clips.IsPlaying(Breathing))
            return;
        // Facing makes the gap positive for both sides: at 5 against 0 the computer gets (0 - 5) *
        // -1 = 5, less the step.
        var gapAfterStep = ((Opponent.X - X) * Facing) - step;
        if (gapAfterStep >= IFight.DefaultDistance)
        {
            Advance(step);
            if (!gameStaticData.IsInAttackArea())
                return;
        }
        else
        {
            // The step would come too close, so the fighter lands exactly at fighting distance, on
            // its opponent's height and depth.
            movementTargetTransform.WorldPosition = Opponent.movementTargetTransform.WorldPosition with { X = FightingX };
        }

        Transition_IdleSM_HuxiState();
    }

    /// <summary>The attacker follows an opponent that reels from its blows.</summary>
    private void Push(List<float> chainSpeeds, int step)
    {
        var againstGuard = Opponent.Is_DefenceBeAttackedSM_Active();
        if ((Opponent.BeAttackedIndex == 0 && !againstGuard) || AttackIndex == 0 || Opponent.InvincibleTime > 0 || Opponent.IsDead())
            return;
        if (IsWithin(AttackBound))
            Advance(Clock.FrameTime * (againstGuard ? SpeedAgainstGuard : chainSpeeds[step - 1]));
    }

    /// <summary>
    /// Pins the struck fighter to its attacker, so the attacker's Push carries both along.
    /// </summary>
    private void KeepDistance() => movementTargetTransform.WorldPosition = movementTargetTransform.WorldPosition with { X = FightingX };

    /// <summary>
    /// Takes a negative amount, which Advance turns into a move away from the opponent; at the
    /// bound the body stops and the camera is given its side instead.
    /// </summary>
    private void FlyBack(float amount)
    {
        if (IsWithin(BoundValue))
            Advance(amount);
        else
            GameCamera.LookAtFlag = roleIdentity;
    }

    private bool IsWithin(float bound) => Math.Abs(movementTargetTransform.LocalPosition.X) < bound;

    private void Advance(float distance) => movementTargetTransform.Move(Vector3.UnitZ * distance);
}
