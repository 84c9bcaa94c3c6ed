/*
 * Checks what the game saves and how it reads it back. Played makes a run that touches many kinds
 * of saved value, and Describe turns a game's visible state into one string, so that a restart,
 * another culture or a damaged profile can be compared with the first run. Other tests pin the
 * exact key names, the starting grant and the handling of unusable values. Asking a CoreRun for
 * its Game is what makes the game read the profile, so a profile has to be prepared before that.
 */
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using Status = TripleBout.Core.State.Game.AchievementRewardStatus;

namespace TripleBout.Core.Tests.State;

public class ProfileTests
{
    /// <summary>
    /// The order matters: it is compared with the order of GetAllRoles and with the three places of
    /// the team.
    /// </summary>
    private static readonly string[] Starters = ["xizhuang", "mengnan", "nvqiangshou"];

    [Fact]
    public void A_first_run_has_the_starters_and_1000_gold()
    {
        var run = new CoreRun();
        var game = run.Game;

        Assert.Equal((1000, 0, 1), (game.Money1, game.Money2, Game.NormalGameLevel));
        Assert.Equal(Starters, game.GetAllRoles().Where(game.HaveRole));
        Assert.Equal(Starters, Enumerable.Range(0, 3).Select(game.GetTeamPlayerBase0));
        Assert.Equal([0, -2, -2], Enumerable.Range(1, 3).Select(game.GetNormalGameStatus));
        Assert.True(Game.IsMusicOn() && Game.IsSoundOn() && Game.IsParticleOn());
        // Index counts from 0 while the saved team keys count from 1, so the first starter is
        // under team_online1.
        foreach (var (i, role) in Starters.Index())
        {
            Assert.All(["player_level_", "new_role", "new_role_team_edit"], prefix => Assert.Equal(1, run.Profile.Ints[prefix + role]));
            Assert.Equal(role, run.Profile.Strings[$"team_online{i + 1}"]);
        }

        // Making the game is enough to save the grant and request a flush; no step or quit comes
        // before these checks.
        Assert.Equal(1000, run.Profile.Ints["money1"]);
        Assert.True(run.Profile.FlushRequested);
    }

    [Fact]
    public void Until_the_tutorial_is_done_each_start_repeats_the_grant_without_counting_it_again()
    {
        var run = new CoreRun();
        // OverFirstGame is not called, so the tutorial still counts as open. On the next start the
        // level stays at 4, because the grant's level 1 cannot lower it, and the counter stays at
        // 3. The online place is overwritten with the starter again.
        run.Game.SetRoleLevel("mengnan", 4);
        run.Game.SetTeamOnlineBase0(0, "haidao");

        run = run.Restart();

        Assert.True(run.Game.IsFirstOpenGame);
        Assert.Equal((4, 3, "xizhuang"), (run.Game.GetRoleLevel("mengnan"), run.Game.Level1RoleGetNumberLongTime, run.Game.GetTeamMemberOnline(0)));
    }

    [Fact]
    public void Everything_played_under_one_culture_is_there_after_a_restart_under_another()
    {
        CoreRun run;
        string before;
        // German writes a decimal comma, and Turkish also changes the casing of the letter i. A
        // number or key formatted with the current culture would not be read back under the other
        // one.
        using (new CultureScope("de-DE"))
        {
            run = Played();
            before = Describe(run.Game);
        }

        using (new CultureScope("tr-TR"))
        {
            run = run.Restart();
            Assert.Equal(before, Describe(run.Game));
            // An unreadable value would be replaced by a default and logged as a warning, so the
            // log has to hold nothing above Info.
            Assert.DoesNotContain(run.Log, entry => entry.Level != LogLevel.Info);
        }
    }

    [Fact]
    public void Values_are_saved_under_the_names_that_existing_profiles_use()
    {
        var profile = Played().Profile;

        (string Key, int Value)[] expected =
        [
            ("first_open_game", 1), ("HaveBuyAFight", 1), ("money1", 1234), ("money2", 60), ("player_level_taiquan", 30), ("taiquan_exp", 77),
            ("body_status_taiquan", 1), ("consumables_5", 4), ("consumables_used_3", 5), ("property_2_15", 1), ("taiquan_property_2", 9),
            ("taiquan_property_level_2", 3), ("have_new_equipment", 1), ("Package_Red", 1), ("music", 0), ("particle", 0), ("normal_game_1", 2),
            ("normal_game_2", 0), ("net_kill", 3), ("net_death", 2), ("net_title", 1), ("Net_AI_LEVEL_2", 11), ("Net_AI_ROLE_LEVEL2", 31),
            ("leveness", 13), ("CareerModeWinTimeLongTime_Str", 1), ("Money2AchievementOneDay", 10),
        ];
        Assert.All(expected, each => Assert.Equal(each.Value, profile.Ints[each.Key]));
        Assert.Equal(("taiquan", "taiquan"), (profile.Strings["current_team_player7"], profile.Strings["team_online3"]));
        // Achievement 7 is saved under the pair 2_1, and its status as the name of the enum value,
        // so renaming that value would break saved profiles.
        Assert.Equal("Over", profile.Strings["reward_status_2_1"]);
        Assert.Equal((1, 1), (profile.Floats["net_win"], profile.Floats["QuickModeContinutyWinTime"]));
        Assert.Equal(0.21f, profile.Floats["Net_AI_BONUS_LEVEL2"], 4);
    }

    /// <summary>
    /// Each row strikes at another weak point of parsing or arithmetic: int.MinValue cannot be
    /// negated, NaN fails each ordered comparison, the row of nines overflows a long, and the last
    /// date leaves no room to add the 72 hours of a sale.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, float.NaN, "../../etc/passwd")]
    [InlineData(int.MaxValue, float.PositiveInfinity, "99999999999999999999")]
    [InlineData(77, -1e30f, "7")]
    [InlineData(-1, 1e30f, "9999-12-31 23:59:59")]
    public void A_profile_with_nonsense_under_every_key_still_plays(int whole, float fraction, string text)
    {
        var played = Played();
        played.Run.Quit();
        // Taking the keys from a played run covers what Played saves. It does not use the free
        // spin, so spin_day is added by hand; if Played ever saved that key, ToDictionary would
        // throw on the duplicate.
        var profile = new PreferenceStore
        {
            Ints = played.Profile.Ints.Keys.Append("spin_day").ToDictionary(key => key, _ => whole),
            Floats = played.Profile.Floats.Keys.ToDictionary(key => key, _ => fraction),
            Strings = played.Profile.Strings.Keys.ToDictionary(key => key, _ => text),
        };

        var run = new CoreRun(profile);
        var game = run.Game;
        game.AddMoney1(5);
        game.NetMatchWin(3);
        game.AdvanceSpinCountdown();
        Describe(game);
        run.Step();

        // The saved text is no fighter's name, so the place falls back to its starter. The warning
        // checked at the end names the key of this same place, team_online3.
        Assert.Equal("nvqiangshou", game.GetTeamMemberOnline(2));
        Assert.InRange(game.GetRoleLevel("taiquan"), 0, 50);
        Assert.InRange(game.GetRoleProperty("taiquan", 2), 0, 15);
        Assert.InRange(game.GetNetAILevel(), 0, 19);
        Assert.InRange(game.SpinLastTime, 0, 300);
        // A negative balance counts as 0 before the 5 are added, and one at int.MaxValue stays
        // there, so at least 5 remain in either case.
        Assert.True(game.Money1 >= 5 && game.Net_Integration_Number > 0 && game.GetPlayerHp("taiquan", game.GetRoleLevel("taiquan")) > 0);
        // Enum parsing in .NET also accepts digits, so the text "7" could become an undefined
        // status; it has to end as Running like the other texts.
        Assert.Equal(Status.Running, game.GetAchievementRewardStatus(7));
        Assert.Contains(run.Log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains("team_online3"));
    }

    [Theory]
    [InlineData("money1", -5)]
    [InlineData("money2", -1)]
    [InlineData("money2", int.MinValue)]
    public void A_negative_balance_is_read_as_0_with_a_warning_and_stays_saved_until_it_changes(string key, int balance)
    {
        var run = new CoreRun(CoreRun.Veteran((key, balance)));

        var game = run.Game;

        Assert.Equal(0, key == "money1" ? game.Money1 : game.Money2);
        // Reading does not repair the profile: -5 is shown as 0 but stays saved as -5 until the
        // balance changes.
        Assert.Equal(balance, run.Profile.Ints[key]);
        Assert.Contains(run.Log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains($"\"{key}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_saved_text_is_logged_cut_short()
    {
        // The tutorial is marked as done because an open one would write the starters into the
        // online team, replacing the long text before it is read.
        var run = new CoreRun(new PreferenceStore
        {
            Ints = { [ProfileKeys.TutorialDone] = 1 },
            Strings = { [ProfileKeys.OnlineTeamMember(2)] = new string('x', 5_000_000) },
        });
        _ = run.Game;

        var complaint = Assert.Single(run.Log, entry => entry.Line.Contains(ProfileKeys.OnlineTeamMember(2), StringComparison.Ordinal)).Line;
        // The line has to stay short and still give the full length, so the text is cut before it
        // is put into the message.
        Assert.InRange(complaint.Length, 60, 200);
        Assert.Contains("(5000000 characters)", complaint, StringComparison.Ordinal);
    }

    [Fact]
    public void A_low_end_device_shows_no_particles_whatever_the_switch_says()
    {
        var run = new CoreRun();
        _ = run.Game;
        Game.isPhoneBad = true;

        Game.ChangeParticle();

        Assert.False(Game.IsParticleOn());
        // The switch is still saved as 1, which means on, so IsParticleOn must take its answer
        // from isPhoneBad and not from the saved value alone.
        Assert.Equal(1, run.Profile.Ints[ProfileKeys.Particles]);
    }

    /// <summary>
    /// Plays a first run through many kinds of saved value. The tutorial is closed first, since
    /// otherwise a restart would grant the starters again and undo the online team. The steps
    /// depend on order: the team and the tier are chosen before they are changed, currency is added
    /// before it is spent, and stars are set before stages unlock.
    /// </summary>
    private static CoreRun Played()
    {
        var run = new CoreRun();
        var game = run.Game;
        game.OverFirstGame();
        game.HaveBuyAFighter = true;
        game.AddMoney1(234);
        game.AddMoney2(70);
        game.ReduceMoney2(10);
        game.SetRoleLevel("taiquan", 30);
        game.AddExp("taiquan", 77);
        game.SetRoleBodyStatus("taiquan", Game.Body_Weak);
        game.AddConsumables(5, 4);
        game.SetConsumablesUsedIndex(3, 5);
        game.ChangeEquipmentNumber(2, 15, 1);
        game.SetRoleProperty("taiquan", 2, 9);
        game.SetRolePropertyLevel("taiquan", 2, 3);
        game.ChangeTeam(2);
        game.SetTeamPlayerBase0(1, "taiquan");
        game.SetTeamOnlineBase0(2, "taiquan");
        Game.ChangeMusic();
        Game.ChangeParticle();
        game.SetWinStar(2);
        game.UnlockLevels();
        game.NetEnermyLevel = 2;
        game.NetMatchWin(1);
        game.RecordCareerWin();
        game.SaveAchievementRewardStatus(7, Status.Over);
        game.Liveness = 13;
        game.LoadSaleData();
        // Lets some time pass so that the countdown saves a fraction, which a culture could write
        // with a comma.
        run.Advance(1.5f);
        game.AdvanceSpinCountdown();
        return run;
    }

    /// <summary>
    /// Describes the game as text, independent of culture. It chooses team 2 and tier 2 and loads
    /// the sale first, because a restarted game begins with its first team and would otherwise be
    /// described from other data. It therefore changes the game it is given.
    /// </summary>
    private static string Describe(Game game)
    {
        game.ChangeTeam(2);
        game.NetEnermyLevel = 2;
        game.LoadSaleData();
        // Elements are evaluated from left to right, so GetLastTime must stay ahead of hours,
        // which it assigns.
        object[] values =
        [
            game.IsFirstOpenGame, game.HaveBuyAFighter, game.Money1, game.Money2, game.GetRoleLevel("taiquan"), game.GetCurrentExp("taiquan"),
            game.UpdateRoleBodyStatus("taiquan"), game.GetConsumablesNumber(5), game.GetConsumablesUsedIndex(3), game.GetPropertyNumber(2, 15),
            game.GetRoleProperty("taiquan", 2), game.GetRolePropertyLevel("taiquan", 2), game.GetTeamPlayerBase0(1), game.GetTeamMemberOnline(2),
            Game.HaveNewEquipment, MenuSignals.IsRedPointShow, Game.IsMusicOn(), Game.IsSoundOn(), Game.IsParticleOn(), game.GetNormalGameStatus(1),
            game.GetNormalGameStatus(2), game.Net_Id, game.Net_Kill_Number, game.Net_Death_Number, game.Net_Integration_Number, game.Net_Title,
            game.Net_Match_Number, game.Net_Match_Win_Number, game.GetNetAILevel(), game.GetNetRoleLv(), game.GetNetBonus(),
            game.QuickModeContinuityWinTime, game.CareerModeWinTimeLongTime, game.Money2SpendAchievementOneDay, game.GetAchievementRewardStatus(7),
            game.Liveness, game.SameDay, game.GetLastTime(out var hours, out _, out _), hours, game.SpinLastTime, game.GetHpRecovery("taiquan"),
        ];
        return string.Join(' ', values.Select(value => FormattableString.Invariant($"{value}")));
    }
}
