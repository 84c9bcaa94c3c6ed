/*
 * Gives the code that loads and saves one shared spelling for each preference key, so that a value
 * is read back under the name it was written with. Single values have constants, while values kept
 * per fighter, slot, stage, tier or pack have methods that build the key from its number or
 * fighter key. Numbers are formatted with Invariant, so a key does not depend on the player's
 * culture. Nothing here reads or writes the preferences or checks its arguments: an out-of-range
 * number simply gives a key under which nothing may be saved.
 */
using static System.FormattableString;

namespace TripleBout.Core.State.Profile;

/// <summary>The name of every value that this project saves. Players' profiles hold them, so none may be respelled.</summary>
public static class ProfileKeys
{
    public const string Gold = "money1";
    public const string Gems = "money2";
    public const string TutorialDone = "first_open_game";
    public const string BoughtAFighter = "HaveBuyAFight";
    public const string HaveNewRole = "have_new_role";
    public const string HaveNewEquipment = "have_new_equipment";
    public const string PackageRedPoint = "Package_Red";
    public const string WeaknessStart = "body_weak_start_time";

    public const string Music = "music";
    public const string Sound = "sound";
    public const string Particles = "particle";

    /// <summary>
    /// Only the start of a key; OnlineTeamMember adds the slot's number to it.
    /// </summary>
    public const string OnlineTeamPrefix = "team_online";
    public const string OnlineId = "net_id";
    public const string OnlineKills = "net_kill";
    public const string OnlineDeaths = "net_death";
    /// <summary>
    /// Holds the rank score itself, not a place in a ranking.
    /// </summary>
    public const string OnlineRank = "net_rank";
    /// <summary>
    /// This count and OnlineWins are saved as floats, whereas the kills and deaths are integers.
    /// Reader and writer have to agree on the type.
    /// </summary>
    public const string OnlineMatches = "net_match_number";
    public const string OnlineWins = "net_win";
    /// <summary>
    /// Holds the title's position in the list of titles, not its text, so reordering that list
    /// changes what a saved number means. Loading the online record derives the title from the rank
    /// score again and overwrites this value.
    /// </summary>
    public const string OnlineTitle = "net_title";
    public const string TierDifficultyPrefix = "Net_AI_LEVEL_";
    /// <summary>
    /// Unlike the difficulty prefix, this one and the bonus prefix end without an underscore: tier
    /// 1 gives Net_AI_ROLE_LEVEL1 but Net_AI_LEVEL_1. Evening them out would lose the saved tiers.
    /// </summary>
    public const string TierLevelPrefix = "Net_AI_ROLE_LEVEL";
    public const string TierBonusPrefix = "Net_AI_BONUS_LEVEL";

    public const string AchievementDay = "AchievementDay";
    public const string Liveness = "leveness";
    public const string OnlineWinStreak = "QuickModeContinutyWinTime";

    public const string SpinDay = "spin_day";
    public const string SpinTime = "spin_time";
    public const string SaleStart = "SaleStartTime";
    public const string QuitDialogs = "Ads_Show_time";
    public const string MoreGamesClicks = "moregameclick";
    public const string SaleReminderSet = "timelimit_noti";
    public const string SaleOpenings = "LTO_click";
    public const string FirstSaleBought = "LTO_first";
    public const string SkipAllowed = "skip";

    public const string DownloadErrorReported = "DownLoadError";
    public const string DownloadRecoveryReported = "DownLoadAgain";
    public const string ArenaErrorReported = "DownloadSceneError";
    public const string DownloadReward = "downloadReward";

    public const string FightersHintSeen = "MainFightersButtonHelp";
    public const string StoreHintSeen = "main_store_button_help";
    public const string EquipHintSeen = "EquipmentChangeHelp";
    public const string TeamDragHintSeen = "team_edit_help";
    public const string TeamButtonHintSeen = "team_edit_button_help";

    /// <summary>The day count and the all-time count of each counted achievement type.</summary>
    public static IReadOnlyDictionary<int, (string Day, string AllTime)> AchievementCounts { get; } = new Dictionary<int, (string, string)>
    {
        // The names follow no common pattern, with endings such as OneDay, OfOneDay and One_Day,
        // so a new type needs both of its names written out. Looking up a type that has no entry
        // with the indexer throws. Two entries with the same type would not fail here: the later
        // one would silently replace the earlier.
        [Game.Achievement_Career_Win_Time] = ("CareerModeWinTimeOneDay_Str", "CareerModeWinTimeLongTime_Str"),
        [Game.Achievement_Type_Primary_Fighter_Get] = ("Level1RoleGetNumberOfOneDay", "Level1RoleGetNumberLongTime"),
        [Game.Achievement_Type_Advance_Fighter_Get] = ("Level2RoleGetNumberOfOneDay", "Level2RoleGetNumberLongTime"),
        [Game.Achievement_Type_Legendary_Fighter_Get] = ("Level3RoleGetNumberOfOneDay", "Level3RoleGetNumberLongTime"),
        [Game.Achievement_Type_Failed_Time] = ("Achievement_Failed_Time_One_Day", "Achievement_Failed_Time_Longtime"),
        [Game.Achievement_Type_Ko_Time] = ("Achievement_Ko_Time_One_Day", "Achievement_Ko_Time_Longtime"),
        [Game.Achievement_Type_Primary_Property_Get] = ("Level1PropertyGetNumberOfOneDay", "Level1PropertyGetNumberLongTime"),
        [Game.Achievement_Type_Advance_Property_Get] = ("Level2PropertyGetNumberOfOneDay", "Level2PropertyGetNumberLongTime"),
        [Game.Achievement_Type_Legendary_Property_Get] = ("Level3PropertyGetNumberOfOneDay", "Level3PropertyGetNumberLongTime"),
        [Game.Achievement_Type_Money1_Get] = ("GoldGetAchievementOneDay", "GoldGetAchievementLongTime"),
        [Game.Achievement_Type_Money2_Spend] = ("Money2AchievementOneDay", "Money2AchievementLongTime"),
        [Game.Achievement_Type_Special_Skill] = ("Skill1AchievementOneDay", "Skill1AchievementLongTime"),
        [Game.Achievement_Type_Ultra_Skill] = ("Skill2AchievementOneDay", "Skill2AchievementLongTime"),
        [Game.Achievement_Type_Perfect_Ko] = ("PerfectPassAchievementOneDay", "PerfectPassAchievementLongTime"),
    };

    /// <summary>
    /// Takes the fighter's key, such as mengnan, not the display name: the result is
    /// player_level_mengnan. Renaming a fighter's key therefore cuts a player off from everything
    /// saved for that fighter.
    /// </summary>
    public static string RoleLevel(string role) => "player_level_" + role;

    public static string RoleExperience(string role) => role + "_exp";

    public static string RoleBodyStatus(string role) => "body_status_" + role;

    /// <summary>
    /// Kept apart from the team editor's key below, so seeing a new fighter in one place does not
    /// mark it as seen in the other.
    /// </summary>
    public static string RoleSeenInPackage(string role) => "new_role" + role;

    public static string RoleSeenInTeamEditor(string role) => "new_role_team_edit" + role;

    /// <summary>A float: the alpha of the badge, 1 until the fighter was picked beside the bag.</summary>
    public static string RoleBadgeInBag(string role) => "HeroIconNew" + role;

    /// <summary>
    /// The key has no prefix, so grade 2 and kind 7 give just 2_7. Another key made of two bare
    /// numbers would clash with it.
    /// </summary>
    public static string EquipmentSeen(int grade, int kind) => Invariant($"{grade}_{kind}");

    /// <summary>
    /// What a fighter wears in a slot takes two values, the kind here and the grade under
    /// WornGrade. Slot 1 of mengnan uses mengnan_property_1 and mengnan_property_level_1, and both
    /// should be written together.
    /// </summary>
    public static string WornKind(string role, int slot) => Invariant($"{role}_property_{slot}");

    public static string WornGrade(string role, int slot) => Invariant($"{role}_property_level_{slot}");

    /// <summary>
    /// Grade comes before kind, as in EquipmentSeen. Both are plain integers, so swapped arguments
    /// compile and address another item's count.
    /// </summary>
    public static string EquipmentCount(int grade, int kind) => Invariant($"property_{grade}_{kind}");

    public static string ConsumableCount(int kind) => Invariant($"consumables_{kind}");

    /// <summary>
    /// The word used keeps slots apart from kinds: slot 2 is consumables_used_2, while the count of
    /// kind 2 is consumables_2.
    /// </summary>
    public static string CarriedConsumable(int slot) => Invariant($"consumables_used_{slot}");

    /// <summary>The positions of the three career teams run on from 0 to 8.</summary>
    public static string CareerTeamMember(int position) => Invariant($"current_team_player{position}");

    /// <summary>Takes a slot counted from 0, though the key counts from 1.</summary>
    public static string OnlineTeamMember(int slot) => Invariant($"{OnlineTeamPrefix}{slot + 1}");

    public static string StageState(int stage) => Invariant($"normal_game_{stage}");

    public static string ItemDropTried(int stage) => Invariant($"item_reward_{stage}");

    public static string RoleDropTried(int stage) => Invariant($"RoleReward{stage}");

    /// <summary>
    /// Tiers count from 1 in this key and in the two below, so code that loops over array positions
    /// passes the position plus 1.
    /// </summary>
    public static string TierDifficulty(int tier) => Invariant($"{TierDifficultyPrefix}{tier}");

    public static string TierLevel(int tier) => Invariant($"{TierLevelPrefix}{tier}");

    /// <summary>
    /// The value is a float fraction, such as 0.1, while the tier's difficulty and level are
    /// integers.
    /// </summary>
    public static string TierBonus(int tier) => Invariant($"{TierBonusPrefix}{tier}");

    /// <summary>
    /// Splits one running slot number into a group and a level within it, both from 0. If
    /// Achievement_Level_Max were 3, slot 7 would give 7 / 3 = 2 and 7 % 3 = 1, so
    /// reward_status_2_1. Changing that constant would make saved states belong to other slots.
    /// </summary>
    public static string AchievementState(int slot) =>
        Invariant($"reward_status_{slot / Game.Achievement_Level_Max}_{slot % Game.Achievement_Level_Max}");

    /// <summary>
    /// The day and the count of a video type are separate values: type 1 uses Vedio1Day and Vedio1.
    /// The spelling is part of the saved key.
    /// </summary>
    public static string VideoDay(int type) => Invariant($"Vedio{type}Day");

    public static string VideoCount(int type) => Invariant($"Vedio{type}");

    public static string SalePackBought(int pack) => Invariant($"time_limit{pack}");

    public static string GiftPackBought(int pack) => Invariant($"Dalibao_Str{pack}");
}
