/*
 * Tests the prize ring from its prices and odds to the payout. Open starts a run on the packages
 * page, and most tests then choose gold or gems with a tab and press a spin button. What a spin
 * should give is worked out in a dictionary from Holdings, either with AddPrize or from a second
 * run, and compared with the real holdings afterwards. The luck bar's counter, luckBarIndex, is
 * static and so belongs to no single run.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Screens.Rewards.Lottery;
using TripleBout.Screens.Tests.Store;
using TripleBout.Windowless.Input;
using static TripleBout.Screens.Rewards.Lottery.Choujiang;

namespace TripleBout.Screens.Tests.Rewards.Lottery;

public sealed class LotteryTests
{
    /// <summary>
    /// The odds are percentages, and each of the two columns adds up to 100. The three roles are
    /// told apart by level alone, so any fighter of that level counts.
    /// </summary>
    private static readonly (RewardType Type, int Level, int GoldOdds, int GemOdds)[] Prizes =
    [
        (RewardType.Role, 3, 0, 1), (RewardType.Role, 2, 4, 4), (RewardType.Role, 1, 30, 30),
        (RewardType.Property, 2, 3, 3), (RewardType.Property, 1, 10, 12),
        (RewardType.Money2, 100, 4, 5), (RewardType.Money1, 10000, 9, 9), (RewardType.Consumables, 1, 40, 36),
    ];

    [Theory]
    [InlineData("PayGold", "SpinOnce", 5000, 0, "Money1 Play1", "StoreGold")]
    [InlineData("PayGold", "SpinFive", 20000, 0, "Money1 Play5", "StoreGold")]
    [InlineData("PayGems", "SpinOnce", 0, 50, "Money2 Play1", "StoreGem")]
    [InlineData("PayGems", "SpinFive", 0, 200, "Money2 Play5", "StoreGem")]
    public void A_spin_costs_its_price_once_and_a_short_purse_is_sent_for_more(string tab, string button, int gold, int gems, string report, string page)
    {
        // One less than the price in the currency asked for, and 0 in the other: 4999 gold and no
        // gems for a single gold spin.
        var tooLittle = (Gold: Math.Max(0, gold - 1), Gems: Math.Max(0, gems - 1));
        using var run = Open(Shopping.Holding(tooLittle.Gold, tooLittle.Gems));
        run.Press(tab);
        // One of the two prices is always 0, so their sum is the price on the button.
        Assert.Equal($"{gold + gems}", run.Text(button + "/Price/Label"));
        run.Press(button);
        Assert.Equal((page, tooLittle), (run.OpenPage(), run.Money()));
        Assert.Equal(gems > 0 ? "Not enough gems" : "Not enough gold", Assert.Single(World.FindAll<HostSheet>()).Title.Text);

        run.Press("Button" + ScreenNames.StorePackages);
        run.Step(2);
        // This makes exactly twice the price, 4999 + 5001 = 10000, so the second press could be
        // paid for and would show up as a second charge.
        run.Game.AddMoney1(gold + 1);
        run.Game.AddMoney2(gems + 1);
        var before = run.Money();
        run.PressTwiceAtOnce(button);
        Assert.Equal((before.Gold - gold, before.Gems - gems), run.Money());
        Assert.Equal(1, run.Events("Store / Lottery / " + report));
    }

    [Theory]
    [InlineData("PayGold")]
    [InlineData("PayGems")]
    public void Prizes_come_as_often_as_their_odds_say(string tab)
    {
        const int Spins = 20_000;
        using var run = Open(Shopping.Holding());
        var lottery = run.Lottery();
        run.Press(tab);
        var won = Enumerable.Range(0, Spins).Select(_ => SpinUnseen(lottery)).CountBy(icon => (icon.rewardType, icon.level)).ToDictionary();

        Assert.All(Prizes, prize =>
        {
            // For odds of 4 the expected count is 800 and the spread about 97, so 703 to 897 pass.
            // Odds of 0 leave no spread at all: the prize must not come up once.
            var expected = (tab == "PayGold" ? prize.GoldOdds : prize.GemOdds) * Spins / 100.0;
            var spread = 3.5 * Math.Sqrt(expected * (1 - (expected / Spins)));
            Assert.InRange(won.GetValueOrDefault((prize.Type, prize.Level)), expected - spread, expected + spread);
        });

        // The target is fixed as soon as StartPlay returns, so the prize is read from the steps
        // still to go, wrapped around the ring, without waiting for the light.
        static ChoujingIcon SpinUnseen(Choujiang lottery)
        {
            lottery.StartPlay();
            return lottery.icons[(lottery.tempIndex + lottery.targetChangeNumber) % RingSize];
        }
    }

    [Fact]
    public void The_light_stops_on_the_prize_that_is_paid_and_every_fifteenth_spin_is_legendary()
    {
        using var run = Open(Shopping.Holding(gems: 100_000));
        var lottery = run.Lottery();
        run.Press("PayGems");
        HashSet<RewardType> seen = [];
        for (var spin = 1; spin <= 45; spin++)
        {
            // Read before the spin: the bar is full ahead of spins 15, 30 and 45, and back at 0.13
            // ahead of 1, 16 and 31.
            Assert.Equal(spin % 15 == 0, lottery.luckyBar.FillAmount == 1);
            Assert.Equal(spin % 15 == 1, lottery.luckyBar.FillAmount == 0.13f);
            var expected = Holdings(run.Game);
            expected["gems"] -= 50;
            run.Spin();

            // The lit icon decides what is expected, so a payout that differs from what the player
            // sees fails here.
            var lit = Assert.Single(lottery.icons, icon => icon.Owner.Find("Light")!.Require<Sprite>().IsVisible);
            AddPrize(expected, lit);
            Assert.Equal(expected, Holdings(run.Game));
            Assert.Equal($"Reward_{lit.id}_{lit.level}", Assert.Single(lottery.RewardPlace.Children).Name);
            Assert.True(spin % 15 != 0 || TopRole.Contains(lit.id));
            seen.Add(lit.rewardType);
        }

        // GetValues is sorted by value, as Order is, so the lists match only if the 45 spins
        // brought every type of prize.
        Assert.Equal(Enum.GetValues<RewardType>(), seen.Order());
    }

    [Fact]
    public void The_free_spin_follows_its_countdown_in_gold_mode_only_and_leaves_a_full_luck_bar_alone()
    {
        var profile = Shopping.Holding(gems: 50);
        profile.Floats[ProfileKeys.SpinTime] = 65.9f;
        using var run = Open(profile);
        // Just below 62.5 seconds the label has to read one minute and two seconds.
        run.Until(() => run.Game.SpinLastTime < 62.5f);
        Assert.Equal("Free Spin :1min 2s", run.Text("SpinTime"));
        run.Until(() => run.Game.SpinReady, 70);
        run.Step();
        Assert.Equal(("Free Spin", ""), (run.Text("SpinOnce/Price/Label"), run.Text("SpinTime")));
        run.Press("PayGems");
        Assert.Equal("50", run.Text("SpinOnce/Price/Label"));
        run.Press("PayGold");

        // At 14 the next paid spin would be the legendary one. The free spin must neither use that
        // up nor move the counter.
        luckBarIndex = 14;
        var prize = run.Spin();

        Assert.Contains((prize.rewardType, prize.level), new[] { (RewardType.Role, 1), (RewardType.Consumables, 1) });
        Assert.Equal(((0, 50), 14, "5000"), (run.Money(), luckBarIndex, run.Text("SpinOnce/Price/Label")));
        run.Press("SpinOnce");
        Assert.Equal(ScreenNames.StoreGold, run.OpenPage());
    }

    [Fact]
    public void A_set_shows_four_prizes_in_passing_and_the_last_with_its_button()
    {
        using var run = Open(Shopping.Holding(gold: 20000));
        var lottery = run.Lottery();
        run.Press("SpinFive");
        // Changing the tab during a set must have no effect, so the price stays in gold.
        run.Press("PayGems");
        Assert.Equal("20000", run.Text("SpinFive/Price/Label"));
        for (var spin = 1; spin <= SpinsInSet; spin++)
        {
            // The title has to vanish before it is awaited again, or one prize would be counted
            // twice. The sound is counted as a second witness.
            run.Until(() => !lottery.Title.IsVisible);
            run.Until(() => lottery.Title.IsVisible);
            Assert.Equal((spin, spin == SpinsInSet), (run.Sounds.Count(sound => sound == "s_newincome"), run.CanPress("Ok")));
        }

        run.Tap(Key.Escape);
        Assert.Equal((false, ScreenNames.StorePackages), (lottery.Title.IsVisible, run.OpenPage()));
    }

    [Theory]
    [InlineData("quit", 0.5f)]
    [InlineData("quit", 4)]
    [InlineData("fight", 0.5f)]
    [InlineData("fight", 4)]
    [InlineData("other tab", 4)]
    public void Paid_spins_are_paid_out_once_when_the_player_leaves(string way, float afterSeconds)
    {
        using var patient = Open(Shopping.Holding(gems: 200));
        patient.Press("PayGems");
        var before = Holdings(patient.Game);
        patient.Spin("SpinFive");
        var expected = Holdings(patient.Game);
        // More than one holding has to grow, or paying a single prize of the five could pass for
        // paying them all.
        Assert.True(expected.Count(each => each.Value > before[each.Key]) > 1);

        // The same seed draws the same five prizes.
        using var run = Open(Shopping.Holding(gems: 200));
        run.Press("PayGems");
        run.Press("SpinFive");
        run.Advance(afterSeconds);
        if (way == "other tab")
        {
            // Only this way stays in the menus, so the set can run to its end and its last panel
            // needs an Ok.
            run.Press("Button" + ScreenNames.StoreGold);
            run.Press("Button" + ScreenNames.StorePackages);
            run.Advance(20);
            run.Press("Ok");
        }
        else if (way == "fight")
        {
            Bout.Open(new FightPlan(), run);
        }

        // All ways end in a restart, so the comparison is with what was saved. A prize paid both
        // on leaving and on return would show as a surplus.
        run.Restart();
        Assert.Equal(expected, Holdings(run.Game));
    }

    [Fact]
    public void A_spin_that_the_host_grants_is_not_charged()
    {
        using var run = Open(Shopping.Holding(gold: 5000));
        // The purse holds exactly one spin's price, so a charge would be possible and would show.
        // The flag must be cleared in the same step, since it would otherwise still ask for a
        // spin.
        Platform.IsChoujangPlay = true;
        run.Step();
        Assert.Equal((true, false, 5000), (run.Lottery().isPlaying, Platform.IsChoujangPlay, run.Game.Money1));
    }

    private static TestRun Open(PreferenceStore profile) => Shopping.OnPage(ScreenNames.StorePackages, profile);

    /// <summary>
    /// The keys must match those that AddPrize builds, E with kind and level or dj_ with the kind.
    /// A prize missing here makes its ++ throw.
    /// </summary>
    private static Dictionary<string, int> Holdings(Game game)
    {
        Dictionary<string, int> held = new() { ["gold"] = game.Money1, ["gems"] = game.Money2 };
        foreach (var role in game.GetAllRoles())
            held[role] = game.HaveRole(role) ? 1 : 0;
        for (var kind = 1; kind <= Game.PropertyTypeNumber; kind++)
            (held[$"E{kind}_1"], held[$"E{kind}_2"]) = (game.GetPropertyNumber(1, kind), game.GetPropertyNumber(2, kind));
        for (var kind = 1; kind <= 5; kind++)
            held[$"dj_{kind}"] = game.GetConsumablesNumber(kind);
        return held;
    }

    /// <summary>
    /// A role is set to 1 and not counted up, because winning an owned fighter again leaves it
    /// simply owned. The money amounts are written out, so a changed payout fails.
    /// </summary>
    private static void AddPrize(Dictionary<string, int> held, ChoujingIcon prize) => _ = prize.rewardType switch
    {
        RewardType.Role => held[prize.id] = 1,
        RewardType.Property => held[$"E{prize.id}_{prize.level}"]++,
        RewardType.Consumables => held["dj_" + prize.id]++,
        RewardType.Money1 => held["gold"] += 10000,
        _ => held["gems"] += 100,
    };
}
