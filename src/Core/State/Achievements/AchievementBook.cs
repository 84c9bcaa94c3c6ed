using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using Status = TripleBout.Core.State.Game.AchievementRewardStatus;

namespace TripleBout.Core.State.Achievements;

/// <summary>
/// The 48 achievement slots (16 types of three levels), the counts behind them, the day that their daily counts belong to,
/// and liveness, each written to the preferences as it changes.
/// </summary>
public sealed class AchievementBook
{
    public const int Achievement_Number = 16;
    public const int Achievement_Level_Max = 3;
    public const int Achievement_Level_1 = 1;
    public const int Achievement_Level_2 = 2;
    public const int Achievement_Level_3 = 3;
    public const int Liveness_Max = 100;
    public const string AchievementDayStr = ProfileKeys.AchievementDay;

    public const int Achievement_Type_PlayTime_One_day = 1;
    public const int Achievement_Type_QuickMode_Win_Times = 2;
    public const int Achievement_Career_Win_Time = 3;
    public const int Achievement_Type_Primary_Fighter_Get = 4;
    public const int Achievement_Type_Advance_Fighter_Get = 5;
    public const int Achievement_Type_Legendary_Fighter_Get = 6;
    public const int Achievement_Type_Failed_Time = 7;
    public const int Achievement_Type_Ko_Time = 8;
    public const int Achievement_Type_Primary_Property_Get = 9;
    public const int Achievement_Type_Advance_Property_Get = 10;
    public const int Achievement_Type_Legendary_Property_Get = 11;
    public const int Achievement_Type_Money1_Get = 12;
    public const int Achievement_Type_Money2_Spend = 13;
    public const int Achievement_Type_Special_Skill = 14;
    public const int Achievement_Type_Ultra_Skill = 15;
    public const int Achievement_Type_Perfect_Ko = 16;

    public const float QuickModeContinuityWin10Time = 1;
    public const float QuickModeContinuityWin30Time = 3;
    public const float QuickModeContinuityWin50Time = 50;

    public const float TenMinutes = 600;
    public const float ThirtyMinutes = 1800;
    public const float SixtyMinutes = 3600;

    private static readonly float[] WinStreakBar = [QuickModeContinuityWin10Time, QuickModeContinuityWin30Time, QuickModeContinuityWin50Time];
    private static readonly float[] PlayTimeBar = [TenMinutes, ThirtyMinutes, SixtyMinutes];

    private readonly Status[] AllRewardStatus = new Status[Achievement_Number * Achievement_Level_Max];
    private readonly Dictionary<int, AchievementCounter> counters = [];
    private DateTime LastAchievementDay;
    private int _Liveness;
    private float _QuickModeContinuityWinTime;

    // The time played: seconds of this run, counted afresh from each new day. It is not saved.
    private float PlayTime;
    private float LastAddPlayTime;

    /// <summary>The daily counts belong to today, as of the last <see cref="CheckSameDay"/>.</summary>
    public bool SameDay { get; set; }

    public int Liveness
    {
        get => _Liveness;
        set => Preferences.Write(ProfileKeys.Liveness, _Liveness = Math.Min(value, Liveness_Max));
    }

    /// <summary>Online wins in a row.</summary>
    public float QuickModeContinuityWinTime
    {
        get => _QuickModeContinuityWinTime;
        set => Preferences.Write(ProfileKeys.OnlineWinStreak, _QuickModeContinuityWinTime = value);
    }

    /// <summary>The slot of a type and a level, both counted from 1.</summary>
    public static int AchievementSlot(int type, int level) => ((type - 1) * Achievement_Level_Max) + level - 1;

    public Status GetAchievementRewardStatus(int index) => AllRewardStatus[index];

    public void SaveAchievementRewardStatus(int index, Status status)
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

    public float GetQuickModeContinuityWinTime(int level) => QuickModeContinuityWinTime / WinStreakBar[level - 1];

    public void ClearQuickModeContinuityWinTime() => QuickModeContinuityWinTime = 0;

    public void ResetPlayTime() => (PlayTime, LastAddPlayTime) = (0, Clock.GameTime);

    /// <summary>Brings the play time up to date and measures it for one of its slots, marking the slot when it is reached.</summary>
    public float GetPlayTimeProcess(int index, int level)
    {
        if (!SameDay)
            ResetPlayTime();
        if (!SameDay || AllRewardStatus[index] != Status.Running)
            return 0;

        PlayTime += Clock.GameTime - LastAddPlayTime;
        LastAddPlayTime = Clock.GameTime;
        if (PlayTime < PlayTimeBar[level - 1])
            return PlayTime / PlayTimeBar[level - 1];
        AllRewardStatus[index] = Status.Get;
        return 1;
    }

    /// <summary>Adds to both counts of a counted type.</summary>
    public void Record(int type, int amount = 1) => counters[type].Add(amount);

    /// <summary>An opponent was beaten. Only career fights count.</summary>
    public void RecordKnockOut()
    {
        if (Game.IsNormalMode)
            Record(Achievement_Type_Ko_Time);
    }

    /// <summary>The player fired the small (1) or the big (2) special.</summary>
    public void RecordSpecial(int skill) => Record(skill == 1 ? Achievement_Type_Special_Skill : Achievement_Type_Ultra_Skill);

    /// <summary>A fighter of a grade from 1 to 3 was gained.</summary>
    public void RecordFighterGained(int grade) => Record(Achievement_Type_Primary_Fighter_Get + grade - 1);

    /// <summary>A piece of equipment of a grade from 1 to 3 was gained.</summary>
    public void RecordEquipmentGained(int grade) => Record(Achievement_Type_Primary_Property_Get + grade - 1);

    /// <summary>The counts of a counted type, for the names that each type has on <see cref="Game"/>.</summary>
    internal AchievementCounter Counter(int type) => counters[type];

    public void LoadAchievements()
    {
        // Without a stored day, every start would count as the same day and the daily slots would never roll over.
        if (Saved.Date(AchievementDayStr) is { } day)
            LastAchievementDay = day.Date;
        else
            SetNewDay();
        CheckSameDay();

        for (var slot = 0; slot < AllRewardStatus.Length; slot++)
            AllRewardStatus[slot] = Saved.Name(ProfileKeys.AchievementState(slot), Status.Running);

        _Liveness = Saved.Int(ProfileKeys.Liveness, most: Liveness_Max);
        if (!SameDay)
            ResetLiveness();

        _QuickModeContinuityWinTime = Saved.Float(ProfileKeys.OnlineWinStreak);
        foreach (var type in AchievementCounter.Targets.Keys)
            counters[type] = new AchievementCounter(type);
    }
}
