/*
 * Numbers the achievement types and turns game events into counter steps. The Record methods pick
 * a counter by its type and call Add on it, which leaves the counting rules to AchievementCounter.
 * The online win streak is kept apart, as a float that is written to Preferences on each change
 * and measured against one bar for each level.
 */
using TripleBout.Core.State.Achievements;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The 16 achievement types and the events that advance them.
public sealed partial class Game
{
    public const int Achievement_Type_PlayTime_One_day = 1;
    public const int Achievement_Type_QuickMode_Win_Times = 2;
    public const int Achievement_Career_Win_Time = 3;
    /// <summary>
    /// Types 4 to 6 and 9 to 11 must stay consecutive and in grade order, because the grade is
    /// added to the first of each run.
    /// </summary>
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

    private static readonly float[] WinStreakBar = [QuickModeContinuityWin10Time, QuickModeContinuityWin30Time, QuickModeContinuityWin50Time];

    private readonly Dictionary<int, AchievementCounter> counters = [];
    private float _QuickModeContinuityWinTime;

    /// <summary>Online wins in a row.</summary>
    public float QuickModeContinuityWinTime
    {
        get => _QuickModeContinuityWinTime;
        // The assignment inside the argument updates the field first; the same value is then
        // written to Preferences.
        set => Preferences.Write(ProfileKeys.OnlineWinStreak, _QuickModeContinuityWinTime = value);
    }

    public void RecordCareerWin() => CareerWins.Add();

    public void RecordCareerGold(int gold) => GoldEarned.Add(gold);

    public void RecordDefeat() => Defeats.Add();

    /// <summary>A fight was won without losing any life.</summary>
    public void RecordPerfectWin() => PerfectWins.Add();

    /// <summary>The player fired the small (1) or the big (2) special.</summary>
    public void RecordSpecial(int skill) => (skill == 1 ? SmallSpecials : BigSpecials).Add();

    /// <summary>An opponent was beaten. Only career fights count.</summary>
    public void RecordKnockOut()
    {
        if (IsNormalMode)
            KnockOuts.Add();
    }

    /// <summary>
    /// Level runs from 1 to 3, and another value is outside the array. The result is not capped: a
    /// streak of 6 at level 2 gives 6 / 3 = 2.
    /// </summary>
    public float GetQuickModeContinuityWinTime(int level) => QuickModeContinuityWinTime / WinStreakBar[level - 1];

    public void ClearQuickModeContinuityWinTime() => QuickModeContinuityWinTime = 0;

    /// <summary>
    /// Grade must be 1 to 3: grade 3 gives type 6, while grade 4 would count as a defeat, type 7.
    /// </summary>
    private void RecordFighterGained(int grade) => counters[Achievement_Type_Primary_Fighter_Get + grade - 1].Add();

    private void RecordEquipmentGained(int grade) => counters[Achievement_Type_Primary_Property_Get + grade - 1].Add();
}
