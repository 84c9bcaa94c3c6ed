/*
 * Plays whole careers and fights headlessly to check the game's balance: a bot with human habits
 * must get past the first boss at a fair pace, and an idle player must lose beyond the first
 * stage.
 */
using TripleBout.Bots.Careers;
using TripleBout.Bots.Fights;
using TripleBout.Headless;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Desktop.Tests.WholeGame;

public sealed class CareerTests
{
    private const int FirstBoss = 10;

    [Fact]
    public void A_new_player_gets_from_the_intro_past_the_first_boss_with_what_the_game_gives()
    {
        using var run = TestRun.Start();
        var bot = new CareerBot(run, BotHabits.Human);

        bot.PlayThrough(FirstBoss + 1);

        // Stages 1 to 4 must be won at every try; losses are allowed only from stage 5 on, and no
        // more than four in all.
        Assert.All(bot.Fights.Where(fight => fight.Stage < FirstBoss / 2), fight => Assert.True(fight.IsWon));
        Assert.InRange(bot.Fights.Count(fight => !fight.IsWon), 0, 4);
        Assert.InRange(bot.Fights.Average(fight => fight.Seconds), 30, 120);

        var team = bot.Fights[^1].Team.Select(fighter => fighter.Role).ToList();
        // The boss met at stage 10 must be in the team of the last fight, so the player has won
        // that fighter and uses it.
        Assert.Contains(bot.Fights.First(fight => fight.Stage == FirstBoss).Opponents[0], team);
        Assert.Contains(team, role => run.Game.GetRoleProperty(role, 1) > 0);
        Assert.NotEqual(0, run.Game.Money2SpendAchievementLongTime);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(48, true)]
    public void A_player_who_does_nothing_loses_any_stage_but_the_first(int stage, bool loses)
    {
        const int FiveMinutes = 300 * Run.StepsPerSecond;
        using var bout = Bout.Open(new FightPlan { Stage = stage, Level = stage == 48 ? 15 : 2 });

        // The step limit ends the bout at stage 1, where the idle player is expected to be still
        // Running after five minutes.
        for (var step = 0; step < FiveMinutes && !bout.Fight.IsGameOver(); step++)
            bout.Step();

        Assert.Equal(loses ? GameStatus.Lose : GameStatus.Running, gameStatus);
    }
}
