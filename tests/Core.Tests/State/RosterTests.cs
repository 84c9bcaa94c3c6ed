/*
 * Checks the fighters: their tables, levels, experience, weakness, teams and release. The tests
 * share a veteran run in which mengnan has level 5, and they move the run's calendar by hand where
 * time matters. Results are read through Game and, where saving matters, from the profile or a
 * restarted run. Several calls that look like questions also change state, such as
 * IsExpEnoughForUpgrade and IsRoleWeak, so their order and number count.
 */
using TripleBout.Core.State;

namespace TripleBout.Core.Tests.State;

public class RosterTests
{
    private readonly CoreRun run = new(CoreRun.Veteran(("player_level_mengnan", 5)));

    private Game Game => run.Game;

    [Fact]
    public void The_built_tables_give_every_fighter_a_grade_by_price_growing_stats_and_named_specials()
    {
        var roles = Game.GetAllRoles();

        Assert.Equal((7, 7, 10), (Game.Color1Roles.Count, Game.Color2Roles.Count, Game.Color3Roles.Count));
        // Sorting by price must leave the grades in ascending order, so no fighter costs less than
        // one of a lower grade.
        Assert.Equal(roles.Select(Game.GetRoleColorLevel).Order(), roles.OrderBy(Game.GetRolePrice1).Select(Game.GetRoleColorLevel));
        // The grades hold 7 + 7 + 10 = 24 fighters with two specials each, so 48 distinct names
        // mean that none is shared.
        Assert.Equal(48, roles.SelectMany(role => new[] { Game.GetSkill1Name(role), Game.GetSkill2Name(role) }).Distinct().Count());
        Assert.Equal(roles.Max(role => Game.GetPlayerAttack(role, 1)), Game.Level1AckMax);
        Assert.True(Game.DefaultRoleNames.Sum(role => Game.GetPlayerAttack(role, 1)) > 200, "The starters' fight power would be negative.");
        Assert.All(roles, role =>
        {
            Assert.True(Game.GetPlayerHp(role, 50) > Game.GetPlayerHp(role, 49) && Game.GetPlayerDefence(role, 1) < Game.GetPlayerAttack(role, 1));
            Assert.InRange(Game.GetDefenceDecrease(role), 0.1f, 1);
            Assert.InRange(Game.GetSkill1Attack(role), 1, Game.GetSkill2Attack(role));
        });
    }

    [Fact]
    public void A_level_only_rises_and_level_one_counts_as_a_new_fighter()
    {
        // Setting 1 on a fighter of level 5 is ignored, and it must not raise the signals for a
        // new fighter either.
        Game.SetRoleLevel("mengnan", 1);
        Assert.Equal(5, Game.GetRoleLevel("mengnan"));
        Assert.False(MenuSignals.NewRole || MenuSignals.IsRedPointShow);

        Game.SetRoleLevel("taiquan", 1);
        Game.UpgradeLevel("taiquan");
        // Zero is the exception to rising only: it takes the fighter away and is saved. The
        // counters stay at 1, from the first SetRoleLevel; neither the upgrade nor the removal
        // adds to them.
        Game.SetRoleLevel("taiquan", 0);

        Assert.True(MenuSignals.NewRole && MenuSignals.IsRedPointShow);
        Assert.Equal((0, 1, 1), (run.Profile.Ints["player_level_taiquan"], Game.Level2RoleGetNumberOfOneDay, Game.Level2RoleGetNumberLongTime));
    }

    [Fact]
    public void A_fighter_never_rises_past_the_last_level()
    {
        Game.SetRoleLevel("mengnan", 50);
        Game.UpgradeLevel("mengnan");

        Assert.Equal(50, Game.GetRoleLevel("mengnan"));
    }

    /// <summary>
    /// Level 1 needs 20, so 19 is refused and kept whole while 25 leaves 5. The rows for 27 and 49
    /// hold exactly what is needed, which is enough. Level 50 needs nothing, so its 40 remain.
    /// </summary>
    [Theory]
    [InlineData(1, 19, false, 19)]
    [InlineData(1, 25, true, 5)]
    [InlineData(27, 63210, true, 0)]
    [InlineData(49, 485200, true, 0)]
    [InlineData(50, 40, true, 40)]
    public void Rising_spends_the_experience_that_the_level_needs(int level, int held, bool enough, int left)
    {
        Game.AddExp("mengnan", held);

        // The question itself spends the experience, so it has to be evaluated before the
        // remainder is read.
        Assert.Equal((enough, left), (Game.IsExpEnoughForUpgrade("mengnan", level), Game.GetCurrentExp("mengnan")));
    }

    [Fact]
    public void Weakness_counts_down_on_the_wall_clock_and_ends_by_itself()
    {
        Assert.Equal([10, 12, 14, 17, 10701, 12307], new[] { 1, 2, 3, 4, 49, 50 }.Select(Game.GetWeakLastTime));
        Game.SetRoleBodyStatus("xizhuang", Game.Body_Weak);

        run.Calendar.Advance(TimeSpan.FromSeconds(4.2));
        // Of 10 seconds 5.8 are left, and the result is cut to whole seconds, not rounded.
        Assert.Equal(5, Game.UpdateRoleBodyStatus("xizhuang"));

        run.Calendar.Advance(TimeSpan.FromSeconds(6));
        // After 10.2 seconds the time is over. The first call still answers true but ends the
        // weakness, so the second answers false and 0 is saved.
        Assert.Equal([true, false], [Game.IsRoleWeak("xizhuang"), Game.IsRoleWeak("xizhuang")]);
        Assert.Equal(0, run.Profile.Ints["body_status_xizhuang"]);
    }

    /// <summary>
    /// At level 5 weakness lasts 20 seconds, so 8 seconds later 12 are left, although the date has
    /// gone from 23:59:55 to 00:00:03 of the next year. A day forward or back ends it.
    /// </summary>
    [Theory]
    [InlineData(8, 12)]
    [InlineData(86400, 0)]
    [InlineData(-86400, 0)]
    public void Weakness_goes_on_over_a_restart_at_New_Year_unless_the_clock_jumped(int secondsLater, int left)
    {
        var eve = new CoreRun(CoreRun.Veteran(("player_level_mengnan", 5)), new DateTime(2030, 12, 31, 23, 59, 55));
        eve.Game.SetRoleBodyStatus("mengnan", Game.Body_Weak);

        Assert.Equal(left, eve.Restart(TimeSpan.FromSeconds(secondsLater)).Game.UpdateRoleBodyStatus("mengnan"));
    }

    [Fact]
    public void Each_mode_fights_with_its_own_team_and_a_restart_returns_to_the_first()
    {
        Game.ChangeTeam(2);
        Game.SetTeamPlayerBase0(1, "taiquan");
        Game.SetTeamOnlineBase0(1, "haidao");
        Assert.Equal("taiquan", Game.GetTeamPlayerBase0(1));

        Game.IsNormalMode = false;
        Assert.Equal("haidao", Game.GetTeamPlayerBase0(1));
        // The restart returns to the career mode as well as to its first team; otherwise haidao or
        // taiquan would stand here.
        Assert.Equal("mengnan", run.Restart().Game.GetTeamPlayerBase0(1));
    }

    [Fact]
    public void A_released_fighter_leaves_every_team_and_its_equipment_but_the_last_three_stay()
    {
        // With only three fighters owned the release is refused. Adding haidao makes four, so
        // mengnan can go once, and the second attempt fails.
        Assert.False(Game.ReleaseRole("mengnan"));
        Game.SetRoleLevel("haidao", 1);
        Game.SetRoleProperty("mengnan", 2, 9);
        Game.SetRolePropertyLevel("mengnan", 2, 3);
        // Haidao's arrival raised the red point. Both signals are cleared so that the check after
        // the release shows that returned equipment raises neither.
        MenuSignals.CloseRedPoint();
        Game.HaveNewEquipment = false;

        Assert.Equal([true, false], [Game.ReleaseRole("mengnan"), Game.ReleaseRole("mengnan")]);
        Assert.Equal((0, 0, false, false), (Game.Level3PropertyGetNumberOfOneDay, Game.Level3PropertyGetNumberLongTime, Game.HaveNewEquipment, MenuSignals.IsRedPointShow));

        var restarted = run.Restart();
        var teams = restarted.Profile.Strings.Where(each => each.Key.Contains("team")).Select(each => each.Value);
        // Haidao, the only fighter outside the starters, has taken each saved place that mengnan
        // left.
        Assert.Equal(["haidao", "haidao", "haidao", "haidao"], teams);
        // The item worn in slot 2, kind 9 of grade 3, is back in stock as one piece, without
        // counting as a gain above.
        Assert.Equal((0, 0, 1), (Game.GetRoleLevel("mengnan"), Game.GetRoleProperty("mengnan", 2), Game.GetPropertyNumber(3, 9)));
    }
}
