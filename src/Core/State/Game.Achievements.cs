using TripleBout.Core.State.Achievements;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The 48 achievement slots (16 types of three levels), the day that their daily counts belong to, and liveness.
public sealed partial class Game
{
    public const int Achievement_Number = 16;
    public const int Achievement_Level_Max = 3;
    public const int Achievement_Level_1 = 1;
    public const int Achievement_Level_2 = 2;
    public const int Achievement_Level_3 = 3;
    public const int Liveness_Max = 100;
    public const string AchievementDayStr = ProfileKeys.AchievementDay;

    private readonly AchievementRewardStatus[] AllRewardStatus = new AchievementRewardStatus[Achievement_Number * Achievement_Level_Max];
    private DateTime LastAchievementDay;
    private int _Liveness;

    public enum AchievementRewardStatus
    {
        Running,

        /// <summary>Reached, and not yet claimed.</summary>
        Get,

        /// <summary>Claimed.</summary>
        Over,
        Dead,
    }

    /// <summary>The daily counts belong to today, as of the last <see cref="CheckSameDay"/>.</summary>
    public bool SameDay { get; set; }

    public int Liveness
    {
        get => _Liveness;
        set => Preferences.Write(ProfileKeys.Liveness, _Liveness = Math.Min(value, Liveness_Max));
    }

    /// <summary>The slot of a type and a level, both counted from 1.</summary>
    public static int AchievementSlot(int type, int level) => ((type - 1) * Achievement_Level_Max) + level - 1;

    public AchievementRewardStatus GetAchievementRewardStatus(int index) => AllRewardStatus[index];

    public void SaveAchievementRewardStatus(int index, AchievementRewardStatus status)
    {
        AllRewardStatus[index] = status;
        Preferences.Write(ProfileKeys.AchievementState(index), status.ToString());
    }

    /// <summary>The progress of any slot; 1 or more means reached.</summary>
    public float GetAchievementProgress(int type, int level) => type switch
    {
        Achievement_Type_PlayTime_One_day => GetPlayTimeProcess(AchievementSlot(type, level), level),
        Achievement_Type_QuickMode_Win_Times => GetQuickModeContinuityWinTime(level),
        _ => counters[type].Progress(level),
    };

    /// <summary>Starts a daily slot's count afresh.</summary>
    public void ResetDailyAchievement(int type, int level)
    {
        if (type == Achievement_Type_PlayTime_One_day)
            ResetPlayTime();
        else if (type == Achievement_Type_QuickMode_Win_Times)
            ClearQuickModeContinuityWinTime();
        else
            counters[type].Clear(level);
    }

    public void CheckSameDay() => SameDay = LastAchievementDay == Clock.Now.Date;

    public void SetNewDay()
    {
        Saved.SetDate(AchievementDayStr, LastAchievementDay = Clock.Now.Date);
        SameDay = true;
    }

    public void ResetLiveness() => Liveness = 0;

    private void LoadAchievements()
    {
        // Without a stored day, every start would count as the same day and the daily slots would never roll over.
        if (Saved.Date(AchievementDayStr) is { } day)
            LastAchievementDay = day.Date;
        else
            SetNewDay();
        CheckSameDay();

        for (var slot = 0; slot < AllRewardStatus.Length; slot++)
            AllRewardStatus[slot] = Saved.Name(ProfileKeys.AchievementState(slot), AchievementRewardStatus.Running);

        _Liveness = Saved.Int(ProfileKeys.Liveness, most: Liveness_Max);
        if (!SameDay)
            ResetLiveness();

        _QuickModeContinuityWinTime = Saved.Float(ProfileKeys.OnlineWinStreak);
        foreach (var type in AchievementCounter.Targets.Keys)
            counters[type] = new AchievementCounter(type);
    }
}
