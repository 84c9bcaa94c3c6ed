/*
 * Puts the data of one AchievementBook under public names of Game. The constants are aliases of
 * the book's, and the members for the day change, liveness, play time and online streak forward
 * straight to it. Counted types take one more step: a private property asks the book for the
 * type's counter, and the public names read or write its Day and AllTime, ask it for Progress or
 * call Clear. Career wins, career gold, defeats and perfect wins are added to their counters from
 * here, while specials and knock-outs are handed to the book, which deals with them itself.
 */
using TripleBout.Core.State.Achievements;

namespace TripleBout.Core.State;

// The achievements, which the achievement book keeps, under the names that the screens and the fight use.
public sealed partial class Game
{
    /// <summary>
    /// These are compile-time aliases, so a value is changed in AchievementBook and follows here.
    /// Constants are copied into the code that uses them at build time, so another assembly that
    /// uses them must be rebuilt after a change.
    /// </summary>
    public const int Achievement_Number = AchievementBook.Achievement_Number;
    public const int Achievement_Level_Max = AchievementBook.Achievement_Level_Max;
    public const int Achievement_Level_1 = AchievementBook.Achievement_Level_1;
    public const int Achievement_Level_2 = AchievementBook.Achievement_Level_2;
    public const int Achievement_Level_3 = AchievementBook.Achievement_Level_3;
    public const int Liveness_Max = AchievementBook.Liveness_Max;
    public const string AchievementDayStr = AchievementBook.AchievementDayStr;

    /// <summary>
    /// Callers pass these numbers to methods such as GetAchievementProgress, and the counter
    /// properties below use the book's own constants. Aliasing keeps the two sides on the same
    /// numbers; a literal written here could drift from the book.
    /// </summary>
    public const int Achievement_Type_PlayTime_One_day = AchievementBook.Achievement_Type_PlayTime_One_day;
    public const int Achievement_Type_QuickMode_Win_Times = AchievementBook.Achievement_Type_QuickMode_Win_Times;
    public const int Achievement_Career_Win_Time = AchievementBook.Achievement_Career_Win_Time;
    public const int Achievement_Type_Primary_Fighter_Get = AchievementBook.Achievement_Type_Primary_Fighter_Get;
    public const int Achievement_Type_Advance_Fighter_Get = AchievementBook.Achievement_Type_Advance_Fighter_Get;
    public const int Achievement_Type_Legendary_Fighter_Get = AchievementBook.Achievement_Type_Legendary_Fighter_Get;
    public const int Achievement_Type_Failed_Time = AchievementBook.Achievement_Type_Failed_Time;
    public const int Achievement_Type_Ko_Time = AchievementBook.Achievement_Type_Ko_Time;
    public const int Achievement_Type_Primary_Property_Get = AchievementBook.Achievement_Type_Primary_Property_Get;
    public const int Achievement_Type_Advance_Property_Get = AchievementBook.Achievement_Type_Advance_Property_Get;
    public const int Achievement_Type_Legendary_Property_Get = AchievementBook.Achievement_Type_Legendary_Property_Get;
    public const int Achievement_Type_Money1_Get = AchievementBook.Achievement_Type_Money1_Get;
    public const int Achievement_Type_Money2_Spend = AchievementBook.Achievement_Type_Money2_Spend;
    public const int Achievement_Type_Special_Skill = AchievementBook.Achievement_Type_Special_Skill;
    public const int Achievement_Type_Ultra_Skill = AchievementBook.Achievement_Type_Ultra_Skill;
    public const int Achievement_Type_Perfect_Ko = AchievementBook.Achievement_Type_Perfect_Ko;

    /// <summary>
    /// Floats, like the streak itself, so that a ratio of the two keeps its fraction instead of
    /// being cut to a whole number.
    /// </summary>
    public const float QuickModeContinuityWin10Time = AchievementBook.QuickModeContinuityWin10Time;
    public const float QuickModeContinuityWin30Time = AchievementBook.QuickModeContinuityWin30Time;
    public const float QuickModeContinuityWin50Time = AchievementBook.QuickModeContinuityWin50Time;
    public const float TenMinutes = AchievementBook.TenMinutes;
    public const float ThirtyMinutes = AchievementBook.ThirtyMinutes;
    public const float SixtyMinutes = AchievementBook.SixtyMinutes;

    /// <summary>
    /// The owner of the achievement data for this Game. The field initializer creates it before the
    /// constructor's body runs and readonly stops it from being replaced, so the members below can
    /// use it without a null check.
    /// </summary>
    private readonly AchievementBook achievements = new();

    /// <summary>
    /// Nested in Game although the book also takes and returns it, so moving it changes the book's
    /// signatures too. The values follow the order of the members, from Running as 0 to Dead as 3;
    /// a member inserted in the middle would shift those after it wherever a status is handled as a
    /// number.
    /// </summary>
    public enum AchievementRewardStatus
    {
        /// <summary>
        /// Being 0, this is what a status field or a new array element holds before anything is
        /// assigned.
        /// </summary>
        Running,

        /// <summary>Reached, and not yet claimed.</summary>
        Get,

        /// <summary>Claimed.</summary>
        Over,
        /// <summary>
        /// Comes after Over in the order, so a test such as status &gt;= Over takes in this value
        /// as well.
        /// </summary>
        Dead,
    }

    /// <inheritdoc cref="AchievementBook.SameDay"/>
    public bool SameDay { get => achievements.SameDay; set => achievements.SameDay = value; }

    /// <summary>
    /// Liveness_Max is not applied at this step: the value goes to the book exactly as given.
    /// </summary>
    public int Liveness { get => achievements.Liveness; set => achievements.Liveness = value; }

    /// <inheritdoc cref="AchievementBook.QuickModeContinuityWinTime"/>
    public float QuickModeContinuityWinTime { get => achievements.QuickModeContinuityWinTime; set => achievements.QuickModeContinuityWinTime = value; }

    /// <inheritdoc cref="AchievementBook.AchievementSlot"/>
    public static int AchievementSlot(int type, int level) => AchievementBook.AchievementSlot(type, level);

    /// <summary>
    /// Works on one flat index, unlike GetAchievementProgress, which takes the type and the level
    /// separately.
    /// </summary>
    public AchievementRewardStatus GetAchievementRewardStatus(int index) => achievements.GetAchievementRewardStatus(index);

    /// <summary>
    /// The caller states the new status outright. Neither the progress nor the step from the old
    /// status is checked here before the book receives it.
    /// </summary>
    public void SaveAchievementRewardStatus(int index, AchievementRewardStatus status) => achievements.SaveAchievementRewardStatus(index, status);

    /// <inheritdoc cref="AchievementBook.GetAchievementProgress"/>
    public float GetAchievementProgress(int type, int level) => achievements.GetAchievementProgress(type, level);

    /// <inheritdoc cref="AchievementBook.ResetDailyAchievement"/>
    public void ResetDailyAchievement(int type, int level) => achievements.ResetDailyAchievement(type, level);

    public void CheckSameDay() => achievements.CheckSameDay();

    public void SetNewDay() => achievements.SetNewDay();

    public void ResetLiveness() => achievements.ResetLiveness();

    public void ResetPlayTime() => achievements.ResetPlayTime();

    /// <inheritdoc cref="AchievementBook.GetPlayTimeProcess"/>
    public float GetPlayTimeProcess(int index, int level) => achievements.GetPlayTimeProcess(index, level);

    /// <summary>
    /// The level is passed on as it is, so the levels that the book accepts are the levels that are
    /// valid here.
    /// </summary>
    public float GetQuickModeContinuityWinTime(int level) => achievements.GetQuickModeContinuityWinTime(level);

    /// <summary>
    /// Takes no level, unlike the Clear methods of the counted types, because the streak is a
    /// single value that the levels share.
    /// </summary>
    public void ClearQuickModeContinuityWinTime() => achievements.ClearQuickModeContinuityWinTime();

    /// <summary>
    /// Adds to the counter without going through a Record method of the book. With no argument, the
    /// size of the step is Add's own default.
    /// </summary>
    public void RecordCareerWin() => CareerWins.Add();

    /// <summary>
    /// Passes the amount and not the fact of a win: a stage that pays 80 gold gives Add the number
    /// 80.
    /// </summary>
    public void RecordCareerGold(int gold) => GoldEarned.Add(gold);

    /// <summary>
    /// Has no condition on the game mode, so it is the caller who decides which lost fights count.
    /// </summary>
    public void RecordDefeat() => Defeats.Add();

    /// <summary>A fight was won without losing any life.</summary>
    public void RecordPerfectWin() => PerfectWins.Add();

    /// <inheritdoc cref="AchievementBook.RecordSpecial"/>
    public void RecordSpecial(int skill) => achievements.RecordSpecial(skill);

    /// <inheritdoc cref="AchievementBook.RecordKnockOut"/>
    public void RecordKnockOut() => achievements.RecordKnockOut();

    // Each counted type under its own names. The rules that they share are in AchievementCounter.
    private AchievementCounter CareerWins => achievements.Counter(AchievementBook.Achievement_Career_Win_Time);
    /// <summary>
    /// A statement such as CareerModeWinTimeOneDay++ asks the book for the counter twice, once to
    /// read Day and once to write it.
    /// </summary>
    public int CareerModeWinTimeOneDay { get => CareerWins.Day; set => CareerWins.Day = value; }
    public int CareerModeWinTimeLongTime { get => CareerWins.AllTime; set => CareerWins.AllTime = value; }
    public float GetCareerModeWinTime(int level) => CareerWins.Progress(level);
    /// <summary>
    /// Another way to the same write as the CareerModeWinTimeOneDay setter. Career wins have this
    /// in place of a Clear method with a level, and AllTime is not assigned here.
    /// </summary>
    public void SetCareerModeWinTimeOneDay(int n) => CareerWins.Day = n;

    /// <summary>
    /// Counter is called again on each access and the result is not kept, so which counter belongs
    /// to a type is left wholly to the book.
    /// </summary>
    private AchievementCounter PrimaryFighters => achievements.Counter(AchievementBook.Achievement_Type_Primary_Fighter_Get);
    public int Level1RoleGetNumberOfOneDay { get => PrimaryFighters.Day; set => PrimaryFighters.Day = value; }
    public int Level1RoleGetNumberLongTime { get => PrimaryFighters.AllTime; set => PrimaryFighters.AllTime = value; }
    /// <summary>
    /// The Level1 in the name belongs to the kind of fighter counted, while the level argument is
    /// the achievement level that the counter measures against.
    /// </summary>
    public float GetLevel1RoleGetAchievementReward(int level) => PrimaryFighters.Progress(level);
    /// <summary>
    /// Hands the achievement level to the counter, which decides what clearing means for it;
    /// nothing else is reset here, such as a saved reward status.
    /// </summary>
    public void ClearLevel1RoleGetAchievementReward(int level) => PrimaryFighters.Clear(level);

    /// <summary>
    /// Level2 in the names below selects this counter. The three fighter counters are separate, so
    /// a fighter counted in one does not show in the others.
    /// </summary>
    private AchievementCounter AdvancedFighters => achievements.Counter(AchievementBook.Achievement_Type_Advance_Fighter_Get);
    public int Level2RoleGetNumberOfOneDay { get => AdvancedFighters.Day; set => AdvancedFighters.Day = value; }
    public int Level2RoleGetNumberLongTime { get => AdvancedFighters.AllTime; set => AdvancedFighters.AllTime = value; }
    public float GetLevel2RoleGetAchievementReward(int level) => AdvancedFighters.Progress(level);
    public void ClearLevel2RoleGetAchievementReward(int level) => AdvancedFighters.Clear(level);

    /// <summary>
    /// Level3 in the names below selects this counter, again whatever achievement level is passed.
    /// </summary>
    private AchievementCounter LegendaryFighters => achievements.Counter(AchievementBook.Achievement_Type_Legendary_Fighter_Get);
    public int Level3RoleGetNumberOfOneDay { get => LegendaryFighters.Day; set => LegendaryFighters.Day = value; }
    public int Level3RoleGetNumberLongTime { get => LegendaryFighters.AllTime; set => LegendaryFighters.AllTime = value; }
    public float GetLevel3RoleGetAchievementReward(int level) => LegendaryFighters.Progress(level);
    public void ClearLevel3RoleGetAchievementReward(int level) => LegendaryFighters.Clear(level);

    private AchievementCounter Defeats => achievements.Counter(AchievementBook.Achievement_Type_Failed_Time);
    public int FailedTimeOneDay { get => Defeats.Day; set => Defeats.Day = value; }
    public int FailedTimeLongtime { get => Defeats.AllTime; set => Defeats.AllTime = value; }
    /// <summary>
    /// Process in this name and Reward in others lead to the same Progress call, so the results can
    /// be read in the same way for each counted type.
    /// </summary>
    public float GetFailedTimeAchievementProcess(int level) => Defeats.Progress(level);
    public void ClearFailedTimeAchievementProcess(int level) => Defeats.Clear(level);

    /// <summary>
    /// RecordKnockOut goes to the book and not through this property, so a rule about which
    /// knock-outs count is applied there. The setters below write to the counter without passing
    /// that rule.
    /// </summary>
    private AchievementCounter KnockOuts => achievements.Counter(AchievementBook.Achievement_Type_Ko_Time);
    public int KoTimeOneDay { get => KnockOuts.Day; set => KnockOuts.Day = value; }
    public int KoTimeLongtime { get => KnockOuts.AllTime; set => KnockOuts.AllTime = value; }
    public float GetKoTimeAchievementProcess(int level) => KnockOuts.Progress(level);
    public void ClearKoTimeAchievementProcess(int level) => KnockOuts.Clear(level);

    /// <summary>
    /// The Property names follow the pattern of the fighter names, with Level1 to Level3 choosing
    /// among three item counters.
    /// </summary>
    private AchievementCounter PrimaryItems => achievements.Counter(AchievementBook.Achievement_Type_Primary_Property_Get);
    public int Level1PropertyGetNumberOfOneDay { get => PrimaryItems.Day; set => PrimaryItems.Day = value; }
    public int Level1PropertyGetNumberLongTime { get => PrimaryItems.AllTime; set => PrimaryItems.AllTime = value; }
    public float GetLevel1PropertyGetAchievementReward(int level) => PrimaryItems.Progress(level);
    public void ClearLevel1PropertyGetAchievementReward(int level) => PrimaryItems.Clear(level);

    /// <summary>
    /// The constant chosen here is the sole link between the Level2 names and their counter, so a
    /// wrong one would compile and quietly mix two counts.
    /// </summary>
    private AchievementCounter AdvancedItems => achievements.Counter(AchievementBook.Achievement_Type_Advance_Property_Get);
    public int Level2PropertyGetNumberOfOneDay { get => AdvancedItems.Day; set => AdvancedItems.Day = value; }
    public int Level2PropertyGetNumberLongTime { get => AdvancedItems.AllTime; set => AdvancedItems.AllTime = value; }
    public float GetLevel2PropertyGetAchievementReward(int level) => AdvancedItems.Progress(level);
    public void ClearLevel2PropertyGetAchievementReward(int level) => AdvancedItems.Clear(level);

    private AchievementCounter LegendaryItems => achievements.Counter(AchievementBook.Achievement_Type_Legendary_Property_Get);
    public int Level3PropertyGetNumberOfOneDay { get => LegendaryItems.Day; set => LegendaryItems.Day = value; }
    public int Level3PropertyGetNumberLongTime { get => LegendaryItems.AllTime; set => LegendaryItems.AllTime = value; }
    public float GetLevel3PropertyGetAchievementReward(int level) => LegendaryItems.Progress(level);
    public void ClearLevel3PropertyGetAchievementReward(int level) => LegendaryItems.Clear(level);

    /// <summary>
    /// Counts gold and not events, so the progress for a level compares amounts. RecordCareerGold
    /// adds to it; the setters overwrite what has been added.
    /// </summary>
    private AchievementCounter GoldEarned => achievements.Counter(AchievementBook.Achievement_Type_Money1_Get);
    public int GoldGetAchievementOneDay { get => GoldEarned.Day; set => GoldEarned.Day = value; }
    public int GoldGetAchievementLongTime { get => GoldEarned.AllTime; set => GoldEarned.AllTime = value; }
    public float GetGoldGetAchievementReward(int level) => GoldEarned.Progress(level);
    public void ClearGoldGetAchievementReward(int level) => GoldEarned.Clear(level);

    /// <summary>
    /// Money1 and Money2 also differ in direction: the type for the first counts what is gained,
    /// and this one what is spent.
    /// </summary>
    private AchievementCounter GemsSpent => achievements.Counter(AchievementBook.Achievement_Type_Money2_Spend);
    public int Money2SpendAchievementOneDay { get => GemsSpent.Day; set => GemsSpent.Day = value; }
    public int Money2SpendAchievementLongTime { get => GemsSpent.AllTime; set => GemsSpent.AllTime = value; }
    public float GetMoney2SpendAchievementReward(int level) => GemsSpent.Progress(level);
    public void ClearMoney2SpendAchievementReward(int level) => GemsSpent.Clear(level);

    /// <summary>
    /// RecordSpecial does not use this property: it gives the skill number to the book, which
    /// chooses between the counters.
    /// </summary>
    private AchievementCounter SmallSpecials => achievements.Counter(AchievementBook.Achievement_Type_Special_Skill);
    public int Skill1AchievementOneDay { get => SmallSpecials.Day; set => SmallSpecials.Day = value; }
    public int Skill1AchievementLongTime { get => SmallSpecials.AllTime; set => SmallSpecials.AllTime = value; }
    public float GetSkill1AchievementReward(int level) => SmallSpecials.Progress(level);
    public void ClearSkill1AchievementReward(int level) => SmallSpecials.Clear(level);

    /// <summary>
    /// The Skill2 names read this counter, so they and the Skill1 names must stay in step with the
    /// choice that the book makes in RecordSpecial.
    /// </summary>
    private AchievementCounter BigSpecials => achievements.Counter(AchievementBook.Achievement_Type_Ultra_Skill);
    public int Skill2AchievementOneDay { get => BigSpecials.Day; set => BigSpecials.Day = value; }
    public int Skill2AchievementLongTime { get => BigSpecials.AllTime; set => BigSpecials.AllTime = value; }
    public float GetSkill2AchievementReward(int level) => BigSpecials.Progress(level);
    public void ClearSkill2AchievementReward(int level) => BigSpecials.Clear(level);

    /// <summary>
    /// RecordPerfectWin adds here and touches no other counter, so a caller that also wants the win
    /// or the knock-out counted has to record that separately.
    /// </summary>
    private AchievementCounter PerfectWins => achievements.Counter(AchievementBook.Achievement_Type_Perfect_Ko);
    public int PerfectPassAchievementOneDay { get => PerfectWins.Day; set => PerfectWins.Day = value; }
    public int PerfectPassAchievementLongTime { get => PerfectWins.AllTime; set => PerfectWins.AllTime = value; }
    public float GetPerfectPassAchievementReward(int level) => PerfectWins.Progress(level);
    /// <summary>
    /// As with the other Clear methods, the argument is an achievement level and not a number of
    /// wins to take off.
    /// </summary>
    public void ClearPerfectPassAchievementReward(int level) => PerfectWins.Clear(level);
}
