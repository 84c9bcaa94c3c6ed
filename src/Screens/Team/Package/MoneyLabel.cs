using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>Writes the gold that the selected fighter sells for into its label.</summary>
public sealed class MoneyLabel : FighterView
{
    protected override void Show(FighterSheet fighter) => Owner.Require<Label>().SetNumber(game.GetRolePrice1(fighter.Role));
}
