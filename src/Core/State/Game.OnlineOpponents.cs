/*
 * Draws the online opponents and adjusts their strength, held for each tier as a difficulty, a
 * fighter level and a bonus. NetEnermyLevel selects the tier that the getters, the draw and the
 * result methods work on, so it must be set before them. A win moves that tier up a step and a
 * loss moves it down, within the bounds in the tables, and then the tiers are saved.
 * LoadOnlineTiers restores them within nearly the same bounds.
 */
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// Online opponents: who is drawn, and how their strength follows the player's results. Tier t is at position t - 1.
public sealed partial class Game
{
    public const string Net_AI_LV_Str = ProfileKeys.TierDifficultyPrefix;
    public const string Net_AI_ROLE_LV_STR = ProfileKeys.TierLevelPrefix;
    public const string Net_AI_BONUS_LV_STR = ProfileKeys.TierBonusPrefix;

    private const int TierNumber = 3;
    private const float BonusStep = 0.01f;
    private const string LowestTierLeader = "nvshashou";

    // Every tier starts at its lower bounds.
    private static readonly int[] NetAIMin = [5, 10, 13];
    /// <summary>
    /// Difficulty counts from 0, so 19 is the last of the AILevelNumber skills.
    /// </summary>
    private static readonly int[] NetAIMax = [19, 19, 19];
    private static readonly int[] LvMin = [10, 30, 40];
    private static readonly int[] LvMax = [50, 50, 50];
    private static readonly float[] BonusMin = [0.1f, 0.2f, 0.3f];
    /// <summary>
    /// Where both bounds are equal, as in tiers 1 and 3, the bonus stays put; only tier 2 has room
    /// to move, from 0.2 to 0.3.
    /// </summary>
    private static readonly float[] BonusMax = [0.1f, 0.3f, 0.3f];

    private readonly int[] AILV = new int[TierNumber];
    private readonly int[] NetRoleLv = new int[TierNumber];
    private readonly float[] NetAIBouns = new float[TierNumber];
    private readonly string[] EnermyOnline = ["mengnan", "shannv", "nvcike"];
    /// <summary>
    /// The next position in each colour's list. These are not saved, so the turns start from the
    /// front in a new object.
    /// </summary>
    private int level1RoleIndex;
    private int level2RoleIndex;
    private int level3RoleIndex;

    /// <summary>The chosen tier, 1 to 3.</summary>
    public int NetEnermyLevel { get; set; } = 1;

    /// <summary>
    /// Nothing checks the range here: a NetEnermyLevel outside 1 to 3 makes the array reads throw.
    /// </summary>
    private int Tier => NetEnermyLevel - 1;

    public int GetNetAILevel() => AILV[Tier];

    public int GetNetRoleLv() => NetRoleLv[Tier];

    /// <summary>The fraction added to the opponents' life, attack and defence.</summary>
    public float GetNetBonus() => NetAIBouns[Tier];

    /// <summary>The opponent in a slot counted from 1.</summary>
    public string GetEnermyOnline(int index) => EnermyOnline[index - 1];

    /// <summary>Draws the next match's opponents: as many legendary fighters as the tier's number, the rest advanced.</summary>
    public void SetNetAI()
    {
        // Slots count from 0 here, so tier 2 gives slots 0 and 1 colour level 3 and slot 2 colour
        // level 2.
        for (var slot = 0; slot < TEAM_PLAYER_NUMBER; slot++)
            SetEnermyMemberOnline(slot, GetLevelRole(slot < NetEnermyLevel ? 3 : 2));
        // Must follow the loop, which would overwrite it. The fighter it replaces has still used
        // up a turn in its list.
        if (NetEnermyLevel == 1)
            SetEnermyMemberOnline(0, LowestTierLeader);
    }

    /// <summary>
    /// Wraps at the end: in a list of four, position 3 is followed by 0. The list must not be
    /// empty.
    /// </summary>
    private static string TakeInTurn(IReadOnlyList<string> roles, ref int position)
    {
        var role = roles[position];
        position = (position + 1) % roles.Count;
        return role;
    }

    private void SetEnermyMemberOnline(int index, string name) => EnermyOnline[index] = name;

    private string GetLevelRole(int level) => level switch
    {
        1 => TakeInTurn(Color1Roles, ref level1RoleIndex),
        2 => TakeInTurn(Color2Roles, ref level2RoleIndex),
        3 => TakeInTurn(Color3Roles, ref level3RoleIndex),
        _ => "",
    };

    private void NetGameWin()
    {
        AILV[Tier] = Math.Min(AILV[Tier] + 1, NetAIMax[Tier]);
        NetRoleLv[Tier] = Math.Min(NetRoleLv[Tier] + 1, LvMax[Tier]);
        // Tested before the step and not clamped after it, unlike the two values above.
        if (NetAIBouns[Tier] < BonusMax[Tier])
            NetAIBouns[Tier] += BonusStep;
        SaveNetAINewData();
    }

    private void NetGameLose()
    {
        // The lower bounds are also the starting values, so losing never makes a tier easier than
        // it began: tier 1 stays at difficulty 5.
        AILV[Tier] = Math.Max(AILV[Tier] - 1, NetAIMin[Tier]);
        NetRoleLv[Tier] = Math.Max(NetRoleLv[Tier] - 1, LvMin[Tier]);
        if (NetAIBouns[Tier] > BonusMin[Tier])
            NetAIBouns[Tier] -= BonusStep;
        SaveNetAINewData();
    }

    private void SaveNetAINewData()
    {
        for (var at = 0; at < TierNumber; at++)
        {
            Preferences.Write(ProfileKeys.TierDifficulty(at + 1), AILV[at]);
            Preferences.Write(ProfileKeys.TierLevel(at + 1), NetRoleLv[at]);
            Preferences.Write(ProfileKeys.TierBonus(at + 1), NetAIBouns[at]);
        }
    }

    private void LoadOnlineTiers()
    {
        for (var at = 0; at < TierNumber; at++)
        {
            // The lower bound is passed twice, as the value for a missing entry and as the least
            // allowed.
            AILV[at] = Saved.Int(ProfileKeys.TierDifficulty(at + 1), NetAIMin[at], NetAIMin[at], NetAIMax[at]);
            NetRoleLv[at] = Saved.Int(ProfileKeys.TierLevel(at + 1), LvMin[at], LvMin[at], LvMax[at]);

            // Rounding can carry a bonus one step past its bound.
            NetAIBouns[at] = Saved.Float(ProfileKeys.TierBonus(at + 1), BonusMin[at], BonusMin[at] - BonusStep, BonusMax[at] + BonusStep);
        }
    }
}
