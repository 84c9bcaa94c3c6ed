/*
 * Ties a state to a graph of the library, which is stored by GUID and found through the lookup
 * that a derived class supplies. Status is read from that graph, so a state whose graph is not
 * found counts as Stopped and passes its calls to nothing. Start, Stop and weight targets run the
 * base step first and then go on to the content. Fade times and entry cost belong to the state
 * itself and are saved beside the GUID.
 */
namespace MirelInternal;

/// <summary>A state whose content is a graph of the library: starting, stopping and weighting the state does so to that graph.</summary>
/// <param name="contentKey">The key under which the content's GUID is stored.</param>
public abstract class MirelGraphStateNodeSlot(string contentKey) : MirelBaseStateNodeSlot
{
    private const float UsualFade = 0.25f;

    private string m_oContentGuid = "";
    private IMirelGraph? m_oContent;
    private float m_fInTime = UsualFade;
    private float m_fOutTime = UsualFade;
    private float m_fInCost = 1;

    /// <summary>Looked up on first use, since the graph may be loaded after this slot.</summary>
    public IMirelGraph? Content => m_oContent ??= FindContent(m_oContentGuid);

    public override MirelStatus Status => Content?.Status ?? MirelStatus.Stopped;

    public override float StatusPerc => Content?.StatusPerc ?? 0;

    public override float InTime { get => m_fInTime; set => m_fInTime = value; }

    public override float OutTime { get => m_fOutTime; set => m_fOutTime = value; }

    public override float InCost { get => m_fInCost; set => m_fInCost = value; }

    /// <summary>
    /// Setting a GUID drops the cached graph, so that the next use of Content looks up the new one.
    /// </summary>
    protected string ContentGuid { get => m_oContentGuid; set => (m_oContentGuid, m_oContent) = (value, null); }

    /// <summary>
    /// Tells a port that brings a weight from one that only carries transitions; a state without
    /// inputs has no weight input.
    /// </summary>
    private bool HasWeightInput => Inputs.Count > 0 && CarriesFloats(Inputs[0]);

    public override void EnsureAllPortsCreated()
    {
        if (Graph is IMirelStateGraph)
            EnsurePorts(inputs: 1, outputs: 1, MirelVariableType.None);
        else if (Graph is IMirelBlendGraph)
            EnsurePorts(inputs: 1, outputs: 0);
    }

    public override void PostInit()
    {
        Content?.ParentGraph = Graph;
        // As long as port 0 has no value, the content gets the full weight of 1.
        if (HasWeightInput)
            Content?.InputWeight = Inputs[0].Value ?? 1;
    }

    public override void Start(float startTime)
    {
        base.Start(startTime);
        Content?.Start(startTime);
    }

    public override void Stop(float stopTime)
    {
        base.Stop(stopTime);
        // Status is the content's own, so content that is neither Starting nor Active does not get
        // another Stop with a new fade time.
        if (Status is MirelStatus.Starting or MirelStatus.Active)
            Content?.Stop(stopTime);
    }

    public override void SetTargetInputWeight(float targetInputWeight, float fullTransitionTime)
    {
        base.SetTargetInputWeight(targetInputWeight, fullTransitionTime);
        Content?.SetTargetInputWeight(targetInputWeight, fullTransitionTime);
    }

    public override void OnInputValueChanged(IMirelNodePort? source, int portIndex, float value)
    {
        if (portIndex == 0 && HasWeightInput)
            Content?.InputWeight = value;
    }

    public override void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        base.OnGraphStatusChanged(oldStatus, newStatus);
        // Content that hangs under no blend graph is stopped with a time of 0 once the graph
        // around it has stopped; under a blend graph it is left alone here.
        if (newStatus == MirelStatus.Stopped && Content is { TopParentBlendGraph: null } content)
            content.Stop(0);
    }

    public override void ReadFromConfig(MirelNodeSlotConfig config)
    {
        base.ReadFromConfig(config);
        // Set through the property, so that a graph found for the former GUID is dropped. A
        // missing GUID becomes empty, while missing fades and cost keep their present values, at
        // first 0.25 and 1.
        ContentGuid = Settings.Strings.Get(contentKey, "");
        m_fInTime = Settings.Floats.Get(ConfigKeys.InTime, m_fInTime);
        m_fOutTime = Settings.Floats.Get(ConfigKeys.OutTime, m_fOutTime);
        m_fInCost = Settings.Floats.Get(ConfigKeys.InCost, m_fInCost);
    }

    public override MirelNodeSlotConfig WriteToConfig()
    {
        Settings.Strings.Set(contentKey, m_oContentGuid);
        Settings.Floats.Set(ConfigKeys.InTime, m_fInTime);
        Settings.Floats.Set(ConfigKeys.OutTime, m_fOutTime);
        Settings.Floats.Set(ConfigKeys.InCost, m_fInCost);
        return base.WriteToConfig();
    }

    protected abstract IMirelGraph? FindContent(string guid);
}
