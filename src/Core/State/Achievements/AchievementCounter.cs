/*
 * Keeps a daily and an all-time count for one type, reading both from storage when built and
 * saving each through its property setter at every change. AchievementBook builds one counter per
 * key of Targets, feeds it through Record and asks it for Progress.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Achievements;

/// <summary>The two saved counts behind one achievement type. Levels 1 and 2 are measured by today's count, level 3 by the all-time count.</summary>
internal sealed class AchievementCounter
{
    private readonly (string Day, string AllTime) keys;
    /// <summary>
    /// Indexed by level - 1. For knock-outs, [1, 4, 50], two today give level 2 a progress of 2 / 4
    /// = 0.5, while level 3 divides the all-time count by 50.
    /// </summary>
    private readonly int[] targets;
    private int day;
    private int allTime;

    /// <summary>
    /// The type must be a key of Targets; play time and the online win streak have no row there, as
    /// AchievementBook measures them itself.
    /// </summary>
    public AchievementCounter(int type)
    {
        keys = ProfileKeys.AchievementCounts[type];
        targets = Targets[type];
        // Fills the fields directly, because the setters would write the values just read back to
        // the preferences.
        day = Saved.Int(keys.Day);
        allTime = Saved.Int(keys.AllTime);
    }

    /// <summary>The counts that reach levels 1, 2 and 3 of each type.</summary>
    public static IReadOnlyDictionary<int, int[]> Targets { get; } = new Dictionary<int, int[]>
    {
        [AchievementBook.Achievement_Career_Win_Time] = [1, 10, 48],
        [AchievementBook.Achievement_Type_Primary_Fighter_Get] = [1, 3, 24],
        [AchievementBook.Achievement_Type_Advance_Fighter_Get] = [1, 3, 24],
        [AchievementBook.Achievement_Type_Legendary_Fighter_Get] = [1, 3, 24],
        [AchievementBook.Achievement_Type_Failed_Time] = [1, 3, 50],
        [AchievementBook.Achievement_Type_Ko_Time] = [1, 4, 50],
        [AchievementBook.Achievement_Type_Primary_Property_Get] = [1, 3, 270],
        [AchievementBook.Achievement_Type_Advance_Property_Get] = [1, 3, 270],
        [AchievementBook.Achievement_Type_Legendary_Property_Get] = [1, 3, 270],
        [AchievementBook.Achievement_Type_Money1_Get] = [500, 5000, 100000],
        [AchievementBook.Achievement_Type_Money2_Spend] = [30, 100, 3000],
        [AchievementBook.Achievement_Type_Special_Skill] = [1, 20, 5000],
        [AchievementBook.Achievement_Type_Ultra_Skill] = [1, 20, 5000],
        [AchievementBook.Achievement_Type_Perfect_Ko] = [1, 3, 100],
    };

    public int Day
    {
        get => day;
        set => Preferences.Write(keys.Day, day = value);
    }

    public int AllTime
    {
        get => allTime;
        set => Preferences.Write(keys.AllTime, allTime = value);
    }

    public void Add(int amount = 1)
    {
        Day = Tally.Add(Day, amount);
        AllTime = Tally.Add(AllTime, amount);
    }

    /// <summary>1 or more means reached.</summary>
    public float Progress(int level) => (float)(level == AchievementBook.Achievement_Level_3 ? AllTime : Day) / targets[level - 1];

    public void Clear(int level)
    {
        // Levels 1 and 2 share today's count, so clearing either restarts both; for level 3
        // nothing happens and the all-time count lives on.
        if (level != AchievementBook.Achievement_Level_3)
            Day = 0;
    }
}
