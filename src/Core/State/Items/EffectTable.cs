/*
 * Turns an item id and a level into the effects that PropertyBase.Init copies into its lists.
 * Equipment and consumables share one id space: equipment uses its table key directly, and a
 * consumable adds ConsumableIdBase to its key.
 */
using static TripleBout.Core.State.Items.PropertyBase;
using static TripleBout.Core.State.Items.PropertyBase.PropertyType;

namespace TripleBout.Core.State.Items;

/// <summary>The balance of every item and consumable. The texts that describe it are in <see cref="ItemTexts"/>.</summary>
internal static class EffectTable
{
    /// <summary>
    /// Must equal the length of each ByLevel array, since Find checks the level against this number
    /// and then indexes with level - 1.
    /// </summary>
    private const int Levels = 3;

    private static readonly Dictionary<int, (PropertyType Type, float[] ByLevel)[]> Equipment = new()
    {
        [1] = [(HpAdd, [0.05f, 0.08f, 0.12f]), (DefAdd, [0.05f, 0.08f, 0.12f])],
        [2] = [(DefAdd, [0.05f, 0.08f, 0.12f]), (InjuryReduce, [0.05f, 0.06f, 0.08f])],
        [3] = [(DefAdd, [0.08f, 0.13f, 0.2f])],
        [4] = [(HpAdd, [0.08f, 0.13f, 0.2f])],
        [5] = [(AttackAdd, [0.05f, 0.08f, 0.12f]), (SkillAdd, [0.05f, 0.08f, 0.12f])],
        [6] = [(AttackAdd, [0.05f, 0.08f, 0.12f]), (ArmorReduce, [0.05f, 0.06f, 0.08f])],
        [7] = [(AttackAdd, [0.05f, 0.08f, 0.12f]), (InjuryAdd, [0.05f, 0.08f, 0.12f])],
        [8] = [(SkillAdd, [0.08f, 0.13f, 0.2f])],
        [9] = [(Break, [0.1f, 0.15f, 0.2f])],
        [10] = [(HpUp, [0.5f, 0.8f, 1.25f])],
        [11] = [(HpSuck, [0.06f, 0.1f, 0.15f])],
        [12] = [(Resist, [0.08f, 0.11f, 0.15f])],
        [13] = [(MpUp, [0.25f, 0.5f, 0.75f])],
        [14] = [(Reborn, [0.1f, 0.2f, 0.3f])],

        // The fight picks the critical hit's multiplier by comparing with exactly these three numbers.
        [15] = [(DMG, [0.1f, 0.11f, 0.12f])],
    };

    private static readonly Dictionary<int, (PropertyType Type, float Value)> Consumables = new()
    {
        [1] = (DefAdd, 0.3f),
        [2] = (HpAdd, 0.12f),
        [3] = (HpUp, 0.1f),
        [4] = (AttackAdd, 0.03f),
        [5] = (MpUp, 0.5f),
    };

    /// <summary>
    /// Id 103 gives key 3, so HpUp 0.1 at whatever level is passed. Id 9 at level 2 gives Break
    /// 0.15, the second number of its row.
    /// </summary>
    public static IEnumerable<(PropertyType Type, float Value)> Find(int id, int level)
    {
        // Equipment ids become negative here, for example 9 - 100 = -91, so they miss this table
        // and go on to the next.
        if (Consumables.TryGetValue(id - ConsumableIdBase, out var effect))
            return [effect];
        if (level is >= 1 and <= Levels && Equipment.TryGetValue(id, out var effects))
            return effects.Select(each => (each.Type, each.ByLevel[level - 1]));
        // Level 0 and unknown ids end here, so callers can loop over the result without a null
        // check.
        return [];
    }
}
