namespace TripleBout.Core.State.Items;

/// <summary>The effects of one equipment item at one level, or of one carried consumable.</summary>
public sealed class PropertyBase
{
    /// <summary>Consumable n has the id <see cref="ConsumableIdBase"/> + n.</summary>
    public const int ConsumableIdBase = 100;

    public PropertyBase()
    {
    }

    public PropertyBase(int id, int level) => Init(id, level);

    /// <summary>What an effect changes. Its value is a fraction: of the stat, or the chance that it happens.</summary>
    public enum PropertyType
    {
        AttackAdd,
        DefAdd,
        InjuryReduce,
        HpAdd,
        ArmorReduce,
        InjuryAdd,
        SkillAdd,
        Break,
        HpUp,
        HpSuck,
        Resist,
        MpUp,
        Reborn,
        DMG,
    }

    public int Index { get; private set; }

    public List<PropertyType> types { get; } = [];

    public List<float> values { get; } = [];

    /// <summary>Replaces the effects. An unknown id or level leaves none.</summary>
    public void Init(int id, int level)
    {
        Index = id;
        types.Clear();
        values.Clear();
        foreach (var (type, value) in EffectTable.Find(id, level))
        {
            types.Add(type);
            values.Add(value);
        }
    }

    public int GetBuffNumber() => types.Count;

    public PropertyType GetPropertyType(int index) => types[index];

    public float GetPropertyValue(int index) => values[index];
}
