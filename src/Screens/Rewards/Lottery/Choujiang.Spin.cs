using TripleBout.Core.Audio;
using TripleBout.Core.Host;

namespace TripleBout.Screens.Rewards.Lottery;

// The running light, where it stops, and the luck bar.
public sealed partial class Choujiang
{
    private const int LeadInSteps = 2 * RingSize;
    private const int StepsAtOneSpeed = 11;
    private const float FirstStepSeconds = 0.05f;
    private const float changeTimeAdd = 0.05f;

    private bool useFreeSpin;

    /// <summary>The running spin leaves the luck bar as it is.</summary>
    private bool noLuckValue;

    /// <summary>Between two spins of a set, while the winning icon blinks and its prize is shown.</summary>
    private bool isShanshuo;
    private float changeTime;
    private float tempTime;
    private int changeCount;
    private ChoujingIcon? lastIcon;

    /// <summary>The paid spins since the luck bar was last emptied. It is not saved.</summary>
    public static ref int luckBarIndex => ref Run.State<Statics>().LuckBarIndex;

    public bool isPlaying { get; private set; }

    /// <summary>The spins of the current set that are not paid out yet.</summary>
    public int PlayTime { get; private set; }

    /// <summary>The steps after which the light stops.</summary>
    public int targetChangeNumber { get; private set; } = 30;

    /// <summary>The ring position of the light.</summary>
    public int tempIndex { get; private set; }

    public static float GetLuckValue() => (float)luckBarValue.Take(luckBarIndex + 1).Sum() / luckBarValue.Sum();

    public static void UpdateLuckyIndex() => luckBarIndex = (luckBarIndex + 1) % luckBarValue.Length;

    public void StartPlay()
    {
        AudioManager.Instance?.PlayAudioEffect("s_gamble");
        Aim();
        (tempTime, changeTime, isPlaying) = (0, FirstStepSeconds, true);
    }

    public void CalculateTargetChangeNumber()
    {
        AimAt(useFreeSpin ? GoldRewardIndex : DrawPosition(probability1));
        useFreeSpin = false;
    }

    public void CalculateTargetChangeNumber2() => AimAt(DrawPosition(probability2));

    protected override void OnFrame()
    {
        if (Platform.IsChoujangPlay)
        {
            Platform.IsChoujangPlay = false;
            if (!isPlaying)
                StartSet(1);
        }

        UpdateSpinTime();
        ShowUnseenWin();
        if (isPlaying && !isShanshuo)
            RunLight();
        if (isShanshuo && !rewardShowing)
            StartSequence(WaitForReward());
    }

    // The light stands still on a hidden page and dies with the scene, so what was paid for is handed over at once.
    protected override void OnHidden() => PayOutRemainingSpins();

    protected override void OnQuit() => PayOutRemainingSpins();

    private void StartSet(int spins)
    {
        PlayTime = spins;
        StartPlay();
    }

    private void Aim()
    {
        if (IsUseMoney1)
            CalculateTargetChangeNumber();
        else
            CalculateTargetChangeNumber2();
    }

    private void AimAt(int position) => (targetChangeNumber, changeCount) = (position - tempIndex + LeadInSteps, 0);

    private int DrawPosition(int[] odds)
    {
        if (GetLuckValue() >= 1)
            return MaxRewardIndex;

        var entry = 0;
        for (var draw = Dice.Roll(0, 100); draw >= odds[entry]; entry++)
            draw -= odds[entry];
        return PositionOf(entry);
    }

    private void RunLight()
    {
        tempTime += Clock.FrameTime;
        if (tempTime <= changeTime)
            return;

        tempTime = 0;
        MoveLight(1);
        if (changeCount % StepsAtOneSpeed == 0)
            changeTime += changeTimeAdd;
        if (changeCount != targetChangeNumber)
            return;

        CountSpin();
        AddReward();
        isPlaying = isShanshuo = PlayTime > 0;
        if (!isPlaying)
            ShowReward();
    }

    private void MoveLight(int steps)
    {
        lastIcon?.TurnOff();
        tempIndex = (tempIndex + steps) % RingSize;
        changeCount += steps;
        lastIcon = icons[tempIndex];
        lastIcon.TurnOn();
    }

    private void CountSpin()
    {
        PlayTime--;
        if (!noLuckValue)
            UpdateLuckyIndex();
        noLuckValue = false;
        luckyBar.FillAmount = GetLuckValue();
    }

    private void PayOutRemainingSpins()
    {
        if (!isPlaying)
            return;

        // A light that is running has its target already; every later spin draws its own.
        for (var isAimed = !isShanshuo; PlayTime > 0; isAimed = false)
        {
            if (!isAimed)
                Aim();
            MoveLight(targetChangeNumber - changeCount);
            CountSpin();
            Credit();
        }

        StopSequences();
        isPlaying = isShanshuo = rewardShowing = false;
        hasUnseenWin = true;
    }
}
