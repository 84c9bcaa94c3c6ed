/*
 * Holds the data that the trigger node reads when a name is fired; the slot itself starts no
 * transition. The node compares TriggerName, looks along the links for the cheapest state, and
 * lets ForceTransition choose between a direct switch and a transition.
 */
namespace MirelInternal;

/// <summary>A trigger's name, its links, and whether it switches at once or looks for a path.</summary>
public sealed class MirelTriggerNodeSlot : MirelBaseNodeSlot
{
    private string m_szTriggerName = "TriggerName";
    private bool m_bForceTransition;

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.Trigger;

    public string TriggerName { get => m_szTriggerName; set => m_szTriggerName = value; }

    public bool ForceTransition { get => m_bForceTransition; set => m_bForceTransition = value; }

    public static void Register() => MirelFactory.RegisterSlot<MirelTriggerNodeSlot>(MirelNodeSlotType.Trigger);

    /// <summary>
    /// There is no input, because a trigger is set off by its name and not by a link.
    /// </summary>
    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 0, outputs: 1, MirelVariableType.None, singleLink: true);

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        // A missing key keeps the present value, which on a new slot is the name "TriggerName" and
        // no forcing.
        m_szTriggerName = Settings.Strings.Get(ConfigKeys.TriggerName, m_szTriggerName);
        m_bForceTransition = Settings.Bools.Get(ConfigKeys.ForceTransition, m_bForceTransition);
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        Settings.Strings.Set(ConfigKeys.TriggerName, m_szTriggerName);
        Settings.Bools.Set(ConfigKeys.ForceTransition, m_bForceTransition);
        return base.WriteToConfig();
    }
}
