/*
 * Sends a variable's normalized value to output 0 while the graph runs. The variable comes from
 * the config or from the property setter, and both routes end in Subscribe, which listens and
 * pushes once. After that each change heard pushes again through OnVariableChanged. Stopping the
 * graph ends the listening but keeps the variable for the next start.
 */
namespace MirelInternal;

/// <summary>Puts out a variable's normalized value for as long as its graph runs.</summary>
public sealed class MirelFloatVariableNodeSlot : MirelBaseNodeSlot
{
    private const int mc_nValueOutputPortIndex = 0;

    private readonly VariableWatch m_oWatch;

    public MirelFloatVariableNodeSlot() => m_oWatch = new(OnVariableChanged);

    public override MirelNodeSlotType NodeSlotType => MirelNodeSlotType.FloatVariable;

    public IMirelFloatVariable? FloatVariable
    {
        get => m_oWatch.Variable;
        set
        {
            if (value == m_oWatch.Variable)
                return;
            m_oWatch.Bind(value);
            Subscribe();
        }
    }

    public static void Register() => MirelFactory.RegisterSlot<MirelFloatVariableNodeSlot>(MirelNodeSlotType.FloatVariable);

    public override void Init() => EnsureAllPortsCreated();

    public override void EnsureAllPortsCreated() => EnsurePorts(inputs: 0, outputs: 1);

    public override void PostInit() => PushValue();

    /// <summary>
    /// The raw value passed in is not used: PushValue reads the normalized one from the variable.
    /// </summary>
    public void OnVariableChanged(MirelVariableType variableType, float value) => PushValue();

    public override void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        base.OnGraphStatusChanged(oldStatus, newStatus);
        if (newStatus == MirelStatus.Stopped)
            m_oWatch.StopListening();
        else if (newStatus == MirelStatus.Starting && !m_oWatch.IsListening)
            Subscribe();
    }

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        m_oWatch.Read(Settings, Library);
        Subscribe();
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        m_oWatch.Write(Settings);
        return base.WriteToConfig();
    }

    private void Subscribe()
    {
        // Only a running graph listens. The push below sends the present value, since a new
        // listener hears only of later changes.
        if (IsGraphRunning)
            m_oWatch.Listen();
        PushValue();
    }

    private void PushValue()
    {
        // A variable at 5 in a range of 0 to 20 puts out 0.25.
        if (IsGraphRunning && Outputs.Count > 0 && m_oWatch.Variable is { } variable)
            Outputs[mc_nValueOutputPortIndex].Value = variable.NormalizedValue;
    }
}
