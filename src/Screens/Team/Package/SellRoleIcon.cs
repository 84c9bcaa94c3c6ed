using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>Shows the portrait of the fighter who is about to be sold.</summary>
public sealed class SellRoleIcon : FighterView
{
    public required Sprite Icon { get; init; }

    protected override void Show(FighterSheet fighter) => Icon.SpriteName = "icon_" + fighter.Role;
}
