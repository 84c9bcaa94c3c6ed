using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>Writes the selected fighter's level into its label.</summary>
public sealed class RoleLevel : FighterView
{
    protected override void Show(FighterSheet fighter) => Owner.Require<Label>().Text = "Lv." + fighter.Level;
}
