using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Models;

/// <summary>Shows the fighter who is selected in the package.</summary>
public sealed class RolesLoaderPackage : RolesLoader
{
    public override string? RoleChange() => Game.CharacterHeroName;
}
