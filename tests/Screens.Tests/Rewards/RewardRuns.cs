using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using TripleBout.Screens.Rewards.Achievements;
using TripleBout.Screens.Rewards.Lottery;
using TripleBout.Screens.Store.Sale;

namespace TripleBout.Screens.Tests.Rewards;

/// <summary>What the tests of the lottery, the achievements, the daily bonus and the videos have in common.</summary>
internal static class RewardRuns
{
    public static Choujiang Lottery(this TestRun run) => run.Find("Ring").GetAbove<Choujiang>()!;

    /// <summary>Spins and waits for the last prize, which it returns once its panel is closed.</summary>
    public static ChoujingIcon Spin(this TestRun run, string button = "SpinOnce")
    {
        var lottery = run.Lottery();
        run.Press(button);
        Assert.True(lottery.isPlaying);
        run.Until(() => !lottery.isPlaying, 60);
        run.Press("Ok");
        return lottery.icons[lottery.tempIndex];
    }

    public static AchievementCell Row(this TestRun run, int type, int level = 1) =>
        run.Find("AchievementList").GetAllBelow<AchievementCell>().Single(row => (row.Type, row.Level) == (type, level));

    public static Game.AchievementRewardStatus StatusOf(this TestRun run, int type, int level = 1) =>
        run.Game.GetAchievementRewardStatus(Game.AchievementSlot(type, level));

    /// <summary>Scrolls to a row of the open achievements screen, presses its button, and closes the panel that follows.</summary>
    public static void Claim(this TestRun run, int type, int level = 1)
    {
        var row = run.Row(type, level);
        Assert.True(run.StatusOf(type, level) == Game.AchievementRewardStatus.Get, $"\"{row.AchievementName.Text}\" stands at {row.processLabel.Text}.");
        run.Step(2);
        row.Owner.GetAbove<ScrollView>()!.Reveal(row.Owner);
        run.Press(row.GetButton.Owner);
        run.Advance(0.6f);
        run.Press("Ok");
    }

    /// <summary>Leaves whatever is shown for a menu screen, without the sale opening over it.</summary>
    public static void OpenMenus(this TestRun run, string screen = ScreenNames.Main)
    {
        run.Until(run.Game.IsDownloadOver);
        SaleTimeLimitButton.openOnce = false;
        SceneManager.SetScene(screen);
        World.Load(SceneLoadMain.Menus);
        run.Advance(0.5f);
    }

    /// <summary>Opens the result of a career fight that drops no item, since only such a one can be doubled.</summary>
    public static void WinPlainly(this TestRun run)
    {
        while (run.Finish(new FightPlan(), GameStaticData.AI_INDEX).Fight.gameOverEquipment.Owner.Active)
            run.Step();
        while (run.CanPress("Ok"))
            run.Press("Ok");
    }

    public static void LoseOnline(this TestRun run) => run.Finish(new FightPlan { OnlineTier = 1 }, GameStaticData.PLAYER_INDEX);

    /// <summary>Presses a video button and lets the video run out, or skips it.</summary>
    public static void Watch(this TestRun run, string button, bool toItsEnd = true)
    {
        run.Press(button);
        run.Advance(toItsEnd ? 5.5f : 0.5f);
        if (!toItsEnd)
            run.Press("Skip");
        run.Step(2);
    }

    private static Bout Finish(this TestRun run, FightPlan plan, int loser)
    {
        var bout = Bout.Open(plan, run).Finish(loser);
        run.Advance(2);
        return bout;
    }
}
