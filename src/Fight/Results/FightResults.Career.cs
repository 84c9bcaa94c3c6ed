/*
 * Settles a career fight and fills the result panel. GameOver is the sequence that drives it:
 * after a short delay it shows the panel, trims the stars, pays the rewards, weakens the fallen
 * fighters, opens new levels after a win and picks what to offer next. The amounts paid stay in
 * GameWinMoney1Reward and GameWinMoney2Reward, from which AddNormalVedioReward pays them again.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Results;

// The end of a career fight: stars, gold, the gem bonus, the next stage, and what is offered afterwards.
public sealed partial class FightResults
{
    private const float CareerResultDelay = 1;
    private const int FlawlessGems = 3;
    private const int LossesBetweenSales = 3;

    private static readonly Vector3 RateParked = new(1000, 10000, 0);

    public readonly List<SceneObject> Stars = [];
    public SceneObject gameOver => Widgets.CareerResult.gameOver;
    public Sprite gameOverIcon => Widgets.CareerResult.gameOverIcon;
    public Label gameOverMoney1 => Widgets.CareerResult.gameOverMoney1;
    public Label gameOverMoney2 => Widgets.CareerResult.gameOverMoney2;
    public SceneObject gameOverGem => Widgets.CareerResult.gameOverGem;
    public SceneObject? Rate;
    public SceneObject? NormalVedioGO;

    /// <summary>The gold and the gems that the fight paid.</summary>
    public int GameWinMoney1Reward;

    public int GameWinMoney2Reward;

    /// <summary>The career fights lost since the game was started.</summary>
    public static ref int LoseTime => ref Run.State<Statics>().LoseTime;

    public void RateClick()
    {
        Platform.Rating();
        NoRate();
    }

    public void NoRate() => Rate?.LocalPosition = RateParked;

    /// <summary>
    /// Pays nothing yet; it only hands the platform the method that pays.
    /// </summary>
    public void NormalVedioClick() => Platform.mVedioReward = AddNormalVedioReward;

    /// <summary>A watched video pays the fight's gold and gems a second time.</summary>
    public void AddNormalVedioReward()
    {
        AudioManager.Instance?.PlayAudioEffect("s_gem");
        NormalVedioGO?.LocalPosition = VideoParked;
        game.AddMoney1(GameWinMoney1Reward);
        gameOverMoney1.Text = Gain(GameWinMoney1Reward) + " X 2";
        if (GameWinMoney2Reward <= 0)
            return;
        game.AddMoney2(GameWinMoney2Reward);
        gameOverMoney2.Text = Gain(GameWinMoney2Reward) + " X 2";
    }

    private IEnumerable<Wait> GameOver(int lose)
    {
        // A lost fight gets no video offer, so it is moved away before the panel appears.
        if (!IsWon)
            NormalVedioGO?.LocalPosition = VideoParked;
        gameOverIcon.SpriteName = overIconName[lose];
        yield return Wait.Seconds(CareerResultDelay);

        gameOver.Active = true;
        SetStars();
        PayFlawlessBonus();
        GetEquipmentReward();
        GetMoney1Reward();
        GetRoleReward();
        CheckHeroBody();
        CheckNewLevel();
        if (IsWon)
            FollowUpWin();
        else
            FollowUpLoss();
        PlayOverSound();
    }

    private void SetStars()
    {
        // Keeps one star for each fighter still standing: with 2 alive, the first two stay and the
        // rest are destroyed.
        foreach (var star in Stars.Skip(alivePlayer))
            star.Destroy();
    }

    private void PayFlawlessBonus()
    {
        // The bonus needs the whole team alive and is paid once for each stage. A key not yet
        // written reads as 3, which leaves the bonus open; the 0 stored after paying closes it.
        var key = StageKey("win_gem_reward");
        if (alivePlayer < TeamSize || Preferences.ReadInt(key, FlawlessGems) <= 0)
        {
            gameOverGem.LocalPosition = Parked;
            return;
        }

        GameWinMoney2Reward = FlawlessGems;
        game.AddMoney2(FlawlessGems);
        Preferences.Write(key, 0);
        Preferences.Flush();
    }

    private void GetMoney1Reward()
    {
        // A loss pays too, at its own rate.
        GameWinMoney1Reward = IsWon ? game.GetNormalGameReward() : game.LoseMoney1Reward;
        gameOverMoney1.Text = Gain(GameWinMoney1Reward);
        game.RecordCareerGold(GameWinMoney1Reward);
        game.AddMoney1(GameWinMoney1Reward);
    }

    private void CheckHeroBody()
    {
        // Applies after a win as well, to those who fell on the way to it.
        foreach (var fighter in fight.PlayerTeam.Where(fighter => fighter.IsDead()))
            game.SetRoleBodyStatus(fighter.role, Game.Body_Weak);
    }

    private void CheckNewLevel()
    {
        if (!IsWon)
            return;
        game.UnlockLevels();
        SetStarInfo();
    }

    private void SetStarInfo() => game.SetWinStar(alivePlayer);

    private void FollowUpWin()
    {
        // The rating prompt takes the place of the feature view, so a win brings up one or the
        // other.
        if (IsFirstTime("rate") && Rate is not null)
        {
            Rate.LocalPosition = Vector3.Zero;
            Rate.Active = true;
        }
        else
        {
            ShowGameOverFeatureview();
        }

        ReportLevelEvent("Level_Win", Game.NormalGameLevel);
        if (IsFirstTime(StageKey("win")))
            ReportLevelEvent("Level_FirstWin", Game.NormalGameLevel);
    }

    private void FollowUpLoss()
    {
        ReportLevelEvent("Level_Fail", Game.NormalGameLevel);
        // Counts this loss before testing, so the 3rd, 6th and 9th losses are due and the 1st and
        // 2nd are not.
        var isSaleDue = ++LoseTime % LossesBetweenSales == 0;
        if (isSaleDue)
        {
            saleTimeLimitPanel?.UpdateInfo();
            game.IsSaleIn = true;
        }

        // A due sale is marked in the game even with no pack on offer, but it is opened here only
        // when there is one.
        if (isSaleDue && IsPackOnOffer)
            SaleButtonClick();
        else
            ShowGameOverFeatureview();
    }
}
