using TripleBout.Core.State;

namespace TripleBout.Bots.Monkeys;

/// <summary>Reads what the player owns from the game state.</summary>
internal static class Belongings
{
    private static readonly int[] Grades = [.. Enumerable.Range(1, Game.PropertyGradeNumber)];

    /// <summary>Every balance and count, in a fixed order.</summary>
    public static IEnumerable<(string What, object Which, int Amount)> Counts(this Game game)
    {
        yield return ("balance of", "gold", game.Money1);
        yield return ("balance of", "gems", game.Money2);
        for (var kind = 1; kind <= game.GetCunsumablesTypeNumber(); kind++)
            yield return ("count of consumable", kind, game.GetConsumablesNumber(kind));
        for (var slot = 1; slot <= Game.ConsumablesInGameNumber; slot++)
            yield return ("consumable in slot", slot, game.GetConsumablesUsedIndex(slot));
        foreach (var role in game.GetAllRoles())
        {
            yield return ("level of", role, game.GetRoleLevel(role));
            yield return ("experience of", role, game.GetCurrentExp(role));
        }

        foreach (var grade in Grades)
        {
            for (var kind = 1; kind <= Game.PropertyTypeNumber; kind++)
                yield return ("count of item (grade, kind)", (grade, kind), game.GetPropertyNumber(grade, kind));
        }
    }

    public static IEnumerable<(string Role, int Kind, int Grade)> WornItems(this Game game)
    {
        foreach (var role in game.GetAllRoles())
        {
            for (var slot = 1; slot <= Game.Player_Property_Number; slot++)
            {
                if (game.GetRoleProperty(role, slot) is not 0 and var kind)
                    yield return (role, kind, game.GetRolePropertyLevel(role, slot));
            }
        }
    }

    /// <summary>For each kind of item, in the bag or worn, how many of the lowest grade went into it. Wearing and combining leave it as it is.</summary>
    public static int[] EquipmentWorth(this Game game)
    {
        var kinds = Enumerable.Range(1, Game.PropertyTypeNumber);
        int[] worth = [.. kinds.Select(kind => Grades.Sum(grade => game.GetPropertyNumber(grade, kind) << (grade - 1)))];
        foreach (var (_, kind, grade) in game.WornItems())
            worth[kind - 1] += 1 << (grade - 1);
        return worth;
    }
}
