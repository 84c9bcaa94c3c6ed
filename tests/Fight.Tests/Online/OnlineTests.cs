/*
 * Walks through the online mode from the lobby and its stakes to the team screen and the search
 * for opponents, up to the start of the fight. Tests of the lobby open it directly with a prepared
 * profile, while tests of the search go through StartSearch, which presses the same buttons a
 * player would, so that the stake is paid on the way. Time is simulated, and the checks are placed
 * just before and after the moments at which the search changes what it shows.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Online;
using TripleBout.Headless;
using TripleBout.Windowless.Input;

namespace TripleBout.Fight.Tests.Online;

public class OnlineTests
{
    /// <summary>
    /// The stakes are 500 gold, 25 gems and 50 gems. The first three rows are one short of the
    /// price and lead to the store page of the missing currency, even when there is plenty of the
    /// other; the last two have exactly enough.
    /// </summary>
    [Theory]
    [InlineData(1, 499, 99, ScreenNames.StoreGold)]
    [InlineData(2, 9999, 24, ScreenNames.StoreGem)]
    [InlineData(3, 9999, 49, ScreenNames.StoreGem)]
    [InlineData(1, 500, 0, null)]
    [InlineData(3, 0, 50, null)]
    public void A_stake_leads_to_the_team_or_to_the_store_and_charges_nothing_yet(int tier, int gold, int gems, string? storePage)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran().With(ProfileKeys.Gold, gold).With(ProfileKeys.Gems, gems), ScreenNames.OnlineLobby);
        run.Press($"Stake{tier}/Enter");

        // Checked before the branch, because neither the way to the store nor the way to the team
        // may touch the purse.
        Assert.Equal((gold, gems), (run.Game.Money1, run.Game.Money2));
        if (storePage is null)
            Assert.Equal((ScreenNames.OnlineTeam, tier), (run.Screen, run.Game.NetEnermyLevel));
        else
            Assert.True(run.Screen == ScreenNames.Store && run.Find("SceneStore/" + storePage).Active);
    }

    /// <summary>
    /// No matches give 0% instead of a division by zero, and the rate is cut, not rounded: 2 of 3
    /// is 66.67 and shows as 66%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Win Rate : 0%")]
    [InlineData(3, 2, "Win Rate : 66%")]
    public void The_lobby_shows_the_record_and_follows_the_online_team(int matches, int wins, string rate)
    {
        var profile = SampleProfiles.Veteran();
        (profile.Floats[ProfileKeys.OnlineMatches], profile.Floats[ProfileKeys.OnlineWins]) = (matches, wins);
        using var run = TestRun.InMenus(profile, ScreenNames.OnlineLobby);
        // The slot counts from zero here, so slot 1 is the picture called Member2.
        run.Game.SetTeamOnlineBase0(1, "haidao");
        run.Step();

        Assert.Equal((rate, $"Matches : {matches}"), (Text(run, "WinRate/Label"), Text(run, "Matches/Label")));
        Assert.Equal("icon_haidao", run.Find("Record/Member2/Picture").Require<Sprite>().SpriteName);
    }

    [Theory]
    [InlineData(0, "NEWBIE", "STRONG")]
    [InlineData(5000, "ARES", "ARES")]
    public void The_search_hides_the_opponents_for_six_seconds_and_starts_the_fight_after_nine(int rank, string title, string opponentTitle)
    {
        using var run = StartSearch(rank);
        var search = run.Find(ScreenNames.OnlineSearch).Require<OnlineSearch>();
        run.Advance(5.5f);
        Assert.Equal((" Searching ...", "Fight Power : ???? ", false), (search.SearchLabel.Text, search.AIPower.Text, search.AiCamera[0].Enabled));

        // Now 6.5 seconds in: the opponents are revealed and the countdown shows 3. Two seconds
        // later it shows 1, and the fight loads at about nine.
        run.Advance(1);
        // The expected power is worked out from the three opponents drawn for this search, all at
        // the shared online level, since the names differ from run to run.
        var attack = Enumerable.Range(1, 3).Sum(slot => run.Game.GetPlayerAttack(run.Game.GetEnermyOnline(slot), run.Game.GetNetRoleLv()));
        Assert.Equal(("3", $"Fight Power : {BattleScore.PowerOf(attack)}", true), (search.daojishi.Text, search.AIPower.Text, search.AiCamera[0].Enabled));
        Assert.Equal((title, opponentTitle), (Text(run, "PlayerTitle/Label"), Text(run, "OpponentTitle/Label")));

        run.Advance(2);
        Assert.Equal("1", search.daojishi.Text);
        run.Until(() => World.Find("GameStaticData") is not null);
        // The veteran profile starts with 1260 gems, and stake 2 has taken its 25 by the time the
        // fight begins.
        Assert.Equal((false, 1260 - 25), (Game.IsNormalMode, run.Game.Money2));
    }

    [Fact]
    public void The_purses_do_not_lead_away_from_a_search_that_is_paid_for()
    {
        using var run = StartSearch();

        run.Press("GoldPurse");
        run.Step(2);

        Assert.Equal(ScreenNames.OnlineSearch, run.Screen);
    }

    [Fact]
    public void A_search_that_was_left_starts_no_fight_and_the_next_one_begins_afresh()
    {
        using var run = StartSearch();
        run.Tap(Key.Escape);
        // Longer than the nine seconds of a whole search, so a countdown still running after the
        // escape would have started its fight by now.
        run.Advance(12);
        Assert.Equal(ScreenNames.OnlineTeam, run.Screen);

        run.Press("Fight");
        run.Advance(0.5f);
        var search = run.Find(ScreenNames.OnlineSearch).Require<OnlineSearch>();
        // A single dot and hidden opponents show that the second search counts from its own start
        // and not from where the first one stopped.
        Assert.Equal((" Searching .", true, false), (search.SearchLabel.Text, search.xuanzhuan.Active, search.AITitle.Active));
    }

    /// <summary>
    /// Pays stake 2 by way of the lobby and leaves the run on the search screen. The caller owns
    /// the run and has to dispose of it.
    /// </summary>
    private static TestRun StartSearch(int rank = 0)
    {
        var run = TestRun.InMenus(SampleProfiles.Veteran().With(ProfileKeys.OnlineRank, rank));
        run.Press("Online");
        run.Advance(0.5f);
        run.Press("Stake2/Enter");
        run.Press("Fight");
        return run;
    }

    private static string Text(TestRun run, string path) => run.Find(path).Require<Label>().Text;
}
