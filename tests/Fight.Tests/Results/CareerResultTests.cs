/*
 * Checks what the end of a career fight pays, saves and shows. Bout.Finish ends a fight at once
 * for a chosen loser and number of fallen reserves, after which the tests read the purse, the
 * stars, the rewards and the stored profile. Several results appear by and by, so time is advanced
 * before the screen is inspected, and prize windows have to be closed before the rewards can be
 * reached. Experience is followed into the stored preferences, because it must survive a player
 * who leaves or quits while it is still being counted up.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Sale;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Results;
using TripleBout.Headless;
using TripleBout.Windowless.Host;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Results;

public sealed class CareerResultTests
{
    /// <summary>
    /// The columns are stage, loser, fallen reserves, stars, gold and gems. A win gives three stars
    /// less one for each fallen fighter, and the gem bonus needs all three; a loss pays nothing.
    /// </summary>
    [Theory]
    [InlineData(7, AI_INDEX, 0, 3, 110, 3)]
    [InlineData(7, AI_INDEX, 1, 2, 110, 0)]
    [InlineData(20, AI_INDEX, 2, 1, 500, 0)]
    [InlineData(48, AI_INDEX, 0, 3, 2000, 3)]
    [InlineData(7, PLAYER_INDEX, 0, 0, 0, 0)]
    public void A_result_pays_once_however_often_the_last_fall_is_reported(int stage, int loser, int fallen, int stars, int gold, int gems)
    {
        using var bout = Bout.Open(new() { Stage = stage });
        var (game, before) = (bout.Game, (Gold: bout.Game.Money1, Gems: bout.Game.Money2));

        // Finish has already reported the last fall, so this reports it a second time. Neither the
        // pay nor the sound may be repeated.
        bout.Finish(loser, fallen).Fight.GetHitOver(loser);
        bout.Advance(3);

        Assert.Equal((before.Gold + gold, before.Gems + gems), (game.Money1, game.Money2));
        Assert.Equal((stars, stars), (game.GetNormalGameStatus(stage), bout.Fight.Stars.Count(star => star.IsActiveInScene)));
        Assert.Equal(($" + {gold}", gems > 0), (bout.Fight.gameOverMoney1.Text, bout.Fight.gameOverMoney2.IsVisible));
        // Each star missing stands for one fighter left weak: none after a clean win, one after
        // two stars, and the whole team after a loss.
        Assert.Equal(TeamSize - stars, bout.Fight.PlayerTeam.Count(fighter => game.IsRoleWeak(fighter.role)));
        Assert.Equal(stars > 0 ? "win" : "lose", Assert.Single(bout.Run.Sounds, sound => sound is "win" or "lose"));
        // The last stage has no successor to unlock.
        if (stage < Game.LevelNumber)
            Assert.Equal(stars > 0 ? Game.GameUnlocked : Game.GameLock, game.GetNormalGameStatus(stage + 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void The_rewards_stand_in_the_middle_of_their_room_and_leave_no_empty_band_at_one_end(int stage)
    {
        using var bout = Bout.Open(new() { Stage = stage, Level = stage }).Finish(AI_INDEX);
        // A prize window covers the rewards until it is confirmed. Its button sits either directly
        // below it or inside its Window.
        foreach (var prize in new[] { bout.Fight.GameRewardUI, bout.Fight.GameRewardEquipment }.Where(prize => prize.Active))
            bout.Run.Press(prize.Find("Ok") ?? prize.Find("Window/Ok")!);
        bout.Advance(2);

        var row = World.FindAll<RewardRow>().Single();
        // A reward that is not paid may stay active but be moved out of the layout to the right,
        // so its position is checked as well. The neighbour beside the row is hidden in the same
        // way.
        var paid = row.Rewards.Where(reward => reward.Active && reward.LocalPosition.X < Canvas.LayoutSize.X).ToList();
        var isBesideShown = row.Beside!.LocalPosition.X < Canvas.LayoutSize.X;
        // The room ends at the near edge of the neighbour if there is one, otherwise at the right
        // end of the row.
        var roomEnd = isBesideShown ? row.Beside.LocalPosition.X - (row.BesideWidth / 2) : row.Width / 2;
        // Positions count from the middle of the row. With a width of 600, a step of 100 and the
        // first reward at -150, its cell starts at -200 and the gap is 100.
        var left = paid[0].Parent!.LocalPosition.X - (row.Step / 2) + (row.Width / 2);
        // The last kind of reward takes LastExtra more room on its right, which counts only when
        // that one closes the row.
        var right = roomEnd - (paid[^1].Parent!.LocalPosition.X + (row.Step / 2) + (paid[^1] == row.Rewards[^1] ? row.LastExtra : 0));

        Assert.Equal(left, right, tolerance: 30);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_defeat_and_its_tips_can_be_read_in_any_window(int width, int height)
    {
        using var bout = Bout.Open(new() { Stage = 9 }).Finish(PLAYER_INDEX);
        Display.Resize(width, height);
        bout.Advance(2.2f);

        Assert.Equal(3, bout.Run.Find("Advice").GetAllBelow<Label>().Count(label => label.IsVisible));
        Assert.Empty(LayoutCheck.Faults());
    }

    [Theory]
    [InlineData(1280, 720, AI_INDEX)]
    [InlineData(1280, 720, PLAYER_INDEX)]
    [InlineData(1024, 768, PLAYER_INDEX)]
    [InlineData(2560, 1080, PLAYER_INDEX)]
    public void The_stars_stand_clear_of_the_panel_below_them_and_a_defeat_shades_the_arena_behind_them(int width, int height, int loser)
    {
        using var bout = Bout.Open(new() { Stage = 9 }).Finish(loser);
        Display.Resize(width, height);
        bout.Advance(2.2f);

        var sockets = bout.Run.Find("GameOver/Stars").Children.Select(socket => socket.Require<Widget>().ScreenBox).ToList();
        // Joins the three boxes into one, so that the lowest star decides. Y grows upwards on the
        // screen, hence the bottom of the stars is compared with the top of the panel.
        var row = sockets.Aggregate((all, socket) => all.Union(socket));
        var panel = bout.Run.Find("GameOver/Rewards").Require<Widget>().ScreenBox;
        Assert.True(row.Min.Y > panel.Max.Y, $"The stars reach down to {row.Min.Y}, into the panel, whose top is at {panel.Max.Y}.");
        var shade = bout.Run.Find("GameOver/Shade/Glow").Require<Widget>();
        // Only a defeat has the shade, and there it must enclose the stars completely.
        Assert.Equal(loser == PLAYER_INDEX, shade.IsVisible);
        if (shade.IsVisible)
            Assert.True(shade.ScreenBox.Contains(row), "The shade leaves the arena between the stars in sight.");
    }

    [Fact]
    public void A_second_win_of_a_stage_pays_its_gold_but_not_the_bonus_the_drops_or_the_rating()
    {
        var plan = new FightPlan { Stage = 5 };
        using var first = Bout.Open(plan).Finish(AI_INDEX);
        // Read after the first win, so the figures already include its bonus and the comparison
        // below sees the second win alone.
        var (gold, gems) = (first.Game.Money1, first.Game.Money2);
        Assert.Equal((true, true, true), Extras(first));

        // Continues in the run of the first bout, which keeps the profile in which the stage is
        // already won.
        var second = Bout.Open(plan, first.Run).Finish(AI_INDEX);

        Assert.Equal((false, false, false), Extras(second));
        // Stage 5 pays its 105 gold again, while the gems and the dropped item stay as they were.
        Assert.Equal((gold + 105, gems, 1), (second.Game.Money1, second.Game.Money2, second.Game.GetPropertyNumber(1, 3)));
        Assert.Equal((2, 1), (Events(second, "Level_Win"), Events(second, "Level_FirstWin")));

        static (bool, bool, bool) Extras(Bout bout) => (bout.Fight.GameRewardEquipment.Active, bout.Fight.GameRewardUI.Active, bout.Fight.Rate!.Active);
    }

    /// <summary>
    /// Up to stage 4 the new fighter's level equals the stage; at stage 5 it is back to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 1)]
    public void A_won_fighter_joins_at_the_level_of_an_early_stage_and_is_shown_off(int stage, int level)
    {
        using var bout = Bout.Open(new() { Stage = stage }).Finish(AI_INDEX);
        var role = RoleRewardInGame!;

        Assert.Equal((level, $"Lv.{level}"), (bout.Game.GetRoleLevel(role), bout.Fight.rewardLevel.Text));
        Assert.Equal($"ATK : {bout.Game.GetPlayerAttack(role, level)}", bout.Fight.rewardAttack.Text);
        // Exactly one model is on show, and all its parts have to be on the showcase layer, not
        // just the root.
        Assert.All(Assert.Single(bout.Fight.GameRewardFather.Children).Tree(), part => Assert.Equal(FightResults.ShowcaseLayer, part.Layer));
        bout.Advance(1);
        Assert.False(bout.Run.CanPress("Next"));
        bout.Run.Press("Ok");
        Assert.False(bout.Fight.GameRewardCamera.Active || bout.Fight.GameRewardUI.Active);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void A_watched_video_pays_the_gold_and_the_bonus_again(int fallen, int gems)
    {
        using var bout = Bout.Open(new() { Stage = 7 }).Finish(AI_INDEX, fallen);
        var before = (Gold: bout.Game.Money1, Gems: bout.Game.Money2);

        bout.Fight.NormalVedioClick();
        // Calls the reward directly, as if the video had been watched to its end. The bonus is
        // repeated only if it was earned: with one fallen fighter there are no gems to double.
        Platform.mVedioReward!();

        Assert.Equal((before.Gold + 110, before.Gems + gems, " + 110 X 2"), (bout.Game.Money1, bout.Game.Money2, bout.Fight.gameOverMoney1.Text));
    }

    /// <summary>
    /// The loss played here is added to the earlier ones: after 2 or 5 it is the third or sixth and
    /// opens the sale, after 0 it is the first and does not. Pack 4 stands for nothing on offer.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(5, 3, true)]
    [InlineData(2, 4, false)]
    public void Every_third_loss_opens_the_sale_when_a_pack_is_on_offer(int earlierLosses, int pack, bool opens)
    {
        // LoseTime is static, so it is set in every case and not left to what earlier fights
        // counted.
        using var bout = Bout.Open(new());
        (LoseTime, bout.Fight.saleTimeLimitPanel, bout.Fight.SaleBg) = (earlierLosses, new Offer(pack), new SceneObject("Sale") { Active = false });

        bout.Finish(PLAYER_INDEX);

        Assert.Equal((opens, 1), (bout.Fight.SaleBg.Active, Events(bout, "Level_Fail")));
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("leaves")]
    [InlineData("quits")]
    public void Every_fighter_gets_all_of_its_experience_once_whether_the_player_waits_or_not(string player)
    {
        var plan = new FightPlan { Stage = 23, Level = 1 };
        using var bout = Bout.Open(plan).Finish(AI_INDEX, fallenReserves: 1);
        // Each fighter earns the sum over the three opponents, looked up by level. The table
        // counts from zero, so level 1 is entry 0.
        var earned = Enumerable.Range(0, TeamSize).Sum(slot => Game.LevelExp[bout.Game.GetAIRoleLevelBase0(slot) - 1]);
        // After 200 steps the cards have finished counting and have nothing left to save. Three
        // steps stop in the middle, where ShouldSave is still set and the rest must be saved on
        // leaving or quitting.
        bout.Step(player == "stays" ? 200 : 3);
        Assert.All(World.FindAll<OverRole>(), card => Assert.Equal(player != "stays", card.ShouldSave));

        if (player == "quits")
            bout.Run.Restart();
        else
            bout.Fight.Next();
        bout.Step(5);

        Assert.All(plan.Team, role =>
        {
            var (level, rest) = (Preferences.ReadInt(ProfileKeys.RoleLevel(role)), Preferences.ReadInt(ProfileKeys.RoleExperience(role)));
            // Turns level and remainder back into a total. The team started at level 1, so a
            // fighter now at level 3 has spent the costs of levels 1 and 2, and those plus the
            // rest must equal what was earned.
            Assert.Equal(earned, Enumerable.Range(1, level - 1).Sum(bout.Game.GetUpgradeNeedExp) + rest);
            // A remainder as large as the next cost would mean that a level was not granted.
            Assert.InRange(rest, 0, bout.Game.GetUpgradeNeedExp(level) - 1);
        });
    }

    /// <summary>
    /// A win at level 1 leads to level 2 with 25 points left over. A loss gives none, and neither
    /// does a win at the highest level, 50.
    /// </summary>
    [Theory]
    [InlineData(1, AI_INDEX, "LV.2      Lvlup", 25)]
    [InlineData(1, PLAYER_INDEX, "LV.1", 0)]
    [InlineData(Game.RoleLevelMax, AI_INDEX, "LV.50", 0)]
    public void A_card_tells_of_a_new_level_and_gains_nothing_from_a_loss_or_at_the_top(int level, int loser, string label, int experience)
    {
        using var bout = Bout.Open(new() { Stage = 1, Level = level }).Finish(loser);
        bout.Advance(1);

        Assert.Equal((label, experience), (World.FindAll<OverRole>().First().levelLabel.Text, bout.Game.GetCurrentExp("xizhuang")));
    }

    /// <summary>
    /// Counts the log lines of one event. The slash after the name keeps a longer name with the
    /// same beginning from being counted.
    /// </summary>
    private static int Events(Bout bout, string name) =>
        bout.Run.Log.Count(line => line.StartsWith($"{LocalHost.LogPrefix}event: Level / {name} /", StringComparison.Ordinal));

    /// <summary>
    /// An offer with a fixed pack number, which UpdateInfo leaves as it is, so the test alone
    /// decides what is on sale.
    /// </summary>
    private sealed record Offer(int SaleIndex) : ISaleOffer
    {
        public void UpdateInfo()
        {
        }
    }
}
