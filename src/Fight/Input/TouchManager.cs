using TripleBout.Engine.Widgets;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Pause;
using static TripleBout.Fight.Fighters.NewAnimationsMirel_GameController;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Input;

/// <summary>
/// The fighting area. Lifting a finger attacks and holding two guards.
/// It also plays the computer's side, which attacks by the same rules.
/// </summary>
public sealed partial class TouchManager : Component, IPressHandler
{
    /// <summary>The seconds between the automatic attacks of a sweep.</summary>
    public const float RMB_ATTACK_TIME_LIM = 0.15f;

    public required GameStaticData gameStaticData;

    private int _TouchNumber;

    /// <summary>These fingers have guarded, so lifting them is no attack.</summary>
    private bool AttackLock;

    /// <summary>The chain of the last combo of either side; the next takes the other.</summary>
    private int AttackType = 1;

    private float rmbTime;

    /// <summary>The fighter that last heard of the fingers. The guard is the player's: one that comes in while they are held takes it up.</summary>
    private NewAnimationsMirel_GameController? fingersHolder;

    /// <summary>Whether this is a sweep, in which the player's fighter attacks by itself and the computer does nothing.</summary>
    public static ref bool RMB => ref Run.State<Statics>().RMB;

    public NewAnimationsMirel_GameController Player => gameStaticData.currentRole[PLAYER_INDEX];

    public NewAnimationsMirel_GameController AI => gameStaticData.currentRole[AI_INDEX];

    public void OnPress(bool isPress)
    {
        if (isPress)
            PutFingerDown();
        else
            LiftFinger();
        Player.FingerNumber = _TouchNumber;
        fingersHolder = Player;
    }

    /// <summary>A finger that is taken away, as when the window loses focus, is no tap.</summary>
    public void OnPressCancelled()
    {
        AttackLock = true;
        OnPress(false);
    }

    public void TryPlayerAttack()
    {
        if (!gameStaticData.Tutorial.Allows(HelpProcess.Attack))
            return;
        TryAttack(Player);
        if (gameStaticData.helpProcess == HelpProcess.Attack)
            gameStaticData.NextHelp();
    }

    /// <summary>Starts a combo, or queues the next step of the one under way.</summary>
    public void TryAttack(NewAnimationsMirel_GameController fighter)
    {
        if (gameStatus is not (GameStatus.Running or GameStatus.Help) || !fighter.IsReadyToAttack())
            return;
        var opponent = fighter.IsPlayer() ? AI : Player;
        if (fighter.AttackIndex == 0 && !opponent.IsReeling)
            StartCombo(fighter);
        else if (fighter.AttackIndex == GameStaticData.ExtraAttackStep)
            fighter.AttackAgain = false;
        else if (fighter.AttackIndex > 0 && !fighter.AttackAgain)
            QueueStep(fighter);
    }

    protected override void OnFirstFrame()
    {
        gameStaticData ??= Find();
        SetAILevel();
    }

    protected override void OnFrame()
    {
        HandOverGuard();
        if (gameStatus == GameStatus.Running && !FightTime.IsPaused)
        {
            UpdateAI();
            if (RMB)
                Sweep();
        }
        else if (gameStaticData.Tutorial.IsTeaching(HelpProcess.Defence) && Player.Is_DefenceSM_Active())
        {
            TryAIAttack();
        }
    }

    private void PutFingerDown()
    {
        if (++_TouchNumber != GuardFingers)
            return;
        RaiseGuard();
        AttackLock = true;
    }

    private void RaiseGuard()
    {
        if (Player.AttackIndex == 0 && Player.IsReadyToDefence() && !FightTime.IsPaused)
            Player.Trigger_Defence();
    }

    /// <summary>A fighter that has come in finds the fingers as they are, from its first idle frame: a jump-in is no idle.</summary>
    private void HandOverGuard()
    {
        if (Player == fingersHolder || !Player.IsReadyToDefence())
            return;
        fingersHolder = Player;
        Player.FingerNumber = _TouchNumber;
        if (_TouchNumber >= GuardFingers)
            RaiseGuard();
    }

    private void LiftFinger()
    {
        if (--_TouchNumber != 0)
            return;
        if (!AttackLock)
            TryPlayerAttack();
        AttackLock = false;
    }

    private void StartCombo(NewAnimationsMirel_GameController fighter)
    {
        gameStaticData.AddSkillWhenAttack(fighter.roleIdentity);
        AttackType = 1 - AttackType;
        fighter.AttackIndex = AttackFirstStep;
        fighter.NormalAttackType = AttackType;
        fighter.AttackAgain = false;
        if (fighter.IsPlayer())
            AddAIAngry();
    }

    private void QueueStep(NewAnimationsMirel_GameController fighter)
    {
        fighter.AttackAgain = true;
        if (!fighter.IsPlayer())
            return;
        AddAIAngry();
        aiTime = 0;
    }

    private void Sweep()
    {
        rmbTime += Clock.FrameTime;
        if (rmbTime <= RMB_ATTACK_TIME_LIM)
            return;
        rmbTime = 0;
        TryPlayerAttack();
    }

    private sealed class Statics
    {
        public bool RMB;
    }
}
