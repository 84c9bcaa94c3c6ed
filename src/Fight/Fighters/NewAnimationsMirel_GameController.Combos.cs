namespace TripleBout.Fight.Fighters;

// The eight attack states, and how a combo goes from step to step.
public sealed partial class NewAnimationsMirel_GameController
{
    // The values of AttackIndex, which a blow hands on to the opponent's BeAttackedIndex.
    public const int AttackFirstStep = 1;
    public const int AttackSecondStep = 2;
    public const int AttackThirdStep = 3;
    public const int ExtraAttackStep = 4;
    public const int ExtraAttack3 = 5;
    public const int SpecialAttack = 6;

    /// <summary>The <c>NormalAttackType</c> of a fighter whose attack is over or was cancelled.</summary>
    public const int NoAttack = -1;

    /// <summary>A further tap came during the current step.</summary>
    public bool AttackAgain;

    /// <summary>True while one of the attack states is current. A strike's clip goes on raising events as it fades out.</summary>
    public bool IsStriking { get; private set; }

    /// <summary>Clip event, just after the touch frame of steps 1 to 3: goes on with the combo or ends it.</summary>
    public void TryAttackAgain(int step)
    {
        if (!IsStriking)
            return;
        var next = StepAfter(step);
        if (next == ExtraAttackStep && IsPlayer())
            gameStaticData.OfferSmallGame();
        if (gameStaticData.IsSmallGameOn)
            return;

        var isBlocked = (next == ExtraAttack3 && Opponent.Is_DefenceSM_Active()) || Opponent.InvincibleTime > 0;
        AttackIndex = AttackAgain && !isBlocked ? next : 0;
        AttackAgain = false;
    }

    public void SmallGameOver(bool isSuccess) => AttackIndex = isSuccess ? ExtraAttackStep : 0;

    protected override void On_IdleSM_A1_1State_Entered() => BeginStrike();

    protected override void On_IdleSM_A2_1State_Entered() => BeginStrike();

    protected override void On_IdleSM_A3_1State_Entered() => BeginStrike();

    protected override void On_IdleSM_A4_1State_Entered() => BeginStrike();

    protected override void On_IdleSM_A1_2State_Entered() => BeginStrike();

    protected override void On_IdleSM_A2_2State_Entered() => BeginStrike();

    protected override void On_IdleSM_A3_2State_Entered() => BeginStrike();

    protected override void On_IdleSM_A4_2State_Entered() => BeginStrike();

    protected override void On_IdleSM_A1_1State_Updated(float deltaTime) => Push(Attack1Speed, AttackFirstStep);

    protected override void On_IdleSM_A2_1State_Updated(float deltaTime) => Push(Attack1Speed, AttackSecondStep);

    protected override void On_IdleSM_A3_1State_Updated(float deltaTime) => PushUnlessExtraHit(Attack1Speed);

    protected override void On_IdleSM_A4_1State_Updated(float deltaTime) => Push(Attack1Speed, ExtraAttackStep);

    protected override void On_IdleSM_A1_2State_Updated(float deltaTime) => Push(Attack2Speed, AttackFirstStep);

    protected override void On_IdleSM_A2_2State_Updated(float deltaTime) => Push(Attack2Speed, AttackSecondStep);

    protected override void On_IdleSM_A3_2State_Updated(float deltaTime) => PushUnlessExtraHit(Attack2Speed);

    protected override void On_IdleSM_A4_2State_Updated(float deltaTime) => Push(Attack2Speed, ExtraAttackStep);

    protected override void On_IdleSM_A1_1State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A2_1State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A3_1State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A4_1State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A1_2State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A2_2State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A3_2State_Exited() => IsStriking = false;

    protected override void On_IdleSM_A4_2State_Exited() => IsStriking = false;

    private void BeginStrike()
    {
        IsStriking = true;
        PlaySound(gameStaticData.Attacks.GetAttackSound(role));
    }

    /// <summary>The finishing hit only ever follows the extra third hit.</summary>
    private int StepAfter(int step) => step switch
    {
        AttackFirstStep => AttackSecondStep,
        AttackSecondStep => Dice.Roll(1, 100) <= dataRole.ExtraRate ? ExtraAttack3 : AttackThirdStep,
        AttackThirdStep when AttackIndex == ExtraAttack3 => ExtraAttackStep,
        _ => 0,
    };

    private void PushUnlessExtraHit(List<float> chainSpeeds)
    {
        if (AttackIndex != ExtraAttack3)
            Push(chainSpeeds, AttackThirdStep);
    }
}
