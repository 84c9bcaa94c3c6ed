/*
 * Holds the fixed data of the achievement rows: texts, rewards, icons and whether a row is daily.
 * Rows is the single source, and the arrays after it split it into columns that share its order.
 * The rest of the class reads those columns with index, which Init gets from Game.AchievementSlot,
 * and the icon arrays with type or level less one. The same index finds a row's saved status, so
 * reordering Rows would give one achievement's status to another.
 */
using TripleBout.Core.State;
using static TripleBout.Screens.Rewards.Achievements.AchievementCell.AchievementTimeType;

namespace TripleBout.Screens.Rewards.Achievements;

// The 48 achievements. The counts that complete them are in AchievementCounter.
public sealed partial class AchievementCell
{
    /// <summary>Three levels to a type. Levels 1 and 2 pay their reward in gold, level 3 in gems.</summary>
    private static readonly (string Name, string Text, AchievementTimeType Time, int Reward, int Liveness)[] Rows =
    [
        ("10 Mins Today", "On line for 10 minites.", Per_Day, 100, 3),
        ("30 Mins Today", "On line for 30 minites.", Per_Day, 300, 3),
        ("60 Mins Today", "On line for 60 minites.", Only_One_Time, 25, 10),

        ("Doing Well", "Win the fight 1 times in online mode.", Per_Day, 100, 3),
        ("Excellent", "Win the fight 3 times in a row in online mode.", Per_Day, 300, 3),
        ("Godlike", "Win the fight 50 times in a row in online mode.", Per_Day, 50, 10),

        ("Newbie of fight", "Pass 1 stage in career mode.", Per_Day, 100, 3),
        ("Fans of fight", "Pass 10 stages in career mode.", Only_One_Time, 10, 3),
        ("Legend of fight", "Pass all stages in career mode.", Only_One_Time, 50, 10),

        ("New one", "Got a primary fighter.", Per_Day, 100, 3),
        ("New Team", "Got 3 primary fighters.", Per_Day, 300, 3),
        ("New Army", "Got all primary fighters.", Only_One_Time, 50, 10),

        ("Strong", "Got an advance fighter.", Per_Day, 150, 3),
        ("Fighter Lover", "Got 3 advance fighters.", Per_Day, 450, 3),
        ("Aspirant", "Got all advance fighter.", Only_One_Time, 75, 10),

        ("Zealot", "Got an legendary fighter.", Per_Day, 200, 3),
        ("True fans", "Got 3 legendary fighters.", Per_Day, 600, 3),
        ("Great Collector", "Got all legendary fighters.", Only_One_Time, 100, 10),

        ("R U OK?", "Failed for 1 time.", Per_Day, 100, 3),
        ("R U Disabled?", "Failed for 50 times.", Per_Day, 300, 3),
        ("R U Dead?", "Failed for 500 times.", Only_One_Time, 25, 10),

        ("KO!!", "Beat the first fighter in career mode.", Per_Day, 50, 3),
        ("Smasher", "Beat 4 fighters in career mode.", Per_Day, 200, 3),
        ("Go to the Hell!", "Beat 500 fighters in career mode.", Only_One_Time, 50, 10),

        ("Good Start", "Got 1 primary item.", Per_Day, 50, 3),
        ("Good Game", "Got 3 primary items.", Per_Day, 150, 3),
        ("Harvest", "Got 270 primary items", Only_One_Time, 50, 10),

        ("Gain", "Got 1 advance item.", Per_Day, 100, 3),
        ("Surprise", "Got 3 advance items.", Per_Day, 300, 3),
        ("Richer", "Got 270 advance items.", Only_One_Time, 75, 10),

        ("First sight", "Got 1 legendary item.", Per_Day, 200, 3),
        ("Shining", "Got 3 legendary item.", Per_Day, 600, 3),
        ("No desire", "Got 270 advance items.", Only_One_Time, 100, 10),

        ("Allowance", "Win 500 gold in career mode.", Per_Day, 50, 3),
        ("Wealth", "Win 5000 gold in career mode.", Per_Day, 200, 3),
        ("Millionaire", "win 1000000 gold in career mode.", Only_One_Time, 50, 10),

        ("Alms", "Spent 30 cash.", Per_Day, 100, 3),
        ("On own feet", "Spent 100 cash.", Per_Day, 500, 3),
        ("Follow heart", "Spent 3000 cash.", Only_One_Time, 50, 10),

        ("Warm up", "Finish 1 special skill.", Per_Day, 50, 3),
        ("Feeling good", "Finish 20 special skills.", Per_Day, 200, 3),
        ("Proficient", "Finish 5000 special skills.", Only_One_Time, 10, 10),

        ("Ah-ha\uFF01", "Finish 1 ultra skill.", Per_Day, 50, 3),
        ("Too EZ", "Finish 20 ultra skills.", Per_Day, 300, 3),
        ("Master", "Finish 5000 ultra skills.", Only_One_Time, 25, 10),

        ("Invisable", "Win 1 fight without hurt.", Per_Day, 50, 3),
        ("Transparent", "Win 3 fights without hurt.", Per_Day, 200, 3),
        ("No one", "Win 100 fights without hurt.", Only_One_Time, 25, 10),
    ];

    /// <summary>
    /// Static fields are initialized in the order they are written, so Rows must stay above this
    /// and the other columns. Read too early, it would be null and the class would fail to
    /// initialize.
    /// </summary>
    private static readonly AchievementTimeType[] AchievementTimeTypes = [.. Rows.Select(row => row.Time)];
    private static readonly string[] AchievementNames = [.. Rows.Select(row => row.Name)];
    private static readonly string[] AchievementDesStr = [.. Rows.Select(row => row.Text)];
    /// <summary>
    /// Only the amount, without its currency: GetClick chooses that by level. "60 Mins Today" is
    /// level 3, so its 25 goes to AddMoney2, while the 100 of "10 Mins Today" goes to AddMoney1.
    /// </summary>
    private static readonly int[] AchievementGoldReward = [.. Rows.Select(row => row.Reward)];
    /// <summary>
    /// Added to game.Liveness when the reward is claimed, whatever the currency.
    /// </summary>
    private static readonly int[] AchievementGoldReward2 = [.. Rows.Select(row => row.Liveness)];

    /// <summary>
    /// One picture for each type, shared by its three levels. Type 1 reads index 0 and type 16
    /// index 15, so a new type needs an entry here as well as its three rows.
    /// </summary>
    private static readonly string[] AchievementIconNames =
    [
        "1_zxcz", "2_ksmsls", "3_tgjl", "4_ybjs", "5_gjjs", "6_cqjs", "7_sb", "8_jbdrs",
        "9_cjzb", "10_gjzb", "11_cjzb", "12_jb", "13_bs", "14_xbs", "15_dbs", "16_wsgg",
    ];

    /// <summary>
    /// Indexed by level less one, so level 3 shows the last. The reward panel is given this name
    /// too.
    /// </summary>
    private static readonly string[] AchievementIconLevel = ["cjb_a", "cjb_b", "cjb_c"];

    /// <summary>
    /// Set for each row, independently of its level: "Godlike" is level 3 yet daily, and "Fans of
    /// fight" is level 2 yet counts once.
    /// </summary>
    public enum AchievementTimeType
    {
        /// <summary>
        /// Cleared by ClearData once the day is over, even if its reward was never claimed. Its
        /// progress is still updated after the claim.
        /// </summary>
        Per_Day,
        /// <summary>
        /// Not cleared at the day's end. Once the row leaves Running, OnFrame no longer updates its
        /// progress.
        /// </summary>
        Only_One_Time,
    }

    /// <summary>The picture of the currency that a level pays.</summary>
    public static string RewardIconOf(int level) => PaysGems(level) ? "Icon_MainGem" : "Icon_MainGold";

    /// <summary>
    /// Both the icon and the payment in GetClick depend on this test, so the currency shown is the
    /// one paid. Changing it leaves the amounts in Rows as they are, and these would need adjusting
    /// as well.
    /// </summary>
    private static bool PaysGems(int level) => level == Game.Achievement_Level_3;
}
