/*
 * Keeps the input and output ports of a slot and passes graph status changes on to them. Derived
 * slots know a port by its place in its list, so the order in which ports are created, saved and
 * read back must stay the same. They override the empty Update, OnInputValueChanged and
 * EnsureAllPortsCreated to do their work. Reading a config discards the ports and builds new ones,
 * whose links follow once the whole graph has been read.
 */
using System.Runtime.InteropServices;

namespace MirelInternal;

/// <summary>A slot that only holds its ports; also what an unknown slot type becomes.</summary>
public class MirelBaseNodeSlot : MirelConfigOwner<IMirelEditorNodeSlot>, IMirelNodeSlot
{
    private readonly List<IMirelNodePort> m_oInputs = [];
    private readonly List<IMirelNodePort> m_oOutputs = [];
    private IMirelNode? m_oParent;

    public IMirelNode? Parent { get => m_oParent; set => m_oParent = value; }

    public IMirelGraph? Graph => m_oParent?.Graph;

    public IMirelLibrary? Library => Graph?.Library;

    public virtual MirelNodeSlotType NodeSlotType => MirelNodeSlotType.Base;

    public List<IMirelNodePort> Inputs => m_oInputs;

    public List<IMirelNodePort> Outputs => m_oOutputs;

    /// <summary>The links that leave the first output: a state's transitions.</summary>
    internal ReadOnlySpan<IMirelNodeLink> OutgoingLinks => m_oOutputs.Count > 0 ? CollectionsMarshal.AsSpan(m_oOutputs[0].Links) : [];

    /// <summary>
    /// Any status but Stopped counts as running, Starting included; a slot without a graph is not
    /// running.
    /// </summary>
    protected bool IsGraphRunning => Graph is { Status: not MirelStatus.Stopped };

    public bool AddPort(IMirelNodePort? port)
    {
        // Refuses null, a port that is already listed, and one whose direction is neither input
        // nor output. The comparison with true covers the null that PortsFacing gives for the last
        // case.
        if (port is null || PortsFacing(port.PortDirection)?.AddOnce(port) != true)
            return false;
        port.Parent = this;
        return true;
    }

    public bool RemovePort(IMirelNodePort? port)
    {
        if (port is null || PortsFacing(port.PortDirection)?.Remove(port) != true)
            return false;
        // Cut off from its slot, the port no longer finds a graph or library.
        port.Parent = null;
        return true;
    }

    /// <summary>
    /// Empties the lists only; the ports' parents and links are not touched here.
    /// </summary>
    public void ClearAllPorts()
    {
        m_oInputs.Clear();
        m_oOutputs.Clear();
    }

    public virtual void Init()
    {
    }

    public virtual void PostInit()
    {
    }

    public virtual void EnsureAllPortsCreated()
    {
    }

    public virtual void Update(float deltaTime)
    {
    }

    public virtual void OnInputValueChanged(IMirelNodePort? source, int portIndex, float value)
    {
    }

    public virtual void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        // Inputs hear of the change before outputs, which push their values when the graph starts.
        foreach (var port in m_oInputs)
            port.OnGraphStatusChanged(oldStatus, newStatus);
        foreach (var port in m_oOutputs)
            port.OnGraphStatusChanged(oldStatus, newStatus);
    }

    public virtual bool IsActive() => m_oInputs.Exists(static port => port.IsActive()) || m_oOutputs.Exists(static port => port.IsActive());

    public virtual void ReadFromConfig(MirelNodeSlotConfig config)
    {
        TakeSettings(config.NodeSlotConfig);
        // Without this the saved ports would be added behind the present ones and take the wrong
        // indexes.
        ClearAllPorts();
        foreach (var port in config.Ports)
        {
            // The factory needs kind, value type and direction to make the port, so they are read
            // from the port's own config ahead of time. A port that lacks the keys becomes a plain
            // float input.
            var numbers = port.NodePortConfig.Ints;
            MirelFactory.CreateNodePort(
                this,
                (MirelNodePortType)numbers.Get(ConfigKeys.PortType, (int)MirelNodePortType.Base),
                (MirelVariableType)numbers.Get(ConfigKeys.VariableType, (int)MirelVariableType.Float),
                (MirelNodePortDirection)numbers.Get(ConfigKeys.PortDirection, (int)MirelNodePortDirection.Input),
                port);
        }
    }

    public virtual MirelNodeSlotConfig WriteToConfig()
    {
        // Set before CopySettings, so that the copy carries the type by which the node recreates
        // this slot.
        Settings.Ints.Set(ConfigKeys.NodeSlotType, (int)NodeSlotType);
        return new()
        {
            NodeSlotConfig = CopySettings(),
            NodePortInputs = m_oInputs.ConvertAll(port => port.WriteToConfig()),
            NodePortOutputs = m_oOutputs.ConvertAll(port => port.WriteToConfig()),
        };
    }

    /// <summary>
    /// A null port carries nothing and gives false.
    /// </summary>
    protected static bool CarriesFloats(IMirelNodePort? port) => port?.VariableType == MirelVariableType.Float;

    /// <summary>
    /// An index past the end counts as unlinked, so a derived slot can ask before its ports exist
    /// and fall back on its default.
    /// </summary>
    protected bool IsInputLinked(int index) => index < m_oInputs.Count && m_oInputs[index].Links.Count > 0;

    /// <summary>Adds ports until there are at least so many of each direction.</summary>
    protected void EnsurePorts(int inputs, int outputs, MirelVariableType carrying = MirelVariableType.Float, bool singleLink = false)
    {
        // Counting starts from the ports already there, so those from a config are kept: with one
        // input present and two wanted, one is made.
        for (var i = m_oInputs.Count; i < inputs; i++)
            MirelFactory.CreateNodePort(this, MirelNodePortType.Base, carrying, singleLink, MirelNodePortDirection.Input);
        for (var i = m_oOutputs.Count; i < outputs; i++)
            MirelFactory.CreateNodePort(this, MirelNodePortType.Base, carrying, singleLink, MirelNodePortDirection.Output);
    }

    /// <summary>
    /// Null stands for a direction that has no list, and makes adding and removing fail quietly.
    /// </summary>
    private List<IMirelNodePort>? PortsFacing(MirelNodePortDirection direction) => direction switch
    {
        MirelNodePortDirection.Input => m_oInputs,
        MirelNodePortDirection.Output => m_oOutputs,
        _ => null,
    };
}
