using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// The three career teams and the online team. Teams and their slots count from 0.
public sealed partial class Game
{
    public const int TEAM_PLAYER_NUMBER = 3;
    public const int TeamNumber = 3;
    public const int TEAM_TOTAL_PLAYER = TeamNumber * TEAM_PLAYER_NUMBER;
    public const string Team_Online_Str = ProfileKeys.OnlineTeamPrefix;

    private readonly string[] TeamPlayers = new string[TEAM_TOTAL_PLAYER];
    private readonly string[] TeamOnLine = new string[TEAM_PLAYER_NUMBER];
    private int currentTeamId;

    public int GetCurrentTeamIndex() => currentTeamId;

    public void ChangeTeam(int newId) => currentTeamId = newId;

    /// <summary>A member of the team that fights in the current mode.</summary>
    public string GetTeamPlayerBase0(int index) => IsNormalMode ? TeamPlayers[CareerPosition(index)] : GetTeamMemberOnline(index);

    /// <summary>Sets a member of the current career team.</summary>
    public void SetTeamPlayerBase0(int index, string id) =>
        Preferences.Write(ProfileKeys.CareerTeamMember(CareerPosition(index)), TeamPlayers[CareerPosition(index)] = id);

    public string GetTeamMemberOnline(int index) => TeamOnLine[index];

    public void SetTeamOnlineBase0(int index, string role) => Preferences.Write(ProfileKeys.OnlineTeamMember(index), TeamOnLine[index] = role);

    /// <summary>The player owns more fighters than one team holds.</summary>
    public bool HasReserve()
    {
        var owned = 0;
        foreach (var level in RoleLevels.Values)
            owned += Math.Sign(level);
        return owned > TEAM_PLAYER_NUMBER;
    }

    /// <summary>An owned fighter can be given up as long as a whole team is left.</summary>
    public bool CanReleaseRole(string role) => HaveRole(role) && HasReserve();

    /// <summary>Gives a fighter up. Its equipment goes back to the bag, and in each team the highest fighter outside it steps in.</summary>
    /// <returns>False when <see cref="CanReleaseRole"/> forbids it.</returns>
    public bool ReleaseRole(string role)
    {
        if (!CanReleaseRole(role))
            return false;

        SetRoleLevel(role, 0);
        for (var slot = 1; slot <= Player_Property_Number; slot++)
            TakeOffEquipment(role, slot);
        for (var position = 0; position < TEAM_TOTAL_PLAYER; position++)
        {
            var team = TeamPlayers.Skip(position - (position % TEAM_PLAYER_NUMBER)).Take(TEAM_PLAYER_NUMBER);
            if (TeamPlayers[position] == role)
                Preferences.Write(ProfileKeys.CareerTeamMember(position), TeamPlayers[position] = SubstituteFor(team));
        }

        for (var slot = 0; slot < TEAM_PLAYER_NUMBER; slot++)
        {
            if (TeamOnLine[slot] == role)
                SetTeamOnlineBase0(slot, SubstituteFor(TeamOnLine));
        }

        return true;
    }

    private string SubstituteFor(IEnumerable<string> team) => GetAllRoles().Where(HaveRole).Except(team).MaxBy(GetRoleLevel)!;

    private int CareerPosition(int slot) => (currentTeamId * TEAM_PLAYER_NUMBER) + slot;

    private void LoadTeams()
    {
        for (var position = 0; position < TEAM_TOTAL_PLAYER; position++)
            TeamPlayers[position] = Saved.Role(ProfileKeys.CareerTeamMember(position), DefaultRoleNames[position % FirstPlayRoleNumber]);

        for (var slot = 0; slot < TEAM_PLAYER_NUMBER; slot++)
        {
            if (IsFirstOpenGame)
                SetTeamOnlineBase0(slot, TeamPlayers[slot]);
            else
                TeamOnLine[slot] = Saved.Role(ProfileKeys.OnlineTeamMember(slot), TeamPlayers[slot]);
        }
    }
}
