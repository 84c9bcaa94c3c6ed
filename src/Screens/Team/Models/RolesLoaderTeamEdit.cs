using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Models;

/// <summary>Shows the fighter who is selected in the team editor.</summary>
public sealed class RolesLoaderTeamEdit : RolesLoader
{
    public override string? RoleChange() => Game.TeamEditRoleName;
}
