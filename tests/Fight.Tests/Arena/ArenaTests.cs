/*
 * Checks the arena on whole fights: where the camera stands, how far a fighter can be pushed, and
 * what the power label says. The tests set positions or records directly, step the bout and read
 * the scene afterwards. The power test takes its fighters from FixedStats, so its expected figures
 * do not depend on the game's own tables.
 */
using TripleBout.Bots.Fights;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Tests.Combat;

namespace TripleBout.Fight.Tests.Arena;

public sealed class ArenaTests
{
    [Fact]
    public void The_camera_stands_between_the_fighters_and_pulls_back_by_half_their_extra_gap()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Fight.Player.LocalPosition = new Vector3(-1, 0, 0);
        bout.Fight.AI.LocalPosition = new Vector3(2.4f, 0, 0);

        bout.Step();

        // The middle of -1 and 2.4 is 0.7, which is the camera's X.
        Assert.InRange(Vector3.Distance(new Vector3(0.7f, 1.3f, -12.3f), bout.Fight.gameCamera.Owner.LocalPosition), 0, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_fighter_driven_to_the_edge_stays_on_the_fight_line_and_within_reach(int edge)
    {
        using var bout = Bout.Open(new() { Stage = 48, Level = 30 }).AgainstADummy();
        var (attacker, victim) = edge > 0 ? (bout.Player, bout.Computer) : (bout.Computer, bout.Player);
        attacker.dataRole.ExtraRate = 50;
        var (furthest, lateHits) = (0f, 0);

        for (var step = 0; step < 90 * Run.StepsPerSecond; step++)
        {
            // Refilling the life before the step keeps the victim standing, and makes a life below
            // full afterwards mean a hit in this very step.
            victim.dataRole.Hp = victim.dataRole.HpTotal;
            bout.Touches.TryAttack(attacker);
            bout.Step();
            // Multiplying by the edge turns the left side positive, so one range serves both
            // directions.
            furthest = Math.Max(furthest, victim.Owner.WorldPosition.X * edge);
            // Hits count after second 80 of 90, when the victim has long been driven back, to show
            // that it can still be reached there.
            lateHits += step > 80 * Run.StepsPerSecond && victim.dataRole.getLifePer() < 1 ? 1 : 0;
        }

        Assert.InRange(furthest, NewAnimationsMirel_GameController.AttackBound, NewAnimationsMirel_GameController.BoundValue + 0.1f);
        Assert.NotEqual(0, lateHits);
    }

    [Theory]
    [InlineData(true, 1, "Fight Power : 157")]
    [InlineData(false, 2, "Fight Power : 144")]
    [InlineData(false, 20, "Fight Power : ????")]
    public void The_fight_power_grows_with_the_logarithm_of_a_teams_attack(bool isPlayers, int stage, string expected)
    {
        using var bout = FixedStats.Open(new() { Stage = stage, Level = 1 });
        var label = new SceneObject("Power").Add(new Label());
        label.Owner.Add(new BattleScore { player = isPlayers, score = label });

        bout.Step();

        Assert.Equal(expected, label.Text);
    }
}
