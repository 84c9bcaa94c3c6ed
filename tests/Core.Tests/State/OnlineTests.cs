/*
 * Checks the online mode: rank score and title, match record, and the strength and choice of
 * computer opponents. NetMatchWin and NetMatchLose drive both the record and the difficulty of the
 * tier chosen in NetEnermyLevel, while SetNetAI draws the opponents that GetEnermyOnline returns.
 * The tier must be set before results are reported or opponents drawn.
 */
namespace TripleBout.Core.Tests.State;

public class OnlineTests
{
    [Theory]
    [InlineData(29, "NEWBIE")]
    [InlineData(30, "STRONG")]
    [InlineData(399, "SUPREME")]
    [InlineData(999, "EMPEROR")]
    [InlineData(1000, "ARES")]
    public void The_title_follows_the_rank_score(int score, string title) =>
        Assert.Equal(title, new CoreRun(CoreRun.Veteran(("net_rank", score))).Game.Net_Title);

    [Fact]
    public void Results_move_the_record_and_a_loss_ends_the_streak()
    {
        var game = new CoreRun(CoreRun.Veteran(("net_rank", 25))).Game;

        game.NetMatchWin(alivePlayer: 3);
        // A win with three alive adds 10 to 19 points, so any gain from 25 passes the limit of 30
        // and changes the title.
        Assert.InRange(game.Net_Integration_Number, 35, 44);
        Assert.Equal(("NEWBIE", "STRONG", 25, 0), (game.Net_Title_Old, game.Net_Title, game.oldNetIntegration, game.Net_Death_Number));

        game.NetMatchWin(alivePlayer: 1);
        Assert.Equal(2, game.QuickModeContinuityWinTime);

        for (var i = 0; i < 7; i++)
            game.NetMatchLose();
        // Each match adds three to kills or deaths: two wins give 6 kills, and one survivor in the
        // second gives 2 deaths, which seven losses raise to 2 + 21 = 23. The score stops at 0.
        Assert.Equal((0, 6, 23), (game.Net_Integration_Number, game.Net_Kill_Number, game.Net_Death_Number));
        Assert.Equal((9, 2, 0), (game.Net_Match_Number, game.Net_Match_Win_Number, game.QuickModeContinuityWinTime));
    }

    [Theory]
    [InlineData(1, 5, 10, 0.1f, 0.1f)]
    [InlineData(2, 10, 30, 0.2f, 0.3f)]
    [InlineData(3, 13, 40, 0.3f, 0.3f)]
    public void A_tier_follows_the_results_within_its_bounds_also_over_a_restart(int tier, int difficulty, int level, float leastBonus, float mostBonus)
    {
        var run = new CoreRun(CoreRun.Veteran());
        run.Game.NetEnermyLevel = tier;
        // Enough wins to reach the upper bounds and stay there. The role level has the longest way
        // in tier 1, from 10 to 50, at one level per win.
        for (var i = 0; i < 45; i++)
            run.Game.NetMatchWin(3);

        var game = run.Restart().Game;
        // The tier is chosen again because the restarted run has a new Game.
        game.NetEnermyLevel = tier;
        Assert.Equal((19, 50), (game.GetNetAILevel(), game.GetNetRoleLv()));
        // The tolerance lets the bonus stop one step of 0.01 away from its bound.
        Assert.Equal(mostBonus, game.GetNetBonus(), 0.0101f);

        for (var i = 0; i < 45; i++)
            game.NetMatchLose();
        Assert.Equal((difficulty, level), (game.GetNetAILevel(), game.GetNetRoleLv()));
        Assert.Equal(leastBonus, game.GetNetBonus(), 0.0101f);
    }

    [Theory]
    [InlineData(1, new[] { 3, 2, 2 }, 8)]
    [InlineData(2, new[] { 3, 3, 2 }, 17)]
    [InlineData(3, new[] { 3, 3, 3 }, 10)]
    public void Opponents_are_of_the_tiers_grades_and_take_turns(int tier, int[] grades, int fightersMet)
    {
        var game = new CoreRun(CoreRun.Veteran()).Game;
        game.NetEnermyLevel = tier;
        HashSet<string> met = [];

        // Ten matches fill 30 places. In tier 2 that is enough to meet all 10 fighters of grade 3
        // and all 7 of grade 2, so 17 shows that none is repeated while others still wait.
        for (var match = 0; match < 10; match++)
        {
            game.SetNetAI();
            var opponents = Enumerable.Range(1, 3).Select(game.GetEnermyOnline).ToList();
            Assert.Equal(grades, opponents.Select(game.GetRoleColorLevel));
            met.UnionWith(opponents);
        }

        Assert.Equal(fightersMet, met.Count);
    }
}
