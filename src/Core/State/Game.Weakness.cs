using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// A fighter that fell in a career fight is weak for a while of wall-clock time.
public sealed partial class Game
{
    public const int Body_Fine = 0;
    public const int Body_Weak = 1;

    private readonly Dictionary<string, int> RoleBodyStatus = [];
    private readonly Dictionary<string, DateTime> RoleBodyWeakStartTime = [];

    public IReadOnlyList<int> WeakLastTime => LevelTables.WeaknessSeconds;

    public int GetWeakLastTime(int level) => WeakLastTime[Math.Clamp(level, 1, RoleLevelMax) - 1];

    /// <summary>Still true in the call that finds the weakness over.</summary>
    public bool IsRoleWeak(string role)
    {
        if (RoleBodyStatus[role] != Body_Weak)
            return false;
        UpdateRoleBodyStatus(role);
        return true;
    }

    /// <summary>The whole seconds of weakness left. Ends a weakness that has run out.</summary>
    public int UpdateRoleBodyStatus(string role)
    {
        if (RoleBodyStatus[role] != Body_Weak)
            return 0;

        // More time left than any weakness lasts means that the clock was set back.
        var left = GetWeakLastTime(GetRoleLevel(role)) - (Clock.Now - RoleBodyWeakStartTime[role]).TotalSeconds;
        if (left > 0 && Math.Floor(left) <= GetWeakLastTime(RoleLevelMax))
            return (int)left;

        SetRoleBodyStatus(role, Body_Fine);
        return 0;
    }

    public void SetRoleBodyStatus(string role, int status)
    {
        Preferences.Write(ProfileKeys.RoleBodyStatus(role), RoleBodyStatus[role] = status);
        if (status == Body_Weak)
            Saved.SetDate(ProfileKeys.WeaknessStart, RoleBodyWeakStartTime[role] = Clock.Now);
    }

    // Only the latest start is saved, so after a restart every weak fighter counts from it.
    private void LoadWeakness()
    {
        var start = Saved.Date(ProfileKeys.WeaknessStart) ?? DateTime.MinValue;
        foreach (var role in GetAllRoles())
        {
            RoleBodyStatus[role] = Saved.Int(ProfileKeys.RoleBodyStatus(role), Body_Fine, Body_Fine, Body_Weak);
            RoleBodyWeakStartTime[role] = start;
        }
    }
}
