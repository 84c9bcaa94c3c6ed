using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Combat;

/// <summary>A label that sums up the attack of the player's team, or of the stage's opponents, as one "fight power".</summary>
public sealed class BattleScore : Component
{
    public const string Caption = "Fight Power : ";

    private const string Unknown = Caption + "????";
    private const float AttackOfZeroPower = 200;
    private const float PowerScale = 1000;

    /// <summary>True for the player's team, false for the stage's opponents.</summary>
    public bool player;

    public required Label score;

    private float attackScore = -1;
    private float oldAttackScore = -1;
    private Game game = null!;

    /// <summary>The fight power of a team whose attacks add up to this.</summary>
    public static int PowerOf(float attack) => (int)(MathF.Log(attack / AttackOfZeroPower) * PowerScale);

    public static int OpponentsAttack(Game game)
    {
        var attack = 0;
        for (var slot = 0; slot < TeamSize; slot++)
            attack += game.GetPlayerAttack(game.GetAIRole(slot + 1), game.GetAIRoleLevelBase0(slot));
        return attack;
    }

    public void setAIPower() => attackScore += OpponentsAttack(game);

    protected override void OnFirstFrame() => game = MainManager.GetGame();

    protected override void OnFrame()
    {
        if (!player && !Game.IsNormalMode)
            return;
        if (!player && DataRole.IsBossStage(Game.NormalGameLevel))
        {
            // Forgetting the last figure brings it back when an ordinary stage is chosen again.
            oldAttackScore = -1;
            if (score.Text != Unknown)
                score.Text = Unknown;
            return;
        }

        attackScore = 0;
        if (player)
            SetPlayerPower();
        else
            setAIPower();
        if (attackScore == oldAttackScore)
            return;
        oldAttackScore = attackScore;
        score.Text = FormattableString.Invariant($"{Caption}{PowerOf(attackScore)}");
    }

    private void SetPlayerPower()
    {
        for (var slot = 0; slot < TeamSize; slot++)
        {
            var fighter = game.GetTeamPlayerBase0(slot);
            attackScore += game.GetPlayerAttack(fighter, game.GetRoleLevel(fighter));
        }
    }
}
