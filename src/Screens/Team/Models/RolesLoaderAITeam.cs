using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Models;

/// <summary>Shows one of the coming opponents.</summary>
public sealed class RolesLoaderAITeam : RolesLoader
{
    public override string? RoleChange() => Game.IsNormalMode ? game.GetAIRole(index) : game.GetEnermyOnline(index);
}
