/*
 * Plays out the end of an online match as a sequence that Close hands back. OnlineGameover keeps
 * the old score and title before RecordMatch lets the game change them, pays a winner, then counts
 * oldOnlineScore towards the new value while RankBar follows the same number. A loser can still be
 * paid through the callback that OnlineVedioClick sets.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State.Online;
using TripleBout.Engine.Widgets;
using static System.FormattableString;

namespace TripleBout.Fight.Results;

// The end of an online fight: the record, the stake's prize, and the rank score counting to its new value.
public sealed partial class FightResults
{
    private const float OnlineResultDelay = 0.2f;
    private const float SecondsPerRankPoint = 0.1f;

    public SceneObject gameOverOnline => Widgets.OnlineResult.gameOverOnline;
    public Sprite onlineOverIcon => Widgets.OnlineResult.onlineOverIcon;
    public Label onlineScore => Widgets.OnlineResult.onlineScore;
    public Label onlineTitle => Widgets.OnlineResult.onlineTitle;
    public Sprite onlineMoney => Widgets.OnlineResult.onlineMoney;
    public Label onlineMoneyNum => Widgets.OnlineResult.onlineMoneyNum;
    public SceneObject? OnlineVedioGO;

    private string? oldOnlineTitle;

    /// <summary>The rank score that is shown, on its way from the old one to the new.</summary>
    public int oldOnlineScore { get; private set; }

    public void OnlineVedioClick() => Platform.mVedioReward = AddOnlineVedioReward;

    /// <summary>A watched video pays the prize of a lost match.</summary>
    public void AddOnlineVedioReward()
    {
        AudioManager.Instance?.PlayAudioEffect("s_gem");
        OnlineVedioGO?.LocalPosition = VideoParked;
        PayOnlinePrize();
    }

    /// <summary>
    /// None of this runs until the sequence is stepped, so Close has already counted alivePlayer,
    /// which RecordMatch passes on.
    /// </summary>
    private IEnumerable<Wait> OnlineGameover(int lose)
    {
        yield return Wait.Seconds(OnlineResultDelay);

        gameOverOnline.Active = true;
        // The index is 0 for the losing picture and 1 for the winning one.
        onlineOverIcon.SpriteName = overIconName[lose];
        (oldOnlineScore, oldOnlineTitle) = (game.Net_Integration_Number, game.Net_Title);
        onlineTitle.Text = "Title: " + oldOnlineTitle;
        onlineScore.Text = Invariant($"RankScore: {oldOnlineScore}");
        RecordMatch();
        GetMoneyOnline();
        saleTimeLimitPanel?.UpdateInfo();
        if (!game.IsSaleIn || !IsPackOnOffer)
            SaleButton?.LocalPosition = Parked;

        // Fixed before the count, so the label shows the whole change at each step: 100 to 103
        // reads 101 (+3), 102 (+3), 103 (+3). With no change the loop is skipped.
        var change = game.Net_Integration_Number - oldOnlineScore;
        while (oldOnlineScore != game.Net_Integration_Number)
        {
            yield return Wait.Seconds(SecondsPerRankPoint);
            oldOnlineScore += Math.Sign(change);
            onlineScore.Text = Invariant($"RankScore: {oldOnlineScore} ({change:+0;-0})");
        }

        if (game.Net_Title != oldOnlineTitle)
            onlineTitle.Text = "Title: " + game.Net_Title;
        PlayOverSound();
        ShowGameOverFeatureview();
    }

    private void RecordMatch()
    {
        if (IsWon)
        {
            game.NetMatchWin(alivePlayer);
            OnlineVedioGO?.LocalPosition = VideoParked;
        }
        else
        {
            game.NetMatchLose();
        }
    }

    private void GetMoneyOnline()
    {
        onlineMoney.SpriteName = OnlineStake.Of(game.NetEnermyLevel).InGems ? "shangdian_zhuanshi4" : "shangdian_jinbi4";
        // Stays for a loss until a video is watched; after a win PayOnlinePrize overwrites it at
        // once.
        onlineMoneyNum.Text = Gain(0);
        if (IsWon)
            PayOnlinePrize();
    }

    /// <summary>
    /// The win and the video both end here, and both read the stake from NetEnermyLevel again at
    /// that moment.
    /// </summary>
    private void PayOnlinePrize()
    {
        var stake = OnlineStake.Of(game.NetEnermyLevel);
        if (stake.InGems)
            game.AddMoney2(stake.Prize);
        else
            game.AddMoney1(stake.Prize);
        onlineMoneyNum.Text = Gain(stake.Prize);
    }
}
