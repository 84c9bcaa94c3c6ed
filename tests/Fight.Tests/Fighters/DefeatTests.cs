/*
 * Checks what follows when a fighter's life runs out: revival, blows on a fallen body, the end of
 * the fight and the daily counters. Most of the work goes through Fell, which leaves one side a
 * single point of life, lets the other strike and returns once the victim is dead. The tests then
 * advance the bout and read the fighters, the cards and the static game status, which belongs to
 * no single bout object.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State.Items;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.MiniGames;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Fighters;

public sealed class DefeatTests
{
    /// <summary>
    /// Highest world Y at which the head bone still counts as lying on the floor.
    /// </summary>
    private const float LyingHeadHeight = 0.6f;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_fighter_that_holds_a_revival_comes_back_once(bool bySpecial, bool isLast)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var fighter = bout.Player;
        fighter.Relive = NewAnimationsMirel_GameController.WillRevive;
        // With both reserves out, the second defeat must lose the fight instead of bringing in the
        // next fighter.
        if (isLast)
            bout.Fight.PlayerTeam[1].dataRole.Hp = bout.Fight.PlayerTeam[2].dataRole.Hp = 0;

        Fell(bout, PLAYER_INDEX, bySpecial);
        bout.Until(() => !fighter.IsDead());
        bout.UntilBothStandInRange();

        var card = bout.Fight.PlayerCards[0];
        // The same fighter must be back, with full life and in its starting place, not a reserve
        // that took over.
        Assert.Equal((fighter, 1f, Vector3.Zero), (bout.Player, fighter.dataRole.getLifePer(), fighter.Owner.LocalPosition));
        Assert.Equal((false, 1f, 0f), (card.IsDead, card.blood.FillAmount, card.dead.Alpha));

        bout.Advance(0.5f);
        // Relive is not set again, so this second fall shows that the first one used it up.
        Fell(bout, PLAYER_INDEX, bySpecial);
        // CurrentPlayerIndex counts from 1, so 2 means PlayerTeam[1].
        bout.Until(() => isLast ? gameStatus == GameStatus.Lose : bout.Fight.CurrentPlayerIndex == 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Blows_on_a_fallen_fighter_do_nothing_until_it_stands_again(bool willRevive)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var (player, computer) = (bout.Player, bout.Computer);
        // With life stealing on, a blow that wrongly counts would show in the player's own life as
        // well.
        player.dataRole.PropertyDict[PropertyBase.PropertyType.HpSuck] = 0.15f;
        computer.Relive = willRevive ? NewAnimationsMirel_GameController.WillRevive : 0;
        computer.dataRole.Hp = 1;
        bout.Tap();
        bout.Until(computer.IsDead);
        // The three markers are set only after the knock-out, because the killing blow is a real
        // hit and may change them itself.
        player.dataRole.Hp = 100;
        GameBase.DamageAdd = 40;
        bout.Fight.attackValue.SetText("");

        var struck = new HashSet<string>();
        // Ends when the computer's fighter revives or another takes its place, since blows count
        // again from then on.
        for (var tap = 0; tap < 200 && computer.IsDead() && bout.Computer == computer; tap++)
        {
            bout.Tap();
            struck.Add(player.CurrentState);
            Assert.Equal((100f, 40f, ""), (player.dataRole.Hp, GameBase.DamageAdd, bout.Fight.attackValue.Text));
        }

        // Keeps the test from passing emptily: the player must have got beyond the first strike of
        // a chain while the body lay there.
        Assert.Contains(struck, state => state.StartsWith("A2", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void A_lone_boss_or_the_last_of_a_team_falls_and_stays_down(int stage, bool bySpecial)
    {
        using var bout = Bout.Open(new() { Stage = stage }).AgainstADummy();
        // A team's reserves are taken out first, so that the next knock-out wins the fight as it
        // does against a lone boss.
        if (!bout.Game.IsSingleAi())
            bout.Fight.AITeam[1].dataRole.Hp = bout.Fight.AITeam[2].dataRole.Hp = 0;

        Fell(bout, AI_INDEX, bySpecial);
        bout.Advance(5);

        Assert.Equal(GameStatus.Win, gameStatus);
        Assert.InRange(bout.Computer.Owner.Tree().Single(bone => bone.Name == "Head").WorldPosition.Y, 0, LyingHeadHeight);
        Assert.Equal((1, 1, 1), (bout.Game.KoTimeOneDay, bout.Game.CareerModeWinTimeOneDay, bout.Game.PerfectPassAchievementOneDay));
    }

    [Fact]
    public void A_win_after_taking_a_hit_is_not_a_perfect_one()
    {
        using var bout = Bout.Open(new() { Stage = 10 }).AgainstADummy();
        // A single point lost, and that while guarding, is enough to spoil the perfect win.
        bout.Fight.ReduceBloodAtStart(PLAYER_INDEX, 1, isSkill: false, isDefencing: true);

        Fell(bout, AI_INDEX, bySpecial: false);

        Assert.Equal((1, 0), (bout.Game.CareerModeWinTimeOneDay, bout.Game.PerfectPassAchievementOneDay));
    }

    [Fact]
    public void A_player_who_does_nothing_loses()
    {
        // No dummy is asked for here, so the computer attacks on its own and has to beat the whole
        // team.
        using var bout = Bout.Open(new() { Level = 3 });

        bout.Until(bout.Fight.IsGameOver, seconds: 300);

        Assert.Equal((GameStatus.Lose, 0, 1), (gameStatus, alivePlayer, bout.Game.FailedTimeOneDay));
    }

    private static void Fell(Bout bout, int side, bool bySpecial)
    {
        // Sides are numbered 0 and 1, so 1 - side is the opponent. The victim is kept in a
        // variable because GetHero may return its replacement later.
        var (victim, attacker) = (bout.Fight.GetHero(side), bout.Fight.GetHero(1 - side));
        victim.dataRole.Hp = 1;
        if (bySpecial)
        {
            attacker.dataRole.SkillValue = 50;
            // A special that was refused would never land, so this fails at once instead of in the
            // wait below.
            Assert.True(bout.Fight.SkillAttack(1 - side));
        }
        else
        {
            bout.Touches.TryAttack(attacker);
        }

        bout.Until(victim.IsDead);
    }
}
