/*
 * Keeps a value and a target inside one range. Setting Value moves the target, and the value
 * follows at once or, with LimitChange on, step by step as Update is called. Take makes the
 * changes that listeners hear of; SetRange and CommitChange write the value silently. Limits are
 * put in order before they reach SetRange, because Math.Clamp throws when the minimum exceeds the
 * maximum.
 */
namespace MirelInternal;

/// <summary>A number within a range that announces each change. It may move at limited rates, and wrap around like an angle.</summary>
public class MirelFloatVariable : MirelBaseVariable, IMirelFloatVariable
{
    private const float SlowestRate = 0.0001f;
    private const float FastestRate = 1e11f;

    private float m_fTargetValue;
    private float m_fValue;
    private float m_fDefaultValue;
    private float m_fMin;
    private float m_fMax = 1;
    private bool m_bLimitChange;
    private bool m_bWrapValue;
    private float m_fIncreaseRate = 1;
    private float m_fDecreaseRate = 1;

    public override MirelVariableType VariableType => MirelVariableType.Float;

    public virtual float Min { get => m_fMin; set => SetRange(Math.Min(value, m_fMax), m_fMax); }

    public virtual float Max { get => m_fMax; set => SetRange(m_fMin, Math.Max(value, m_fMin)); }

    public virtual float Value
    {
        get => m_fValue;
        set
        {
            if (value == m_fValue)
                return;
            m_fTargetValue = Clamp(value);
            if (!m_bLimitChange)
                Take(m_fTargetValue);
        }
    }

    public float DefaultValue
    {
        get => m_fDefaultValue;
        set => m_fDefaultValue = value == m_fValue ? m_fDefaultValue : Clamp(value);
    }

    public virtual float TargetValue => m_fTargetValue;

    public virtual float NormalizedValue => Normalize(m_fValue);

    public virtual float NormalizedTargetValue => Normalize(m_fTargetValue);

    public virtual bool LimitChange { get => m_bLimitChange; set => m_bLimitChange = value; }

    public bool WrapValue { get => m_bWrapValue; set => m_bWrapValue = value; }

    /// <summary>
    /// The floor keeps the rate positive: a rate of zero would halt a limited change, and a
    /// negative one would lead away from the target.
    /// </summary>
    public virtual float IncreaseRate { get => m_fIncreaseRate; set => m_fIncreaseRate = Math.Clamp(value, SlowestRate, FastestRate); }

    public virtual float DecreaseRate { get => m_fDecreaseRate; set => m_fDecreaseRate = Math.Clamp(value, SlowestRate, FastestRate); }

    public virtual bool ChangeActive => !m_fTargetValue.Equals(m_fValue);

    public virtual void CommitChange() => m_fValue = m_fTargetValue;

    /// <summary>Jumps to the target and announces it, as a change without limits is announced.</summary>
    public void CommitChangeAndAnnounce() => Take(m_fTargetValue);

    public override void PostInit() => Value = m_fDefaultValue;

    public override void Update(float deltaTime)
    {
        // The rates are per unit of deltaTime. Without a limit the target is taken whole, which
        // finishes a change that was under way when LimitChange was switched off.
        if (ChangeActive)
            Take(m_bLimitChange ? StepTowardsTarget(m_fDecreaseRate * deltaTime, m_fIncreaseRate * deltaTime) : m_fTargetValue);
    }

    public override void ReadFromConfig(MirelVariableConfig config)
    {
        base.ReadFromConfig(config);

        // Both ends at once: set one by one, a range that lies above the present maximum would lose its minimum.
        var min = Settings.Floats.Get(ConfigKeys.Min, m_fMin);
        SetRange(min, Math.Max(min, Settings.Floats.Get(ConfigKeys.Max, m_fMax)));
        var start = Settings.Floats.Get(ConfigKeys.DefaultValue, m_fDefaultValue);
        DefaultValue = start;
        // Set before LimitChange is read, so a variable that is not limited yet takes its start
        // value at once instead of creeping towards it.
        Value = start;
        LimitChange = Settings.Bools.Get(ConfigKeys.LimitChange, m_bLimitChange);
        WrapValue = Settings.Bools.Get(ConfigKeys.WrapValue, m_bWrapValue);
        IncreaseRate = Settings.Floats.Get(ConfigKeys.IncreaseRate, m_fIncreaseRate);
        DecreaseRate = Settings.Floats.Get(ConfigKeys.DecreaseRate, m_fDecreaseRate);
    }

    public override MirelVariableConfig WriteToConfig()
    {
        Settings.Floats.Set(ConfigKeys.Min, m_fMin);
        Settings.Floats.Set(ConfigKeys.Max, m_fMax);
        Settings.Floats.Set(ConfigKeys.DefaultValue, m_fDefaultValue);
        Settings.Bools.Set(ConfigKeys.LimitChange, m_bLimitChange);
        Settings.Bools.Set(ConfigKeys.WrapValue, m_bWrapValue);
        Settings.Floats.Set(ConfigKeys.IncreaseRate, m_fIncreaseRate);
        Settings.Floats.Set(ConfigKeys.DecreaseRate, m_fDecreaseRate);
        // Comes last, because the base class copies Settings into the config it returns.
        return base.WriteToConfig();
    }

    /// <summary>Moves both ends, and the values with them, without announcing anything.</summary>
    protected void SetRange(float min, float max)
    {
        (m_fMin, m_fMax) = (min, max);
        m_fValue = Clamp(m_fValue);
        m_fTargetValue = Clamp(m_fTargetValue);
        m_fDefaultValue = Clamp(m_fDefaultValue);
    }

    private float StepTowardsTarget(float fall, float rise)
    {
        var range = m_fMax - m_fMin;
        // Going from 170 to -170 in a range of -180 to 180 spans 340, more than half of 360, so
        // the value rises over the end.
        if (m_bWrapValue && Math.Abs(m_fTargetValue - m_fValue) > range / 2)
        {
            // The short way leads over the end of the range.
            if (m_fValue < m_fMin + range / 2)
                return m_fValue - fall > m_fMin ? m_fValue - fall : Math.Max(m_fValue - fall + range, m_fTargetValue);
            // With a rise of 5, 175 becomes -180, as 180 is not below the maximum. With a rise of
            // 30, 170 would become -160 and is held at the target, -170.
            return m_fValue + rise < m_fMax ? m_fValue + rise : Math.Min(m_fValue + rise - range, m_fTargetValue);
        }
        if (m_fTargetValue < m_fValue)
            return Math.Max(m_fValue - fall, m_fTargetValue);
        return m_fTargetValue > m_fValue ? Math.Min(m_fValue + rise, m_fTargetValue) : m_fTargetValue;
    }

    private void Take(float value)
    {
        if (value.Equals(m_fValue))
            return;
        // Stored before the announcement, because a listener may read the variable instead of the
        // value it is handed, as the variable slot does.
        m_fValue = value;
        OnValueChanged(value);
    }

    private float Clamp(float value) => Math.Clamp(value, m_fMin, m_fMax);

    /// <summary>
    /// In a range of -180 to 180, 90 gives 270 / 360 = 0.75. A range of one point divides by zero,
    /// and a result that is not finite becomes 0.
    /// </summary>
    private float Normalize(float value) => (value - m_fMin) / (m_fMax - m_fMin) is var share && float.IsFinite(share) ? share : 0;
}
