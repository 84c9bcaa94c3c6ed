/*
 * Credits the prize under the light and shows it. When a spin stops, AddReward puts the prize in
 * the panel and credits it; ShowReward follows at once after the last spin, or from WaitForReward
 * between the spins of a set. If the page goes away during play, the prizes are credited without
 * the panel, and hasUnseenWin lets ShowUnseenWin present the last one on a later frame.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.Lottery;

// Crediting the prize under the light, and the panel that shows it.
public sealed partial class Choujiang
{
    private const int Blinks = 5;
    private const float BlinkSeconds = 0.2f;
    private const float ShowSeconds = 2;

    private static readonly Vector3 Dismissed = new(10000, 0, 0);
    private static readonly Vector3 NameAbovePrize = new(0, 68, 0);

    public required SceneObject rewardShow;

    /// <summary>Where in the panel the prize stands.</summary>
    public required SceneObject RewardPlace;
    public required Label Title;
    public required SceneObject OkButton;

    /// <summary>Says why a fighter who was won changes nothing.</summary>
    public required SceneObject AlreadyOwned;

    private ChoujiangRewardView? currentReward;
    private bool rewardShowing;

    /// <summary>The last spin was paid out while the page was away.</summary>
    private bool hasUnseenWin;

    /// <summary>
    /// Follows tempIndex, so a prize must be credited and shown before the light moves on.
    /// </summary>
    private ChoujingIcon Winner => icons[tempIndex];

    public void AddReward()
    {
        PutWinnerInPanel();
        UpdateData();
    }

    public void UpdateData()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.PrizeSound);
        Credit();
    }

    public void ShowReward()
    {
        rewardShow.LocalPosition = Vector3.Zero;
        // CountSpin has already lowered PlayTime. In a set of five the first stop leaves 4, so the
        // button stays hidden and WaitForReward closes the panel; the fifth leaves 0 and the
        // player closes it.
        OkButton.Active = PlayTime == 0;
    }

    public void DismissReward()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ClaimSound);
        rewardShow.LocalPosition = Dismissed;
    }

    public void RemoveLastReward() => currentReward?.Owner.DestroyNow();

    /// <summary>Leads from one spin of a set to the next.</summary>
    public IEnumerable<Wait> WaitForReward()
    {
        // OnFrame starts this sequence only while the flag is down, so raising it keeps later
        // frames from starting a second one.
        rewardShowing = true;
        for (var blink = 0; blink < Blinks; blink++)
        {
            if (int.IsEvenInteger(blink))
                Winner.TurnOff();
            else
                Winner.TurnOn();
            yield return Wait.Seconds(BlinkSeconds);
        }

        // Blinks 0, 2 and 4 turn the icon off, so the loop ends dark after about a second and the
        // icon must be lit again.
        Winner.TurnOn();
        ShowReward();
        yield return Wait.Seconds(ShowSeconds);

        // No wait follows, so the rest runs in one go. RunLight moves the light only while
        // isShanshuo is down.
        isShanshuo = false;
        DismissReward();
        StartPlay();
        rewardShowing = false;
    }

    private void ShowUnseenWin()
    {
        if (!hasUnseenWin)
            return;
        hasUnseenWin = false;
        PutWinnerInPanel();
        ShowReward();
    }

    private void PutWinnerInPanel()
    {
        // The old view goes first, or prizes would pile up in RewardPlace.
        RemoveLastReward();
        currentReward = Winner.SpawnView(mGame, RewardPlace);
        currentReward.RewardName.Owner.LocalPosition = NameAbovePrize;
        Title.Text = (Winner.rewardType, Winner.level) switch
        {
            (RewardType.Role, 1) => ROLE_1,
            (RewardType.Role, 2) => ROLE_2,
            (RewardType.Role, _) => ROLE_3,
            (RewardType.Property, _) => EQUIPMENT_STR,
            (RewardType.Consumables, _) => CONSUMABLE_STR,
            (RewardType.Money1, _) => GOLD_STR,
            _ => GEM_STR,
        };
    }

    private void Credit()
    {
        // Read before SetRoleLevel below, which would make a newly won fighter look like one
        // already owned.
        var isOwnedFighter = Winner.rewardType == RewardType.Role && mGame.HaveRole(Winner.id);
        AlreadyOwned.Active = isOwnedFighter;
        switch (Winner.rewardType)
        {
            // An owned fighter matches no case, so nothing is credited for it.
            case RewardType.Role when !isOwnedFighter:
                mGame.SetRoleLevel(Winner.id, 1);
                break;
            case RewardType.Property:
                mGame.ChangeEquipmentNumber(Winner.level, Winner.Number, 1);
                MenuSignals.EquipmentTypeChange = true;
                break;
            case RewardType.Consumables:
                mGame.AddConsumables(Winner.Number, 1);
                break;
            case RewardType.Money1:
                mGame.AddMoney1(GoldPrize);
                break;
            case RewardType.Money2:
                mGame.AddMoney2(GemPrize);
                break;
        }
    }
}
