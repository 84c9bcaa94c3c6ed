/*
 * Keeps the range that the controller tests its value against, and the output port into which the
 * controller writes the weight. The setters hold Min and Max in order, each limited by the other.
 */
namespace MirelInternal;

/// <summary>One range of a float blend; its output is the weight that the controller gives it.</summary>
public sealed class MirelFloatBlendEntryNodeSlot : MirelBaseNodeSlot
{
    private float m_fMin;
    private float m_fMax = 1;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.FloatBlendEntry;

    /// <summary>
    /// In a range of 0 to 1, setting Min to 2 stores 1, and the range shrinks to a point instead of
    /// turning over.
    /// </summary>
    public float Min { get => m_fMin; set => m_fMin = Math.Min(value, m_fMax); }

    public float Max { get => m_fMax; set => m_fMax = Math.Max(value, m_fMin); }

    public static void Register() => MirelFactory.RegisterSlot<MirelFloatBlendEntryNodeSlot>(MirelNodeSlotType.FloatBlendEntry);

    public override void Init() => EnsureAllPortsCreated();

    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 0, outputs: 1);

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        // Loading uses the setters too, so the limits apply to stored values; a missing key keeps
        // the present one.
        Min = Settings.Floats.Get(ConfigKeys.Min, m_fMin);
        Max = Settings.Floats.Get(ConfigKeys.Max, m_fMax);
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        Settings.Floats.Set(ConfigKeys.Min, m_fMin);
        Settings.Floats.Set(ConfigKeys.Max, m_fMax);
        return base.WriteToConfig();
    }
}
