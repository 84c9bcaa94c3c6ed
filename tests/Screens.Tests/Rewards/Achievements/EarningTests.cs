/*
 * Plays the menus, the shop and whole fights until achievements are earned, then claims each at
 * level 1. The fight tests differ only in the plan, the bot's habits and the types they pass to
 * FightFor, which checks that nothing is earned yet, fights until every type has progress and then
 * claims. The shopping tests do the same with presses in place of fights. ClaimAll opens the
 * achievements screen itself, so a test may end on any screen before it.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Headless;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Screens.Tests.Store;
using static TripleBout.Core.State.Game;

namespace TripleBout.Screens.Tests.Rewards.Achievements;

/// <summary>Each of the 16 types of achievement is earned with nothing but the player's input, and then claimed.</summary>
public sealed class EarningTests
{
    /// <summary>
    /// Bounds FightFor: if a type still has no progress after eight fights, the loop ends and the
    /// claim fails with that row's state.
    /// </summary>
    private const int MostFights = 8;

    [Fact]
    public void Ten_minutes_of_play_are_earned_and_kept_over_a_restart()
    {
        using var run = TestRun.InMenus();
        // At 60 times the speed, 9.9 seconds count as 594 seconds of play, just short of ten
        // minutes, and the next 0.2 bring it to 606.
        Clock.TimeScale = 60;
        run.Advance(9.9f);
        Assert.Equal(AchievementRewardStatus.Running, run.StatusOf(Achievement_Type_PlayTime_One_day));
        run.Advance(0.2f);

        // The claim comes after the restart, so the progress has to be read back from what was
        // saved.
        run.Restart();
        ClaimAll(run, Achievement_Type_PlayTime_One_day);
    }

    [Fact]
    public void Career_fights_earn_stages_knock_outs_gold_and_the_small_special() => FightFor(
        new FightPlan { Stage = 12, Level = 14 },
        new BotHabits(),
        Achievement_Career_Win_Time, Achievement_Type_Ko_Time, Achievement_Type_Money1_Get, Achievement_Type_Special_Skill);

    [Fact]
    public void Saving_the_meter_up_earns_the_big_special() =>
        FightFor(new FightPlan { Stage = 12, Level = 14 }, new BotHabits { SavesForBigSpecial = true }, Achievement_Type_Ultra_Skill);

    [Fact]
    public void A_far_stronger_team_wins_without_a_scratch() =>
        FightFor(new FightPlan { Stage = 2, Level = 50 }, new BotHabits { TapsPerSecond = 12 }, Achievement_Type_Perfect_Ko);

    [Fact]
    public void An_online_win_starts_a_streak() =>
        FightFor(new FightPlan { OnlineTier = 1, Level = 50 }, new BotHabits(), Achievement_Type_QuickMode_Win_Times);

    [Fact]
    public void Doing_nothing_earns_a_defeat() => FightFor(new FightPlan { Stage = 30 }, BotHabits.Idle, Achievement_Type_Failed_Time);

    [Fact]
    public void Hiring_for_gems_earns_the_three_grades_and_the_spending()
    {
        int[] types =
            [Achievement_Type_Primary_Fighter_Get, Achievement_Type_Advance_Fighter_Get, Achievement_Type_Legendary_Fighter_Get, Achievement_Type_Money2_Spend];

        // The starters were gained yesterday, and count no more.
        using var run = TestRun.InMenus(Shopping.Holding(gems: 1000), ScreenNames.Store, new() { Now = new TestRunOptions().Now.AddDays(1) });
        AssertUnearned(run, types);
        foreach (var role in new[] { "haidao", "sibada", "langren" })
        {
            // Single fails if no icon or more than one has this role, so the press cannot land on
            // another fighter.
            var icon = World.FindAll<CharacterIcon>().Single(icon => icon.roleName == role).Owner;
            run.Press(icon);
            run.Step();
            run.Press("BuyForGems");
            run.Advance(0.5f);
            run.Press("Ok");
        }

        ClaimAll(run, types);
    }

    [Fact]
    public void A_gift_and_combining_earn_the_three_grades_of_equipment()
    {
        int[] types = [Achievement_Type_Primary_Property_Get, Achievement_Type_Advance_Property_Get, Achievement_Type_Legendary_Property_Get];
        var profile = Shopping.Holding(gems: 100).With(ProfileKeys.EquipmentCount(1, 1), 3).With(ProfileKeys.EquipHintSeen, 1);
        using var run = Shopping.OnPage(ScreenNames.StoreGiftPacks, profile);
        AssertUnearned(run, types);
        run.Press("Gift1/Buy");

        run.OpenMenus();
        run.Press("Fighters");
        run.Advance(0.5f);
        run.Press("ButtonEquipment");
        run.Advance(0.5f);
        run.Press("c_1_1");
        // Each result window has to be closed before the next Combine can be pressed.
        for (var combination = 0; combination < 3; combination++)
        {
            run.Press("Combine");
            run.Press("Combined/Window/Ok");
        }

        ClaimAll(run, types);
    }

    private static void FightFor(FightPlan plan, BotHabits habits, params int[] types)
    {
        using var run = TestRun.InMenus();
        AssertUnearned(run, types);
        // The progress is checked before each fight, so no more are fought than needed. The
        // fight's number also goes to the bot, which gives each round a different one.
        for (var fight = 0; fight < MostFights && types.Any(type => run.Game.GetAchievementProgress(type, 1) < 1); fight++)
        {
            var bout = Bout.Open(plan, run);
            bout.Until(bout.Fight.IsGameOver, 600, new FightBot(habits, fight));
            run.Advance(5);
        }

        ClaimAll(run, types);
    }

    /// <summary>
    /// The rows are read while another screen is shown, so they must exist as soon as the menus are
    /// loaded.
    /// </summary>
    private static void AssertUnearned(TestRun run, int[] types) => Assert.All(types, type => Assert.Equal(0, run.Row(type).Process));

    /// <summary>
    /// Each claim at level 1 adds 3 to Liveness, so four types must give exactly 12. This holds
    /// only for a run that starts at 0 and has claimed nothing else.
    /// </summary>
    private static void ClaimAll(TestRun run, params int[] types)
    {
        run.OpenMenus(ScreenNames.Achievements);
        foreach (var type in types)
            run.Claim(type);
        Assert.Equal(3 * types.Length, run.Game.Liveness);
    }
}
