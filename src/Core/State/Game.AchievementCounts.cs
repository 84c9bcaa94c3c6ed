/*
 * Gives fourteen achievement types, from career wins to perfect wins, a private shortcut to their
 * AchievementCounter and a set of public names over it. The members are pass-throughs: the day
 * count, the all-time count and the progress for a level come from the counter that the shared
 * counters dictionary holds for the type. A shortcut looks its counter up by the type constant on
 * each use, so the dictionary must hold an entry for that type first, or the indexer throws
 * KeyNotFoundException. Play time and the online win streak have no counter names here.
 */
using TripleBout.Core.State.Achievements;

namespace TripleBout.Core.State;

// Each counted achievement type under its own names. The rules that they share are in AchievementCounter.
public sealed partial class Game
{
    /// <summary>
    /// Looked up afresh on each access and not cached, so a counter that is replaced in the
    /// dictionary is picked up at the next call.
    /// </summary>
    private AchievementCounter CareerWins => counters[Achievement_Career_Win_Time];
    /// <summary>
    /// A change such as ++ through this name reads Day and then writes Day, on the same counter
    /// that RecordCareerWin adds to.
    /// </summary>
    public int CareerModeWinTimeOneDay { get => CareerWins.Day; set => CareerWins.Day = value; }
    public int CareerModeWinTimeLongTime { get => CareerWins.AllTime; set => CareerWins.AllTime = value; }
    public float GetCareerModeWinTime(int level) => CareerWins.Progress(level);
    /// <summary>
    /// Does the same as the CareerModeWinTimeOneDay setter. It takes the new count and no level,
    /// unlike the Clear methods of the other types.
    /// </summary>
    public void SetCareerModeWinTimeOneDay(int n) => CareerWins.Day = n;

    /// <summary>
    /// RecordFighterGained reaches this counter with grade 1, so the Level1 in the public names is
    /// the fighter's grade.
    /// </summary>
    private AchievementCounter PrimaryFighters => counters[Achievement_Type_Primary_Fighter_Get];
    public int Level1RoleGetNumberOfOneDay { get => PrimaryFighters.Day; set => PrimaryFighters.Day = value; }
    public int Level1RoleGetNumberLongTime { get => PrimaryFighters.AllTime; set => PrimaryFighters.AllTime = value; }
    /// <summary>
    /// The level argument is the achievement level that the counter measures against, not the grade
    /// in the name. The result is a progress figure and grants nothing.
    /// </summary>
    public float GetLevel1RoleGetAchievementReward(int level) => PrimaryFighters.Progress(level);
    /// <summary>
    /// What is cleared for a level is decided in AchievementCounter, so a change there reaches all
    /// the Clear methods in this class that pass a level.
    /// </summary>
    public void ClearLevel1RoleGetAchievementReward(int level) => PrimaryFighters.Clear(level);

    /// <summary>
    /// Reached from RecordFighterGained with grade 2, as type 4 + 2 - 1 = 5.
    /// </summary>
    private AchievementCounter AdvancedFighters => counters[Achievement_Type_Advance_Fighter_Get];
    public int Level2RoleGetNumberOfOneDay { get => AdvancedFighters.Day; set => AdvancedFighters.Day = value; }
    public int Level2RoleGetNumberLongTime { get => AdvancedFighters.AllTime; set => AdvancedFighters.AllTime = value; }
    public float GetLevel2RoleGetAchievementReward(int level) => AdvancedFighters.Progress(level);
    public void ClearLevel2RoleGetAchievementReward(int level) => AdvancedFighters.Clear(level);

    /// <summary>
    /// Reached with grade 3, as type 4 + 3 - 1 = 6.
    /// </summary>
    private AchievementCounter LegendaryFighters => counters[Achievement_Type_Legendary_Fighter_Get];
    public int Level3RoleGetNumberOfOneDay { get => LegendaryFighters.Day; set => LegendaryFighters.Day = value; }
    public int Level3RoleGetNumberLongTime { get => LegendaryFighters.AllTime; set => LegendaryFighters.AllTime = value; }
    public float GetLevel3RoleGetAchievementReward(int level) => LegendaryFighters.Progress(level);
    public void ClearLevel3RoleGetAchievementReward(int level) => LegendaryFighters.Clear(level);

    /// <summary>
    /// RecordDefeat adds here with no check of the game mode.
    /// </summary>
    private AchievementCounter Defeats => counters[Achievement_Type_Failed_Time];
    public int FailedTimeOneDay { get => Defeats.Day; set => Defeats.Day = value; }
    public int FailedTimeLongtime { get => Defeats.AllTime; set => Defeats.AllTime = value; }
    public float GetFailedTimeAchievementProcess(int level) => Defeats.Progress(level);
    public void ClearFailedTimeAchievementProcess(int level) => Defeats.Clear(level);

    /// <summary>
    /// RecordKnockOut adds here only while IsNormalMode holds, but a write through the setters
    /// below skips that condition.
    /// </summary>
    private AchievementCounter KnockOuts => counters[Achievement_Type_Ko_Time];
    public int KoTimeOneDay { get => KnockOuts.Day; set => KnockOuts.Day = value; }
    public int KoTimeLongtime { get => KnockOuts.AllTime; set => KnockOuts.AllTime = value; }
    public float GetKoTimeAchievementProcess(int level) => KnockOuts.Progress(level);
    public void ClearKoTimeAchievementProcess(int level) => KnockOuts.Clear(level);

    /// <summary>
    /// RecordEquipmentGained lands here with grade 1, so the Property names count equipment gained.
    /// </summary>
    private AchievementCounter PrimaryItems => counters[Achievement_Type_Primary_Property_Get];
    public int Level1PropertyGetNumberOfOneDay { get => PrimaryItems.Day; set => PrimaryItems.Day = value; }
    public int Level1PropertyGetNumberLongTime { get => PrimaryItems.AllTime; set => PrimaryItems.AllTime = value; }
    public float GetLevel1PropertyGetAchievementReward(int level) => PrimaryItems.Progress(level);
    public void ClearLevel1PropertyGetAchievementReward(int level) => PrimaryItems.Clear(level);

    /// <summary>
    /// Grade 2 of equipment, as type 9 + 2 - 1 = 10.
    /// </summary>
    private AchievementCounter AdvancedItems => counters[Achievement_Type_Advance_Property_Get];
    public int Level2PropertyGetNumberOfOneDay { get => AdvancedItems.Day; set => AdvancedItems.Day = value; }
    public int Level2PropertyGetNumberLongTime { get => AdvancedItems.AllTime; set => AdvancedItems.AllTime = value; }
    public float GetLevel2PropertyGetAchievementReward(int level) => AdvancedItems.Progress(level);
    public void ClearLevel2PropertyGetAchievementReward(int level) => AdvancedItems.Clear(level);

    /// <summary>
    /// Grade 3 of equipment, the last of the three consecutive types that RecordEquipmentGained can
    /// address by grade.
    /// </summary>
    private AchievementCounter LegendaryItems => counters[Achievement_Type_Legendary_Property_Get];
    public int Level3PropertyGetNumberOfOneDay { get => LegendaryItems.Day; set => LegendaryItems.Day = value; }
    public int Level3PropertyGetNumberLongTime { get => LegendaryItems.AllTime; set => LegendaryItems.AllTime = value; }
    public float GetLevel3PropertyGetAchievementReward(int level) => LegendaryItems.Progress(level);
    public void ClearLevel3PropertyGetAchievementReward(int level) => LegendaryItems.Clear(level);

    /// <summary>
    /// Holds a sum and not a number of events: RecordCareerGold passes the amount of gold to Add.
    /// </summary>
    private AchievementCounter GoldEarned => counters[Achievement_Type_Money1_Get];
    public int GoldGetAchievementOneDay { get => GoldEarned.Day; set => GoldEarned.Day = value; }
    public int GoldGetAchievementLongTime { get => GoldEarned.AllTime; set => GoldEarned.AllTime = value; }
    public float GetGoldGetAchievementReward(int level) => GoldEarned.Progress(level);
    public void ClearGoldGetAchievementReward(int level) => GoldEarned.Clear(level);

    private AchievementCounter GemsSpent => counters[Achievement_Type_Money2_Spend];
    public int Money2SpendAchievementOneDay { get => GemsSpent.Day; set => GemsSpent.Day = value; }
    public int Money2SpendAchievementLongTime { get => GemsSpent.AllTime; set => GemsSpent.AllTime = value; }
    public float GetMoney2SpendAchievementReward(int level) => GemsSpent.Progress(level);
    public void ClearMoney2SpendAchievementReward(int level) => GemsSpent.Clear(level);

    /// <summary>
    /// RecordSpecial adds here when its skill argument is exactly 1.
    /// </summary>
    private AchievementCounter SmallSpecials => counters[Achievement_Type_Special_Skill];
    public int Skill1AchievementOneDay { get => SmallSpecials.Day; set => SmallSpecials.Day = value; }
    public int Skill1AchievementLongTime { get => SmallSpecials.AllTime; set => SmallSpecials.AllTime = value; }
    public float GetSkill1AchievementReward(int level) => SmallSpecials.Progress(level);
    public void ClearSkill1AchievementReward(int level) => SmallSpecials.Clear(level);

    /// <summary>
    /// RecordSpecial adds here for a skill argument other than 1, not just for 2.
    /// </summary>
    private AchievementCounter BigSpecials => counters[Achievement_Type_Ultra_Skill];
    public int Skill2AchievementOneDay { get => BigSpecials.Day; set => BigSpecials.Day = value; }
    public int Skill2AchievementLongTime { get => BigSpecials.AllTime; set => BigSpecials.AllTime = value; }
    public float GetSkill2AchievementReward(int level) => BigSpecials.Progress(level);
    public void ClearSkill2AchievementReward(int level) => BigSpecials.Clear(level);

    /// <summary>
    /// RecordPerfectWin is a call of its own, so a perfect win does not advance the knock-out count
    /// by itself.
    /// </summary>
    private AchievementCounter PerfectWins => counters[Achievement_Type_Perfect_Ko];
    public int PerfectPassAchievementOneDay { get => PerfectWins.Day; set => PerfectWins.Day = value; }
    public int PerfectPassAchievementLongTime { get => PerfectWins.AllTime; set => PerfectWins.AllTime = value; }
    public float GetPerfectPassAchievementReward(int level) => PerfectWins.Progress(level);
    public void ClearPerfectPassAchievementReward(int level) => PerfectWins.Clear(level);
}
