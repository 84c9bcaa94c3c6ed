using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// Owning fighters and raising them. Level 0 means not owned.
public sealed partial class Game
{
    public const int RoleLevelMax = 50;
    public const int FirstPlayRoleNumber = 3;

    private readonly Dictionary<string, int> RoleLevels = [];
    private readonly Dictionary<string, int> RoleLevelExp = [];

    /// <summary>The experience for beating an opponent of level L, at position L - 1.</summary>
    public static IReadOnlyList<int> LevelExp => LevelTables.ExperienceForBeating;

    public IReadOnlyList<int> PlayerUpgradeNeedExp => LevelTables.ExperienceToRise;

    /// <summary>The starters.</summary>
    public IReadOnlyList<string> DefaultRoleNames { get; } = ["xizhuang", "mengnan", "nvqiangshou"];

    public int GetRoleLevel(string id) => RoleLevels[id];

    public bool IsRoleBought(string roleName) => GetRoleLevel(roleName) != 0;

    public bool HaveRole(string id) => GetRoleLevel(id) > 0;

    /// <summary>Raises a fighter to a level, never lowering it; level 0 gives the fighter up.</summary>
    public void SetRoleLevel(string id, int level)
    {
        if (level is >= 1 and <= RoleLevelMax && level <= GetRoleLevel(id))
            return;

        Preferences.Write(ProfileKeys.RoleLevel(id), RoleLevels[id] = Math.Clamp(level, 0, RoleLevelMax));
        if (level == 1)
        {
            MenuSignals.NewRole = true;
            MenuSignals.SetPackageRed();
            achievements.RecordFighterGained(GetRoleColorLevel(id));
        }
    }

    public void UpgradeLevel(string id) => SetRoleLevel(id, GetRoleLevel(id) + 1);

    public int GetCurrentExp(string id) => RoleLevelExp[id];

    public void AddExp(string id, int exp) => Preferences.Write(ProfileKeys.RoleExperience(id), RoleLevelExp[id] = Tally.Add(GetCurrentExp(id), exp));

    /// <summary>The experience that leads from this level to the next; 0 where there is no next.</summary>
    public int GetUpgradeNeedExp(int level) => level is >= 1 and < RoleLevelMax ? PlayerUpgradeNeedExp[level - 1] : 0;

    /// <summary>Spends the experience that the next level costs, if the fighter has it. The caller then raises the level.</summary>
    public bool IsExpEnoughForUpgrade(string id, int level)
    {
        var need = GetUpgradeNeedExp(level);
        if (GetCurrentExp(id) < need)
            return false;
        AddExp(id, -need);
        return true;
    }

    /// <summary>How full the experience bar is. A level with no next one has a full bar.</summary>
    public float GetUpgradeExpPer(string id, int level) => GetUpgradeNeedExp(level) is > 0 and var need ? (float)GetCurrentExp(id) / need : 1;

    private void LoadLevels()
    {
        foreach (var role in GetAllRoles())
            RoleLevels[role] = Saved.Int(ProfileKeys.RoleLevel(role), most: RoleLevelMax);
        if (IsFirstOpenGame)
            GrantStarters();
    }

    private void GrantStarters()
    {
        foreach (var role in DefaultRoleNames)
        {
            Saved.SetFlag(ProfileKeys.RoleSeenInPackage(role));
            Saved.SetFlag(ProfileKeys.RoleSeenInTeamEditor(role));
            SetRoleLevel(role, 1);
        }

        Preferences.Flush();
    }

    private void LoadExperience()
    {
        foreach (var role in GetAllRoles())
            RoleLevelExp[role] = Saved.Int(ProfileKeys.RoleExperience(role));
    }
}
