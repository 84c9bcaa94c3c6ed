/*
 * Checks what an online fight's result pays and shows. The first test compares the purse with a
 * snapshot taken before the end, the second follows the rank score as it counts with time, and the
 * third covers a score already at zero. Time moves only through Advance, so the moments between
 * the start and the end of the count can be examined.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Host;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Results;

public sealed class OnlineResultTests
{
    [Theory]
    [InlineData(1, AI_INDEX, 900, 0, "shangdian_jinbi4")]
    [InlineData(2, AI_INDEX, 0, 45, "shangdian_zhuanshi4")]
    [InlineData(3, AI_INDEX, 0, 95, "shangdian_zhuanshi4")]
    [InlineData(1, PLAYER_INDEX, 900, 0, "shangdian_jinbi4")]
    [InlineData(3, PLAYER_INDEX, 0, 95, "shangdian_zhuanshi4")]
    public void The_prize_is_paid_once_for_a_win_and_for_a_loss_only_after_a_video(int tier, int loser, int gold, int gems, string picture)
    {
        using var bout = Bout.Open(new() { OnlineTier = tier });
        var (game, before) = (bout.Game, (Gold: bout.Game.Money1, Gems: bout.Game.Money2));

        // GetHitOver is called again for a fight that is already finished, so a prize paid per
        // call would show up twice in the sums below.
        bout.Finish(loser).Fight.GetHitOver(loser);
        bout.Advance(3);
        if (loser == PLAYER_INDEX)
        {
            Assert.Equal((before, " + 0"), ((game.Money1, game.Money2), bout.Fight.onlineMoneyNum.Text));
            bout.Fight.OnlineVedioClick();
            // The reward callback is invoked by hand in place of a watched video; until then the
            // loss has paid nothing.
            Platform.mVedioReward!();
        }

        Assert.Equal((before.Gold + gold, before.Gems + gems, 1), (game.Money1, game.Money2, game.Net_Match_Number));
        // One of the two amounts is zero in each case, so their sum is the number shown, such as "
        // + 45" for tier 2.
        Assert.Equal(($" + {gold + gems}", picture), (bout.Fight.onlineMoneyNum.Text, bout.Fight.onlineMoney.SpriteName));
    }

    [Theory]
    [InlineData(AI_INDEX, "+", "STRONG", "win")]
    [InlineData(PLAYER_INDEX, "", "NEWBIE", "lose")]
    public void The_rank_score_counts_to_its_new_value_before_the_title_and_the_sound_follow(int loser, string sign, string title, string sound)
    {
        using var bout = Bout.Open(new() { OnlineTier = 1 }).Finish(loser);
        // The profile holds the new score as soon as the fight is finished, while the label still
        // starts from 20.
        var (fight, score) = (bout.Fight, bout.Game.Net_Integration_Number);
        Assert.Equal(("RankScore: 20", "Title: NEWBIE"), (fight.onlineScore.Text, fight.onlineTitle.Text));

        bout.Advance(0.55f);
        // The count has moved five points by now, up after a win or down after a loss, hence the
        // absolute value.
        Assert.Equal(5, Math.Abs(fight.oldOnlineScore - 20));
        Assert.DoesNotContain(sound, bout.Run.Sounds);

        bout.Advance(2);
        // A loss needs no sign of its own, because the negative difference already prints its
        // minus.
        Assert.Equal(($"RankScore: {score} ({sign}{score - 20})", $"Title: {title}"), (fight.onlineScore.Text, fight.onlineTitle.Text));
        Assert.Contains(sound, bout.Run.Sounds);
    }

    [Fact]
    public void A_loss_with_no_rank_score_left_has_nothing_to_count()
    {
        using var bout = Bout.Open(new() { OnlineTier = 1 });
        // This ends only because each lost match lowers the score until none is left.
        while (bout.Game.Net_Integration_Number > 0)
            bout.Game.NetMatchLose();

        bout.Finish(PLAYER_INDEX);

        Assert.Equal(("RankScore: 0", "lose"), (bout.Fight.onlineScore.Text, bout.Run.Sounds[^1]));
    }
}
