/*
 * Builds the ring, takes payment for spins and shows the free-spin countdown. OnFirstFrame picks a
 * random rotation and draws the prize ids before FillRing, which uses both. PlayTouch and
 * Play5Time charge the player or use the free spin and then call StartSet, after which isPlaying
 * blocks them and the currency tabs. Prizes are known by table entry and by ring position;
 * PositionOf turns the first into the second.
 */
using System.Globalization;
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Screens.Rewards.Lottery;

/// <summary>The lottery: a light runs around a ring of twelve prizes and stops on the one that is won.</summary>
public sealed partial class Choujiang : Component
{
    public const int RingSize = 12;
    public const int SpinsInSet = 5;
    public const string ChosenTab = "BT_SpinTabA";
    public const string OtherTab = "BT_SpinTabB";

    private const string FreeSpinText = "Free Spin";
    private const int ConsumableKinds = 5;

    public required Button LeftButton;
    public required Button RightButton;

    /// <summary>In the order in which the light visits them.</summary>
    public required IReadOnlyList<ChoujingIcon> icons;
    public required Sprite luckyBar;

    // The pictures of the chosen currency.
    public required Sprite MoneyIcon1;
    public required Sprite MoneyIcon2;
    public required Sprite MoneyIcon3;
    public required Sprite MoneyIconLeft;

    /// <summary>The price of one spin, in either currency.</summary>
    public required Label GemLabel1;

    /// <summary>The price of five spins.</summary>
    public required Label MoneyLabel2;
    public required Label SpinTime;

    /// <summary>
    /// Indexed by table entry, not by ring position, so the table must have as many entries as the
    /// ring has places.
    /// </summary>
    private readonly string[] rewardId = new string[RingSize];
    private readonly SpeedString countdown = new(32);
    private Game mGame = null!;
    private GoStoreForMoney1 mGoStoreForMoney1 = null!;
    private bool IsUseMoney1 = true;
    /// <summary>
    /// The table entry last placed on the ring. FillRing steps it once per icon.
    /// </summary>
    private int StartPosition;

    /// <summary>The ring position of the table's first entry, the legendary fighter.</summary>
    public int MaxRewardIndex { get; private set; }

    /// <summary>The ring position that a free spin wins.</summary>
    public int GoldRewardIndex { get; private set; }

    private static ref int RandomSeed => ref Run.State<Statics>().RandomSeed;

    private int[] Prices => IsUseMoney1 ? MoneyNumber1 : MoneyNumber2;

    public void OnLeftTouch() => ChooseCurrency(useGold: true);

    public void OnRightTouch() => ChooseCurrency(useGold: false);

    public void PlayTouch()
    {
        if (isPlaying)
            return;
        // The free spin belongs to gold. With gems chosen the spin is sold even when a free one is
        // ready.
        if (IsUseMoney1 && mGame.SpinReady)
            TakeFreeSpin();
        else
            Sell(1, Prices[0]);
    }

    public void Play5Time()
    {
        if (!isPlaying)
            Sell(SpinsInSet, Prices[1]);
    }

    public void SetStartPosition() => StartPosition = Dice.Roll(0, RingSize);

    public void ResetRewardId()
    {
        // A fighter gets a name as its id, equipment and consumables a number from 1, and money
        // its amount, such as "10000".
        foreach (var (entry, type) in types.Index())
        {
            rewardId[entry] = type switch
            {
                RewardType.Role => DrawFighter(rewardLevels[entry]),
                RewardType.Property => NextKind(Game.PropertyTypeNumber),
                RewardType.Consumables => NextKind(ConsumableKinds),
                _ => rewardLevels[entry].ToString(CultureInfo.InvariantCulture),
            };
        }
    }

    public void UpdateSpinTime()
    {
        if (mGame.SpinOver)
            return;

        countdown.Clear();
        if (mGame.SpinLastTime > 0)
        {
            var (minutes, seconds) = Math.DivRem((int)mGame.SpinLastTime, (int)Game.One_Minute);
            countdown.Append(FreeSpinText + " :");
            countdown.Append(minutes);
            countdown.Append("min ");
            countdown.Append(seconds);
            countdown.Append("s");
        }
        else if (IsUseMoney1)
        {
            // Replaces the price that ChooseCurrency wrote. With gems chosen the price stays, as
            // that spin is not free.
            GemLabel1.SetText(FreeSpinText);
        }

        SpinTime.SetText(countdown.string_base);
    }

    protected override void OnFirstFrame()
    {
        (mGame, mGoStoreForMoney1) = (MainManager.GetGame(), Owner.Require<GoStoreForMoney1>());
        DismissReward();
        OnLeftTouch();
        SetStartPosition();
        ResetRewardId();
        FillRing();
        luckyBar.FillAmount = GetLuckValue();
        if (mGame.SpinOver)
            SpinTime.Text = "";
    }

    private static string DrawFighter(int grade)
    {
        var pool = grade switch { 3 => TopRole, 2 => MiddleRole, _ => LowRole };
        return pool[Dice.Roll(0, pool.Count)];
    }

    /// <summary>
    /// Calls within the same second give successive kinds, because the seed rises with each one. At
    /// game time 7.9 with seed 3 and 5 kinds, (7 + 3) % 5 + 1 gives 1, and the next call gives 2.
    /// </summary>
    private static string NextKind(int kinds) => ((((int)Clock.GameTime + RandomSeed++) % kinds) + 1).ToString(CultureInfo.InvariantCulture);

    private static void Report(string spin) => Platform.FlurryLog("Store", "Lottery", spin);

    private void FillRing()
    {
        foreach (var (position, icon) in icons.Index())
        {
            // Steps before use. From a start of 9, positions 0 and 1 take entries 10 and 11, and
            // position 2 takes entry 0, so MaxRewardIndex becomes 2.
            StartPosition = (StartPosition + 1) % RingSize;
            icon.Init(mGame, types[StartPosition], rewardId[StartPosition], rewardLevels[StartPosition]);
            if (StartPosition == 0)
                MaxRewardIndex = position;
        }

        // Needs the MaxRewardIndex found by the loop. The roll gives 1 to 9, so the fighter has
        // five chances in nine and the consumable four. The choice is made once, when the ring is
        // filled.
        GoldRewardIndex = PositionOf(int.IsOddInteger(Dice.Roll(1, 10)) ? FreeFighterEntry : FreeConsumableEntry);
    }

    /// <summary>
    /// Undoes the rotation of FillRing: with MaxRewardIndex 2, entry 7 stands at position 9 and
    /// entry 10 wraps round to position 0.
    /// </summary>
    private int PositionOf(int entry) => (MaxRewardIndex + entry) % RingSize;

    private void ChooseCurrency(bool useGold)
    {
        // Each spin of a set reads the currency when it is aimed, so a change in between would
        // draw the remaining spins from the other currency's odds.
        if (isPlaying)
            return;

        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        IsUseMoney1 = useGold;
        (LeftButton.NormalSprite, RightButton.NormalSprite) = useGold ? (ChosenTab, OtherTab) : (OtherTab, ChosenTab);
        MoneyIcon1.SpriteName = MoneyIcon2.SpriteName = MoneyIcon3.SpriteName = MoneyIconLeft.SpriteName = MoneyIconName[useGold ? 0 : 1];
        GemLabel1.SetNumber(Prices[0]);
        MoneyLabel2.SetNumber(Prices[1]);
    }

    private void TakeFreeSpin()
    {
        // Puts the price back where UpdateSpinTime wrote the free-spin text.
        GemLabel1.SetNumber(Prices[0]);
        mGame.SetSpinOver();
        Report(FreeSpinText);
        // Both must be set before StartSet, which aims at once and uses up useFreeSpin. The other
        // flag lasts until CountSpin, where it keeps this spin off the luck bar.
        useFreeSpin = noLuckValue = true;
        StartSet(1);
    }

    private void Sell(int spins, int price)
    {
        // On false no spin is reported or started.
        if (!new Cost(price, InGems: !IsUseMoney1).PayOrSendForMore(mGame, mGoStoreForMoney1))
            return;
        Report(FormattableString.Invariant($"Money{(IsUseMoney1 ? 1 : 2)} Play{spins}"));
        StartSet(spins);
    }

    private sealed class Statics
    {
        public int RandomSeed;
        public int LuckBarIndex;
    }
}
