using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Models;

/// <summary>Shows the fighter who is selected in the store.</summary>
public sealed class RolesLoaderStore : RolesLoader
{
    public override string? RoleChange() => Game.CurrentStoreSelectedRoleName;
}
