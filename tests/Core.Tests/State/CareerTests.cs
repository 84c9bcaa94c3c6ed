/*
 * Checks career progress: stars, unlocking, item drops, recruits and opponents. Each test builds a
 * CoreRun over a veteran profile, picks a stage through the static Game.NormalGameLevel and then
 * calls the game's methods, whose results depend on that stage, so it has to be set before each
 * call. The last test also turns off Game.IsNormalMode to see the online tier take over from the
 * stage.
 */
using TripleBout.Core.State;

namespace TripleBout.Core.Tests.State;

public class CareerTests
{
    [Fact]
    public void The_career_resumes_at_the_highest_open_stage_and_stars_only_rise()
    {
        var game = new CoreRun(CoreRun.Veteran(("normal_game_1", 3), ("normal_game_2", 1), ("normal_game_3", 0))).Game;
        Assert.Equal(3, Game.NormalGameLevel);

        // Stage 1 keeps its 3 stars although 2 are won now. Stage 3 rises from 0 to 2 and opens
        // stage 4, which then reads 0 while stage 5 stays at -2. Stage 48 is left as the current
        // one, so the 2000 below is its reward.
        foreach (var stage in new[] { 1, 3, 48 })
        {
            Game.NormalGameLevel = stage;
            game.SetWinStar(2);
            game.UnlockLevels();
        }

        Assert.Equal([3, 1, 2, 0, -2], Enumerable.Range(1, 5).Select(game.GetNormalGameStatus));
        Assert.Equal(2000, game.GetNormalGameReward());
    }

    [Fact]
    public void A_stage_tries_its_item_drop_once()
    {
        var run = new CoreRun(CoreRun.Veteran());

        Assert.Equal([(3, 1), (0, 0), (0, 0)], new[] { 2, 2, 7 }.Select(Drop));
        // Stage 7 gave nothing, yet its try is recorded, so an empty result uses up the chance as
        // well.
        Assert.Equal(1, run.Profile.Ints["item_reward_7"]);

        (int, int) Drop(int stage)
        {
            var game = run.Game;
            Game.NormalGameLevel = stage;
            game.GetEquipmentReward(out var kind, out var grade);
            return (kind, grade);
        }
    }

    [Fact]
    public void A_player_who_buys_nobody_is_joined_by_a_new_fighter_on_each_recruiting_stage_once()
    {
        var game = new CoreRun(CoreRun.Veteran()).Game;
        List<int> recruitedOn = [];

        // Stage 1 comes round again at the end and must recruit nobody, hence the single 1 in the
        // expected list.
        foreach (var stage in Enumerable.Range(1, 48).Append(1))
        {
            Game.NormalGameLevel = stage;
            game.LoadCurrentGameAIData();
            if (!game.GetRoleReward(out var role))
                continue;
            Assert.Contains(role, Enumerable.Range(1, 3).Select(game.GetAIRole).Where(opponent => !game.HaveRole(opponent)));
            game.SetRoleLevel(role, 1);
            recruitedOn.Add(stage);
        }

        Assert.Equal([1, 3, 4, 5, 10], recruitedOn);
    }

    [Fact]
    public void Opponents_come_from_the_stage_in_the_career_and_from_the_tier_online()
    {
        var game = new CoreRun(CoreRun.Veteran()).Game;
        Game.NormalGameLevel = 30;

        Assert.Equal(("langren", 3, true), (game.GetAIRole(2), game.GetAIRole2Color(), game.IsSingleAi()));
        Assert.Equal((game.GetAIRole3Level(), 1), (game.GetAIRoleLevelBase0(2), game.GetAIRoleLevelBase0(5)));

        Game.IsNormalMode = false;
        Assert.Equal(("shannv", 10, false), (game.GetAIRole(2), game.GetAIRoleLevelBase0(2), game.IsSingleAi()));
    }
}
