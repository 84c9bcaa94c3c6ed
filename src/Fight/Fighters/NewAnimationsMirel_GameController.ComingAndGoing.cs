using TripleBout.Engine.Drawing;
using TripleBout.Fight.Arena;

namespace TripleBout.Fight.Fighters;

// Jumping in and out, falling, and reviving.
public sealed partial class NewAnimationsMirel_GameController
{
    /// <summary>How far behind its side's place a reserve waits, out of the picture.</summary>
    public const float BenchDistance = 4;

    /// <summary>The <c>Relive</c> of a fighter that holds a revival.</summary>
    public const float WillRevive = 1;

    private const float Reviving = 0.5f;
    private const float JumpSpeed = 11;
    private const float JumpInFade = 0.1f;
    private const float SmallInvicible = 0.25f;
    private const float RevivalFlashSeconds = 0.6f;
    private const string RevivalSound = "s_reborn";

    private static readonly Color RevivalFlash = new(0.8f, 1, 0.95f);
    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    /// <summary>Wakes a reserve and sends it onto the field.</summary>
    public void JumpIn()
    {
        SetAwake(true);
        Force_IdleSM_JumpInState(JumpInFade);
    }

    protected override void On_IdleSM_JumpInState_Entered() => GameCamera.StopScale = true;

    protected override void On_IdleSM_JumpInState_Updated(float deltaTime) =>
        Owner.LocalPosition = Owner.LocalPosition with { Z = Math.Min(Owner.LocalPosition.Z + (deltaTime * JumpSpeed), 0) };

    protected override void On_IdleSM_JumpInState_Exited()
    {
        Owner.LocalPosition = Vector3.Zero;
        GameCamera.StopScale = false;
        gameStaticData.ReloadChangeRoleTime(roleIdentity);
        InvincibleTime = SmallInvicible;
    }

    protected override void On_IdleSM_JumpOutState_Entered()
    {
        GameCamera.StopScale = true;

        // Only the active fighter hears of lifted fingers.
        DropGuard();
    }

    protected override void On_IdleSM_JumpOutState_Updated(float deltaTime)
    {
        if (Owner.LocalPosition.Z > -BenchDistance)
            Owner.LocalPosition -= Vector3.UnitZ * (deltaTime * JumpSpeed);
    }

    protected override void On_IdleSM_JumpOutState_Exited() => SitOut();

    protected override void On_DeadSM_DefaultState_Entered()
    {
        ReportHitOver();
        if (Relive > 0)
            Relive = Reviving;
    }

    protected override void On_DeadSM_DefaultState_Exited()
    {
        if (Relive != Reviving)
            return;
        Relive = WillRevive;
        ShowRevival();
        Owner.LocalPosition = OutOfSight;
    }

    /// <summary>A beaten fighter that finds itself standing must still fall or be replaced, or the fight would never end.</summary>
    private void SettleDeath()
    {
        if (Relive > 0 || gameStaticData.IsTeamBeaten(roleIdentity))
            Trigger_Dead();
        else
            ReportHitOver();
    }

    private void ShowRevival()
    {
        gameStaticData.PlayRelive(Owner);
        PlaySound(RevivalSound);
        Flash(RevivalFlash, RevivalFlashSeconds);
    }

    private void Revive()
    {
        Owner.LocalPosition = Vector3.Zero;
        Relive = 0;
        dataRole.reset();
        InvincibleTime = SmallInvicible;
        gameStaticData.Revived(roleIdentity, dataRole.getLifePer());
    }

    private void SitOut() => SetAwake(false);

    /// <summary>A reserve is neither animated nor drawn.</summary>
    private void SetAwake(bool isAwake)
    {
        Enabled = isAwake;
        clips.Enabled = isAwake;
        bipTransform.Active = isAwake;
    }
}
