using System.Collections.Immutable;
using TripleBout.Core.State;

namespace TripleBout.Fight.Combat;

// How strong, quick and wary a computer fighter is.
public sealed partial class DataRole
{
    /// <summary>The fraction added to an opponent's strength, by career stage.</summary>
    public static readonly ImmutableArray<float> AIBonus =
    [
        0, 0, 0, 0, 0, 0.03f, 0.03f, 0.03f, 0.03f, 1,
        0.08f, 0.08f, 0.08f, 0.08f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 2,
        0.13f, 0.13f, 0.13f, 0.13f, 0.15f, 0.15f, 0.15f, 0.15f, 0.15f, 3,
        0.18f, 0.18f, 0.18f, 0.18f, 0.2f, 0.23f, 0.23f, 0.23f, 0.23f, 0.25f,
        0.25f, 0.25f, 0.25f, 0.25f, 0.3f, 0.3f, 0.3f, 4, 0.3f, 0.3f,
    ];

    /// <summary>The shortest wait between two attempts to attack, by <see cref="AILevel"/>.</summary>
    public static readonly ImmutableArray<float> AttackTimeMin =
        [0.2f, 0.18f, 0.16f, 0.15f, 0.14f, 0.13f, 0.12f, 0.11f, 0.11f, 0.11f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    /// <summary>The longest wait between two attempts to attack, by <see cref="AILevel"/>.</summary>
    public static readonly ImmutableArray<float> AttackTimeMax =
        [0.3f, 0.22f, 0.21f, 0.2f, 0.2f, 0.2f, 0.19f, 0.18f, 0.17f, 0.16f, 0.17f, 0.16f, 0.15f, 0.15f, 0.15f, 0.15f, 0.15f, 0.14f, 0.14f, 0.13f];

    /// <summary>The chance, in percent, of going on with a combo, by <see cref="AILevel"/>.</summary>
    public static readonly ImmutableArray<float> LianxuAttackPro = [60, 70, 80, 90, 95, .. Enumerable.Repeat(100f, 19)];

    /// <summary>The chance, in percent, of guarding a combo's first hit, by <see cref="AILevel"/>.</summary>
    public static readonly ImmutableArray<float> YufangyuGailv = [0, 5, 5, 5, 10, 10, 10, 15, 15, 15, 20, 20, 20, 25, 25, 25, 25, 30, 30, 30, 30];

    /// <summary>The computer's skill, from 0 to one below <see cref="Game.AILevelNumber"/>.</summary>
    public int AILevel;

    public static bool IsBossStage(int stage) => stage is 10 or 20 or 30 or 48;

    /// <summary>Draws the seconds until the computer next tries to attack.</summary>
    public float GetAttackTime() => Dice.Between(AttackTimeMin[AILevel], AttackTimeMax[AILevel]);

    /// <summary>Draws whether the computer goes on with its combo.</summary>
    public bool IsLianxuGongji() => LianxuAttackPro[AILevel] >= Dice.Roll(1, 100);

    /// <summary>Draws whether the computer guards the player's first hit.</summary>
    public bool GetAIYufangyu() => YufangyuGailv[AILevel] > Dice.Roll(0, 100);

    private void ApplyOpponentBonus()
    {
        if (Game.IsNormalMode)
        {
            // A boss's large bonus is for its life only; it hits and guards like the stage before.
            var stage = Game.NormalGameLevel;
            var strength = AIBonus[IsBossStage(stage) ? stage - 2 : stage - 1];
            Strengthen(AIBonus[stage - 1], strength, strength);
            AILevel = mGame.GetAILevel();
        }
        else
        {
            var bonus = mGame.GetNetBonus();
            Strengthen(bonus, bonus, bonus);
            AILevel = mGame.GetNetAILevel();
        }
    }
}
