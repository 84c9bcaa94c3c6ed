/*
 * Holds the settings of a condition and turns a value into a yes or no. Passes joins one or two
 * calls of Compare, and UpdateCondition then combines its answer with the chained conditions.
 * Setting a property re-evaluates the condition at once with the last value seen, while loading
 * fills the fields directly and evaluates once at the end, if the graph runs.
 */
namespace MirelInternal;

// The test itself: one or two comparisons of a variable with constants.
public sealed partial class MirelConditionStateNodeSlot
{
    private MirelConditionType m_eConditionType = MirelConditionType.Equal;
    private MirelConditionReaction m_eConditionReaction = MirelConditionReaction.Transisiton;
    private float m_fConditionValue;
    private bool m_bCondition2Enabled;
    private MirelConditionCompoundType m_eCondition2CompoundType;
    private MirelConditionType m_eCondition2Type = MirelConditionType.Equal;
    private float m_fCondition2Value;

    /// <summary>How the variable is compared with a constant.</summary>
    public enum MirelConditionType
    {
        /// <summary>
        /// These numbers are what the config stores, so changing one would alter the meaning of
        /// saved conditions.
        /// </summary>
        Less = 0,
        LessEqual = 1,
        Greater = 2,
        GreaterEqual = 3,
        Equal = 4,
        NotEqual = 5,
    }

    /// <summary>How two comparisons combine.</summary>
    public enum MirelConditionCompoundType
    {
        And = 0,
        Or = 1,
    }

    /// <summary>Whether a condition moves the machine itself, or only opens a way for others.</summary>
    public enum MirelConditionReaction
    {
        /// <summary>
        /// A condition with this reaction never becomes just satisfied and so moves nothing itself,
        /// but its result still counts for the conditions that link to it.
        /// </summary>
        DoNothing = 0,
        Transisiton = 1,
    }

    public MirelConditionType ConditionType { get => m_eConditionType; set => Revise(out m_eConditionType, value); }

    /// <summary>
    /// Choosing Transisiton while the condition already holds does not make it fire by that alone,
    /// since firing needs a change from unsatisfied to satisfied.
    /// </summary>
    public MirelConditionReaction ConditionReaction { get => m_eConditionReaction; set => Revise(out m_eConditionReaction, value); }

    public float ConditionValue { get => m_fConditionValue; set => Revise(out m_fConditionValue, value); }

    public bool Condition2Enabled { get => m_bCondition2Enabled; set => Revise(out m_bCondition2Enabled, value); }

    public MirelConditionCompoundType Condition2CompoundType { get => m_eCondition2CompoundType; set => Revise(out m_eCondition2CompoundType, value); }

    public MirelConditionType Condition2Type { get => m_eCondition2Type; set => Revise(out m_eCondition2Type, value); }

    public float Condition2Value { get => m_fCondition2Value; set => Revise(out m_fCondition2Value, value); }

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        // The fields are written past the properties, so that no test runs on a half-loaded mix of
        // settings. A missing key gives a fixed default, whatever the field held before.
        m_eConditionType = (MirelConditionType)Settings.Ints.Get(ConfigKeys.ConditionType, (int)MirelConditionType.Equal);
        m_eConditionReaction = (MirelConditionReaction)Settings.Ints.Get(ConfigKeys.ConditionReaction, (int)MirelConditionReaction.Transisiton);
        m_fConditionValue = Settings.Floats.Get(ConfigKeys.ConditionValue, 0);
        m_bCondition2Enabled = Settings.Bools.Get(ConfigKeys.Condition2Enabled, false);
        m_eCondition2CompoundType = (MirelConditionCompoundType)Settings.Ints.Get(ConfigKeys.Condition2CompoundType, (int)MirelConditionCompoundType.And);
        m_eCondition2Type = (MirelConditionType)Settings.Ints.Get(ConfigKeys.Condition2Type, (int)MirelConditionType.Equal);
        m_fCondition2Value = Settings.Floats.Get(ConfigKeys.Condition2Value, 0);
        m_oWatch.Read(Settings, Library);
        // Comes after the settings and the watch are read, because in a running graph it listens
        // and evaluates at once.
        CreateDelegate();
        // The evaluation just above may have marked the condition as just satisfied; clearing the
        // mark keeps loading from causing a transition.
        m_bConditionJustSatisfied = false;
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        Settings.Ints.Set(ConfigKeys.ConditionType, (int)m_eConditionType);
        Settings.Ints.Set(ConfigKeys.ConditionReaction, (int)m_eConditionReaction);
        Settings.Floats.Set(ConfigKeys.ConditionValue, m_fConditionValue);
        Settings.Bools.Set(ConfigKeys.Condition2Enabled, m_bCondition2Enabled);
        Settings.Ints.Set(ConfigKeys.Condition2CompoundType, (int)m_eCondition2CompoundType);
        Settings.Ints.Set(ConfigKeys.Condition2Type, (int)m_eCondition2Type);
        Settings.Floats.Set(ConfigKeys.Condition2Value, m_fCondition2Value);
        m_oWatch.Write(Settings);
        return base.WriteToConfig();
    }

    /// <summary>
    /// Equal and NotEqual compare floats exactly, with no tolerance. A type outside the enum, as a
    /// config may hold, gives the answer that the caller passes in.
    /// </summary>
    private static bool Compare(float value, MirelConditionType type, float constant, bool whenUnknown) => type switch
    {
        MirelConditionType.Less => value < constant,
        MirelConditionType.LessEqual => value <= constant,
        MirelConditionType.Greater => value > constant,
        MirelConditionType.GreaterEqual => value >= constant,
        MirelConditionType.Equal => value == constant,
        MirelConditionType.NotEqual => value != constant,
        _ => whenUnknown,
    };

    /// <summary>
    /// With GreaterEqual 0.2 And Less 0.8, a value of 0.5 passes and 0.8 does not; with Less 0.2 Or
    /// Greater 0.8, only values outside that band pass.
    /// </summary>
    private bool Passes(float value)
    {
        // With an unknown type the last overall result stands, so the condition does not flip.
        var first = Compare(value, m_eConditionType, m_fConditionValue, m_bConditionSatisfied);
        if (!m_bCondition2Enabled)
            return first;
        // With an unknown second type the first answer is used twice, so And and Or both give the
        // first answer alone.
        var second = Compare(value, m_eCondition2Type, m_fCondition2Value, first);
        return m_eCondition2CompoundType == MirelConditionCompoundType.Or ? first || second : first && second;
    }

    /// <summary>
    /// The out parameter is the field itself, so the new setting is in place before the test reads
    /// it. Without a variable the condition becomes unsatisfied.
    /// </summary>
    private void Revise<T>(out T setting, T value)
    {
        setting = value;
        UpdateCondition(m_fCurrentValue);
    }
}
