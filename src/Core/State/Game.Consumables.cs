/*
 * Keeps how many of each consumable the player owns and which kind sits in each carried slot, in
 * two arrays that LoadConsumables fills from the profile and that later changes write back to it.
 * Callers count from 1, and the methods subtract 1 to reach the array. Owning and carrying are
 * separate: setting or clearing a slot leaves the counts alone, so using up an item takes its own
 * call to ReduceConsumables.
 */
using TripleBout.Core.State.Items;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

// Consumables: how many are owned, and which are carried into the next fight. Kinds and slots count from 1.
public sealed partial class Game
{
    public const int ConsumablesInGameNumber = 3;

    /// <summary>The entries of the text tables. The last has no count and is never sold.</summary>
    public const int ConsumablesTypeNumber = 6;

    /// <summary>
    /// Kinds 1 to 5 have a count and a price; asking either for kind 6 runs past the array and
    /// throws.
    /// </summary>
    private const int CountedConsumables = ConsumablesTypeNumber - 1;

    private static readonly int[] ConsumablesPrice1 = [510, 310, 210, 510, 210];

    private readonly int[] ConsumablesNumber = new int[CountedConsumables];
    private readonly int[] ConsumablesInUsedIndex = new int[ConsumablesInGameNumber];

    public static IReadOnlyList<string> ConsumablesNames { get; } = [.. ItemTexts.Consumables.Select(each => each.Name)];

    public static IReadOnlyList<string> ConsumablesDes { get; } = [.. ItemTexts.Consumables.Select(each => each.Description)];

    public int GetCunsumablesTypeNumber() => CountedConsumables;

    public int GetConsumablesPrice(int index) => ConsumablesPrice1[index - 1];

    public int GetConsumablesNumber(int index) => ConsumablesNumber[index - 1];

    /// <summary>
    /// The inner assignment yields the new count, so the array and the profile receive the same
    /// value.
    /// </summary>
    public void AddConsumables(int index, int number) =>
        Preferences.Write(ProfileKeys.ConsumableCount(index), ConsumablesNumber[index - 1] = Tally.Add(GetConsumablesNumber(index), number));

    public void ReduceConsumables(int index, int number) => AddConsumables(index, -number);

    /// <summary>The consumable carried in a slot; 0 for none.</summary>
    public int GetConsumablesUsedIndex(int pos) => ConsumablesInUsedIndex[pos - 1];

    public void SetConsumablesUsedIndex(int pos, int index) =>
        Preferences.Write(ProfileKeys.CarriedConsumable(pos), ConsumablesInUsedIndex[pos - 1] = index);

    /// <summary>Empties the carried slots.</summary>
    public void ClearAllCounsumables()
    {
        for (var slot = 1; slot <= ConsumablesInGameNumber; slot++)
            SetConsumablesUsedIndex(slot, 0);
    }

    private void LoadConsumables()
    {
        for (var kind = 1; kind <= CountedConsumables; kind++)
            ConsumablesNumber[kind - 1] = Saved.Int(ProfileKeys.ConsumableCount(kind));
        // The bound is 5, so the text-only kind 6 lies outside what a slot may load.
        for (var slot = 1; slot <= ConsumablesInGameNumber; slot++)
            ConsumablesInUsedIndex[slot - 1] = Saved.Int(ProfileKeys.CarriedConsumable(slot), most: CountedConsumables);
    }
}
