using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;

namespace TripleBout.Screens.Team.Package;

/// <summary>Shows the portrait of the fighter who is about to be sold.</summary>
public sealed class SellRoleIcon : FighterView
{
    public required Sprite Icon { get; init; }

    /// <summary>The frame, which takes the colour of the fighter's grade.</summary>
    public required Sprite ColorLevel { get; init; }

    protected override void Show(FighterSheet fighter) =>
        (Icon.SpriteName, ColorLevel.SpriteName) = ("icon_" + fighter.Role, SpriteNames.FighterFrame(game.GetRoleColorLevel(fighter.Role)));
}
