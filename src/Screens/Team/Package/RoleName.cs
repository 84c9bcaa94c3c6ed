using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>Writes the selected fighter's name into its label.</summary>
public sealed class RoleName : FighterView
{
    protected override void Show(FighterSheet fighter) => Owner.Require<Label>().Text = game.GetRoleNameInGame(fighter.Role);
}
