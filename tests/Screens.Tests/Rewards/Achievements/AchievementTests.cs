/*
 * Checks what the achievements pay, how their list is ordered, how the liveness chest fills and
 * when the menu button calls for attention. Progress is written into the profile before the menus
 * open, and rows are then claimed through the run. Types and levels count from 1, and a slot joins
 * the two into the key of its state. Days pass when run.Time is advanced, so a test can cross
 * midnight at once.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Rewards.Achievements;
using TripleBout.Screens.Tests.Store;
using static TripleBout.Core.State.Game;
using Status = TripleBout.Core.State.Game.AchievementRewardStatus;

namespace TripleBout.Screens.Tests.Rewards.Achievements;

public sealed class AchievementTests
{
    /// <summary>For each type: the gold of levels 1 and 2, and the gems of level 3.</summary>
    private static readonly int[][] Rewards =
    [
        [100, 300, 25], [100, 300, 50], [100, 10, 50], [100, 300, 50], [150, 450, 75], [200, 600, 100], [100, 300, 25], [50, 200, 50],
        [50, 150, 50], [100, 300, 75], [200, 600, 100], [50, 200, 50], [100, 500, 50], [50, 200, 10], [50, 300, 25], [50, 200, 25],
    ];

    [Fact]
    public void Every_row_pays_its_reward_and_only_the_daily_ones_start_again_at_midnight()
    {
        var profile = Shopping.Holding();
        var slots = Enumerable.Range(1, Achievement_Number).SelectMany(type => Enumerable.Range(1, 3).Select(level => (Type: type, Level: level))).ToList();
        // Each row starts out ready to claim, so none of the achievements has to be earned first.
        foreach (var (type, level) in slots)
            profile.Strings[ProfileKeys.AchievementState(AchievementSlot(type, level))] = "Get";
        using var run = TestRun.InMenus(profile, ScreenNames.Achievements);

        foreach (var (type, level) in slots)
        {
            // Rewards counts from 0, so type 2 at level 3 reads Rewards[1][2], which is 50 gems.
            var ((gold, gems), liveness, reward) = (run.Money(), run.Game.Liveness, Rewards[type - 1][level - 1]);
            run.Claim(type, level);
            Assert.Equal(level == 3 ? (gold, gems + reward) : (gold + reward, gems), run.Money());
            // A type adds 3, 3 and 10, which is 16 in all. From 0, six types make 96, the next
            // claim 99, and the one after stops at 100 instead of 102.
            Assert.Equal(Math.Min(100, liveness + (level == 3 ? 10 : 3)), run.Game.Liveness);
            Assert.Equal(($"{reward}", "CLAIMED"), (run.Row(type, level).RewardPanel.GoldNumber.Text, run.Row(type, level).GetButtonLabel.Text));
        }

        run.Time.Advance(TimeSpan.FromDays(1));
        run.Step(4);
        Assert.All(slots, slot =>
        {
            // Levels 1 and 2 are daily except for (3, 2), and so is (2, 3): 32 - 1 + 1 gives 32
            // daily rows out of 48.
            var isDaily = slot is (2, 3) || (slot.Level < 3 && slot is not (3, 2));
            Assert.Equal(isDaily ? Status.Running : Status.Over, run.StatusOf(slot.Type, slot.Level));
            Assert.True(!isDaily || run.Row(slot.Type, slot.Level).processLabel.Text == "0%");
        });
        // The first letter of a cell's name gives its place in the list: the 32 running rows have
        // b and come before the 16 finished ones with z.
        Assert.Equal(new string('b', 32) + new string('z', 16), string.Concat(Cells(run).Select(cell => cell.Name[0])));
    }

    [Fact]
    public void The_list_has_claimable_rows_first_and_a_double_press_pays_once()
    {
        using var run = TestRun.InMenus(Shopping.Holding().With("GoldGetAchievementOneDay", 2100), ScreenNames.Achievements);
        Assert.Equal(["New one", "New Team", "Allowance", "Wealth", "New Army"], Cells(run).Take(5).Select(NameOf));
        Assert.Equal(["a", "a", "a", "b4_7"], Cells(run).Take(4).Select(cell => cell.Name));
        // 2100 shown as 42% means a goal of 5000.
        Assert.Equal(("42%", 0.42f), (run.Row(12, 2).processLabel.Text, run.Row(12, 2).ProcessUISprite.FillAmount));

        var first = Cells(run)[0];
        run.PressTwiceAtOnce("Get");
        run.Advance(0.5f);
        // Paying twice would give 200 gold and 6 liveness.
        Assert.Equal((100, 3), (run.Game.Money1, run.Game.Liveness));
        // The claimed row is the same object, moved from the head of the list to its end.
        Assert.Same(first, Cells(run)[^1]);
    }

    [Fact]
    public void A_full_liveness_bar_pays_once_and_empties()
    {
        using var run = TestRun.InMenus(Shopping.Holding().With(ProfileKeys.Liveness, 98), ScreenNames.Achievements);
        // At 98 the chest must stay shut; the claim below adds 3, which fills the bar to its limit
        // of 100.
        run.Press("OpenChest");
        Assert.Equal(0, run.Game.Money1);

        run.Claim(Achievement_Type_Primary_Fighter_Get);
        run.PressTwiceAtOnce("OpenChest");
        run.Press("Ok");
        // The gold is that of the claimed row and of one chest together, so a second payment would
        // show here.
        Assert.Equal((5100, "0/100"), (run.Game.Money1, run.Text("Liveness/Points")));
    }

    [Fact]
    public void The_menu_button_calls_until_it_is_pressed_but_not_for_what_lapsed_overnight()
    {
        using var run = TestRun.InMenus();
        Assert.True(IsCalling());
        run.Press("Achievements");
        run.Press("BackButton");
        run.Step(2);
        Assert.False(IsCalling());

        // The defeat gives the button something new to call for, although the screen has been
        // visited.
        run.Game.RecordDefeat();
        run.Step(2);
        Assert.True(IsCalling());

        // What the defeat earned counts for its own day only, so after the night the restarted
        // game has nothing to announce.
        run.Time.Advance(TimeSpan.FromDays(1));
        run.Restart();
        run.OpenMenus();
        Assert.False(IsCalling());

        bool IsCalling() => run.Find("Achievements/RedPoint").Require<Sprite>().IsVisible;
    }

    /// <summary>
    /// Looked up afresh at each call, because claims and a new day change the order of the cells.
    /// </summary>
    private static IReadOnlyList<SceneObject> Cells(TestRun run) => run.Find("AchievementList").GetBelow<Grid>()!.Cells;

    private static string NameOf(SceneObject row) => row.Require<AchievementCell>().AchievementName.Text;
}
