using TripleBout.Core.State.Items;
using PropertyType = TripleBout.Core.State.Items.PropertyBase.PropertyType;

namespace TripleBout.Fight.Combat;

// What a player's fighter gets from its equipment and the carried consumables.
public sealed partial class DataRole
{
    private const int CarriedSlots = 3;
    private const int ConsumableIdBase = 100;

    /// <summary>The value of each grade of the critical item is both its chance and the key of its multiplier.</summary>
    private static readonly (float Total, int Multiplier)[] CriticalGrades = [(0.1f, 2), (0.11f, 3), (0.12f, 4)];

    public readonly Dictionary<PropertyType, float> PropertyDict = Enum.GetValues<PropertyType>().ToDictionary(kind => kind, _ => 0f);

    public float GetMpRecoveryValue() => PropertyDict[PropertyType.MpUp];

    public float GetHpRecoveryValue() => PropertyDict[PropertyType.HpUp];

    public float GetDamageReduce() => PropertyDict[PropertyType.InjuryReduce];

    public float GetDamageAdd() => PropertyDict[PropertyType.InjuryAdd];

    public float GetSkillAdd() => PropertyDict[PropertyType.SkillAdd];

    public float GetArmorReduce() => PropertyDict[PropertyType.ArmorReduce];

    public float GetHpSuck() => PropertyDict[PropertyType.HpSuck];

    public float GetReborn() => PropertyDict[PropertyType.Reborn];

    /// <summary>Draws whether a hit is shrugged off.</summary>
    public bool GetResist() => Draw(PropertyType.Resist);

    /// <summary>Draws whether a hit breaks the opponent's guard.</summary>
    public bool GetBreak() => Draw(PropertyType.Break);

    /// <summary>Draws the multiplier of a hit: above 1 when it is critical.</summary>
    public int GetDMG()
    {
        if (!Draw(PropertyType.DMG))
            return 1;
        foreach (var (total, multiplier) in CriticalGrades)
        {
            if (PropertyDict[PropertyType.DMG] == total)
                return multiplier;
        }

        return 1;
    }

    private bool Draw(PropertyType chance) => PropertyDict[chance] > Dice.Between(0f, 1f);

    private void ApplyCarriedEffects()
    {
        for (var slot = 1; slot <= CarriedSlots; slot++)
        {
            if (mGame.GetRoleProperty(roleName, slot) is > 0 and var item)
                AddEffects(new PropertyBase(item, mGame.GetRolePropertyLevel(roleName, slot)));
        }

        for (var slot = 1; slot <= CarriedSlots; slot++)
        {
            if (mGame.GetConsumablesUsedIndex(slot) is > 0 and var consumable)
                AddEffects(new PropertyBase(ConsumableIdBase + consumable, 1));
        }

        Strengthen(PropertyDict[PropertyType.HpAdd], PropertyDict[PropertyType.AttackAdd], PropertyDict[PropertyType.DefAdd]);
        HpRecoveryValue += HpRecoveryValue * GetHpRecoveryValue();
        MpRecoveryValue = GetMpRecoveryValue();
    }

    private void AddEffects(PropertyBase effects)
    {
        for (var i = 0; i < effects.GetBuffNumber(); i++)
            PropertyDict[effects.GetPropertyType(i)] += effects.GetPropertyValue(i);
    }
}
