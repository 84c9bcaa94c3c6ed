using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using Status = TripleBout.Core.State.Game.AchievementRewardStatus;

namespace TripleBout.Screens.Rewards.Achievements;

/// <summary>One achievement's row: it follows the progress, offers the reward, and starts again each day if it is a daily one.</summary>
public sealed partial class AchievementCell : Component
{
    public const string Template = "Prefab/Achievement/AchievementBg";

    private const float SlideOutX = -800;

    private static readonly string[] PercentTexts = [.. Enumerable.Range(0, 101).Select(percent => FormattableString.Invariant($"{percent}%"))];

    public required Sprite TypeSprite;
    public required Sprite LevelSprite;
    public required Label AchievementName;
    public required Label AchievementDes;
    public required SceneObject DailyTag;
    public required Sprite goldIcon;

    /// <summary>The reward's amount.</summary>
    public required Label AchievementGold;

    /// <summary>The liveness points.</summary>
    public required Label AchievementGold2;
    public required SceneObject ProgressGroup;
    public required Sprite ProcessUISprite;
    public required Label processLabel;

    /// <summary>For a row that prints the count which completes it. The row itself never writes it.</summary>
    public Label? TargetNumber;
    public required Button GetButton;
    public required Label GetButtonLabel;

    /// <summary>Makes the row stand out while its reward waits.</summary>
    public required SceneObject Highlight;
    public required MoveTween mMove;

    private Game game = null!;
    private Status oldStatus;
    private float OldProcess = -1;
    private int shownPercent = -1;

    public AchievementRewardPanel RewardPanel { get; set; } = null!;

    public int Type { get; private set; }

    public int Level { get; private set; }

    /// <summary>The row's place in the tables and among the saved states.</summary>
    public int index { get; private set; }

    /// <summary>The progress, from 0 to 1.</summary>
    public float Process { get; private set; }

    private Status CurrentStatus => game.GetAchievementRewardStatus(index);

    private bool IsDaily => AchievementTimeTypes[index] == AchievementTimeType.Per_Day;

    public void Init(int type, int level)
    {
        (game, Type, Level, index) = (MainManager.GetGame(), type, level, Game.AchievementSlot(type, level));
        (TypeSprite.SpriteName, LevelSprite.SpriteName) = (AchievementIconNames[type - 1], AchievementIconLevel[level - 1]);
        (AchievementName.Text, AchievementDes.Text) = (AchievementNames[index], AchievementDesStr[index]);
        DailyTag.Active = IsDaily;
        goldIcon.SpriteName = RewardIconOf(level);
        AchievementGold.SetNumber(AchievementGoldReward[index]);
        AchievementGold2.SetNumber(AchievementGoldReward2[index]);

        // Yesterday's unclaimed reward is gone, and must not light the menu's red point.
        if (IsDaily && !game.SameDay)
            ClearData();
        UpdateProcess();
        ApplyStatus();
    }

    public void UpdateProcess()
    {
        Process = Math.Min(game.GetAchievementProgress(Type, Level), 1);
        var percent = (int)(100 * Process);
        if (percent != shownPercent)
            processLabel.Text = PercentTexts[shownPercent = percent];
    }

    public void ClearData()
    {
        Process = 0;
        game.SaveAchievementRewardStatus(index, Status.Running);
        game.ResetDailyAchievement(Type, Level);
    }

    public bool IsAchievementFull() => Process >= 1 && CurrentStatus == Status.Running;

    public void SetGetButtonStatus()
    {
        var status = CurrentStatus;
        ProgressGroup.Active = status == Status.Running;
        GetButton.Owner.Active = status != Status.Running;
        GetButton.Enabled = Highlight.Active = status == Status.Get;
        GetButtonLabel.Text = status == Status.Get ? "GET" : "CLAIMED";
    }

    public void GetClick()
    {
        if (CurrentStatus != Status.Get)
            return;

        AudioManager.Instance?.PlayAudioEffect(AudioManager.ClaimSound);
        game.SaveAchievementRewardStatus(index, Status.Over);
        GetButton.Enabled = false;
        if (PaysGems(Level))
            game.AddMoney2(AchievementGoldReward[index]);
        else
            game.AddMoney1(AchievementGoldReward[index]);
        game.Liveness += AchievementGoldReward2[index];

        (mMove.From, mMove.To) = (Owner.LocalPosition, Owner.LocalPosition with { X = SlideOutX });
        mMove.Restart();
    }

    /// <summary>The claimed row has slid out: it goes to the end of the list, and the panel shows what it paid.</summary>
    public void MoveFinish()
    {
        Owner.Name = "z";
        Owner.Parent!.Require<Grid>().Arrange();
        RewardPanel.Owner.LocalPosition = Vector3.Zero;
        RewardPanel.SetInfo(TypeSprite.SpriteName, LevelSprite.SpriteName, AchievementGold.Text, Level, AchievementName.Text);
    }

    protected override void OnFrame()
    {
        if (IsDaily && !game.SameDay)
            ClearData();
        else if (IsDaily || CurrentStatus == Status.Running)
            UpdateProcess();

        // The play-time rows are marked by the clock, which does not save the mark.
        if (IsAchievementFull() || (CurrentStatus == Status.Get && oldStatus != Status.Get))
            game.SaveAchievementRewardStatus(index, Status.Get);
        if (Process != OldProcess)
            ProcessUISprite.FillAmount = OldProcess = Process;

        SetGetButtonStatus();
        if (CurrentStatus != oldStatus)
            ApplyStatus();
    }

    /// <summary>Names the row, which is what orders the list: claimable, then running by falling progress, then claimed.</summary>
    private void ApplyStatus()
    {
        oldStatus = CurrentStatus;
        Owner.Name = oldStatus switch
        {
            Status.Get => "a",
            Status.Running => FormattableString.Invariant($"b{(int)(9 - (10 * Process))}_{(int)(9 - (100 * Process % 10))}"),
            Status.Over => "c",
            _ => "d",
        };
        AchievementButton.shouldScale |= oldStatus == Status.Get;

        // A claimed row keeps its place until it has slid out.
        Achievement.ShouldUpdate |= oldStatus != Status.Over;
    }
}
