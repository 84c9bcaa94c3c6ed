using TripleBout.Core.State;
using TripleBout.Core.State.Items;

namespace TripleBout.Screens.Team.Fighters;

/// <summary>All that the menus show of a fighter, as one value: a panel redraws when it differs from the one it last showed.</summary>
public readonly record struct FighterSheet(string Role, int Level, int Experience, WornItem First, WornItem Second, WornItem Third)
{
    public WornItem[] Worn => [First, Second, Third];

    public static FighterSheet Of(Game game, string role) => new(
        role, game.GetRoleLevel(role), game.GetCurrentExp(role), WornItem.Of(game, role, 1), WornItem.Of(game, role, 2), WornItem.Of(game, role, 3));

    /// <summary>The fractions by which the worn items raise one stat, in slot order. Each builds on those before it.</summary>
    public IEnumerable<float> Bonuses(PropertyBase.PropertyType stat) => Worn
        .Where(item => !item.IsEmpty)
        .Select(item => new PropertyBase(item.Id, item.Level))
        .SelectMany(effects => effects.values.Where((_, index) => effects.GetPropertyType(index) == stat));
}
