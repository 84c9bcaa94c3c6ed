/*
 * Pairs an item id with its level and draws both into two sprites. An id outside 1 to
 * Game.PropertyTypeNumber counts as an empty slot.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Fighters;

/// <summary>What one of a fighter's equipment slots holds.</summary>
public readonly record struct WornItem(int Id, int Level)
{
    public const string EmptyPicture = "E_di";

    public bool IsEmpty => Id is <= 0 or > Game.PropertyTypeNumber;

    public string Picture => SpriteNames.Item(Id);

    /// <summary>
    /// Level counts from 1, so level 1 takes entry 0. Show reads this only for a filled slot.
    /// </summary>
    public string Frame => Game.PropertyFrameBgStr[Level - 1];

    /// <param name="slot">Counted from 1.</param>
    public static WornItem Of(Game game, string role, int slot) => new(game.GetRoleProperty(role, slot), game.GetRolePropertyLevel(role, slot));

    public void Show(Sprite picture, Sprite frame, string empty = EmptyPicture) =>
        (picture.SpriteName, frame.SpriteName) = IsEmpty ? (empty, empty) : (Picture, Frame);
}
