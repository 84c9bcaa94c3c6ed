using TripleBout.Core.State.Roster;
using TripleBout.Core.Tables;

namespace TripleBout.Core.State;

// How strong each fighter is at each level.
public sealed partial class Game
{
    public const int MaxHp = 8000;
    public const int MaxAttack = 800;
    public const int MaxDefence = 800;
    public const string RoleDataFolder = "GameData/RoleData/";

    private readonly Dictionary<string, RoleStats> roleStats = [];

    /// <summary>The most life that any fighter has at level 1: the scale of the store's bar.</summary>
    public int Level1HpMax { get; private set; }

    public int Level1DefMax { get; private set; }

    public int Level1AckMax { get; private set; }

    public int GetPlayerHp(string name, int level) => AtLevel(roleStats[name].RoleLevelHp, level);

    public int GetPlayerAttack(string name, int level) => AtLevel(roleStats[name].RoleLevelAttack, level);

    public int GetPlayerDefence(string name, int level) => AtLevel(roleStats[name].RoleLevelDefence, level);

    /// <summary>The fraction of its life that a waiting fighter regains each second.</summary>
    public float GetHpRecovery(string role) => roleStats[role].RoleHpRecovery;

    /// <summary>The fraction of a hit that guarding takes away.</summary>
    public float GetDefenceDecrease(string role) => roleStats[role].RoleDefneceAttackPer;

    /// <summary>The fraction added to a chain's last strike.</summary>
    public float GetExtraAttack(string role) => roleStats[role].RoleExtraAttack;

    public float GetSkill1Attack(string role) => roleStats[role].RoleSkill1Attack;

    public float GetSkill2Attack(string role) => roleStats[role].RoleSkill2Attack;

    public int GetMpAttackAdd(string role) => roleStats[role].RoleMpAttackAdd;

    public int GetMpAddWhenBeAttacked(string role) => roleStats[role].RoleMpDefenceAdd;

    // A saved team may name a fighter that is not owned; at level 0 it has the stats of level 1.
    private static int AtLevel(IReadOnlyList<int> stat, int level) => stat[Math.Clamp(level, 1, stat.Count) - 1];

    private void ReadStats(GameTables tables)
    {
        foreach (var role in GetAllRoles())
        {
            roleStats[role] = tables.Stats[role];
            Level1HpMax = Math.Max(Level1HpMax, GetPlayerHp(role, 1));
            Level1DefMax = Math.Max(Level1DefMax, GetPlayerDefence(role, 1));
            Level1AckMax = Math.Max(Level1AckMax, GetPlayerAttack(role, 1));
        }
    }
}
