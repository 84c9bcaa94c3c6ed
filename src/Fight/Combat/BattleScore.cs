using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Combat;

/// <summary>A label that sums up the attack of the player's team, or of the stage's opponents, as one "fight power".</summary>
public sealed class BattleScore : Component
{
    private const string Caption = "Fight Power : ";
    private const string Unknown = Caption + "????";
    private const int TeamSize = 3;
    private const float AttackOfZeroPower = 200;
    private const float PowerScale = 1000;

    /// <summary>True for the player's team, false for the stage's opponents.</summary>
    public bool player;

    public required Label score;

    private float attackScore = -1;
    private float oldAttackScore = -1;
    private Game game = null!;

    public void setAIPower()
    {
        for (var slot = 0; slot < TeamSize; slot++)
            attackScore += game.GetPlayerAttack(game.GetAIRole(slot + 1), game.GetAIRoleLevelBase0(slot));
    }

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
        attackScore /= AttackOfZeroPower;
        if (attackScore == oldAttackScore)
            return;
        oldAttackScore = attackScore;
        score.Text = FormattableString.Invariant($"{Caption}{(int)(MathF.Log(attackScore) * PowerScale)}");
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
