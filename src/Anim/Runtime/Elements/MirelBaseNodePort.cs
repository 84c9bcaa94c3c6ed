/*
 * Holds a value and, on an output, pushes it along the links whenever it changes. Loading takes
 * two steps: ReadFromConfig restores the settings and queues the port with its config, and
 * ProcessPendingConnections later turns the saved guids into links. The second step must wait
 * until the graph's ports have all been read, since a guid can name a port that comes later. The
 * queue is shared by all ports, so it is emptied after each graph.
 */
namespace MirelInternal;

/// <summary>The one kind of port. Its links are made once its whole graph has been read.</summary>
public class MirelBaseNodePort(MirelNodePortDirection portDirection, MirelVariableType variableType, bool singleLink)
    : MirelConfigOwner<IMirelEditorNodePort>, IMirelNodePort
{
    private readonly List<IMirelNodeLink> m_oLinks = [];
    private IMirelNodeSlot? m_oParent;
    private MirelNodePortType m_ePortType;
    private MirelNodePortDirection m_ePortDirection = portDirection;
    private MirelVariableType m_eVariableType = variableType;
    private float? m_oValue;
    private bool m_bSingleLink = singleLink;

    public IMirelNodeSlot? Parent { get => m_oParent; set => m_oParent = value; }

    public IMirelGraph? Graph => m_oParent?.Graph;

    public IMirelLibrary? Library => Graph?.Library;

    public MirelNodePortType PortType => m_ePortType;

    public MirelNodePortDirection PortDirection => m_ePortDirection;

    public MirelVariableType VariableType => m_eVariableType;

    public bool SingleLink => m_bSingleLink;

    public List<IMirelNodeLink> Links => m_oLinks;

    public float? Value
    {
        get => m_oValue;
        set
        {
            // A repeated value ends here: the editor is not told and nothing is pushed.
            if (value == m_oValue)
                return;
            m_oValue = value;
            Editor?.OnValueChanged(value);
            PushValue();
        }
    }

    private bool IsOutput => m_ePortDirection == MirelNodePortDirection.Output;

    /// <summary>Links the ports that were read since the last call, within one graph.</summary>
    public static void ProcessPendingConnections(IMirelGraph graph)
    {
        var queue = Run.State<Statics>();
        // Ports and configs are paired by position. Only outputs make links, as only they save
        // guids. The query reads the lists while the loop runs, so no port may be queued from
        // inside it.
        foreach (var (port, config) in queue.ms_oPendingConnectionPorts.Zip(queue.ms_oPendingConnectionConfigs).Where(pending => pending.First.IsOutput))
        {
            foreach (var guid in config.NodePortLinkGuids)
                MirelFactory.CreateNodeLink(MirelNodeLinkType.Base, port, FindPort(graph, guid));
        }
        // Input ports were queued too and are dropped here unused. Entries left behind would be
        // looked up in the next graph.
        queue.ms_oPendingConnectionPorts.Clear();
        queue.ms_oPendingConnectionConfigs.Clear();
    }

    /// <summary>
    /// Searches every slot of the graph, inputs before outputs, and gives null when no port has the
    /// guid.
    /// </summary>
    public static IMirelNodePort? FindPort(IMirelGraph graph, string guid)
    {
        foreach (var node in graph.Nodes)
        {
            foreach (var slot in node.Slots)
            {
                if ((slot.Inputs.WithGuid(guid) ?? slot.Outputs.WithGuid(guid)) is { } port)
                    return port;
            }
        }
        return null;
    }

    /// <summary>
    /// Joins only an input and an output, on different nodes, that are not linked yet. Two ports
    /// without a parent count as being in the same slot and are refused.
    /// </summary>
    public bool CanLink(IMirelNodePort? target) =>
        target is not null && target.PortDirection != m_ePortDirection && target.Parent != m_oParent
        && target.Parent?.Parent != m_oParent?.Parent && GetLink(target) is null;

    /// <summary>
    /// Tries both directions, so either end can ask for the link.
    /// </summary>
    public IMirelNodeLink? GetLink(IMirelNodePort target) =>
        m_oLinks.Find(link => (link.Source == this && link.Target == target) || (link.Source == target && link.Target == this));

    public bool AddLink(IMirelNodeLink link) => m_oLinks.AddOnce(link);

    public bool RemoveLink(IMirelNodeLink link) => m_oLinks.Remove(link);

    public virtual void Init()
    {
    }

    /// <summary>
    /// Hands on a value that the port already holds; the setter would ignore it as unchanged.
    /// </summary>
    public virtual void PostInit() => PushValue();

    public virtual void OnGraphStatusChanged(MirelStatus oldStatus, MirelStatus newStatus)
    {
        // Links hang on both of their ports, so only the output end passes the change on, and each
        // link hears of it once.
        if (!IsOutput)
            return;
        // Pushed again although nothing changed, so that the target slots have their inputs when
        // the graph starts.
        if (newStatus == MirelStatus.Starting)
            PushValue();
        foreach (var link in m_oLinks)
            link.OnGraphStatusChanged(oldStatus, newStatus);
    }

    public virtual bool IsActive() => IsOutput && m_oLinks.Exists(static link => link.IsActive());

    /// <summary>
    /// Keys missing from the config leave what the constructor was given.
    /// </summary>
    public virtual void ReadFromConfig(MirelNodePortConfig config)
    {
        TakeSettings(config.NodePortConfig);
        m_ePortType = (MirelNodePortType)Settings.Ints.Get(ConfigKeys.PortType, (int)m_ePortType);
        m_eVariableType = (MirelVariableType)Settings.Ints.Get(ConfigKeys.VariableType, (int)m_eVariableType);
        m_ePortDirection = (MirelNodePortDirection)Settings.Ints.Get(ConfigKeys.PortDirection, (int)m_ePortDirection);
        m_bSingleLink = Settings.Bools.Get(ConfigKeys.SingleLink, m_bSingleLink);

        var queue = Run.State<Statics>();
        // Both lists must grow together, since they are matched by index.
        queue.ms_oPendingConnectionPorts.Add(this);
        queue.ms_oPendingConnectionConfigs.Add(config);
    }

    public virtual MirelNodePortConfig WriteToConfig()
    {
        Settings.Ints.Set(ConfigKeys.PortType, (int)m_ePortType);
        Settings.Ints.Set(ConfigKeys.VariableType, (int)m_eVariableType);
        Settings.Ints.Set(ConfigKeys.PortDirection, (int)m_ePortDirection);
        Settings.Bools.Set(ConfigKeys.SingleLink, m_bSingleLink);
        // A link is saved once, at its output, as the guid of its target; an input writes an empty
        // list.
        return new() { NodePortConfig = CopySettings(), NodePortLinkGuids = IsOutput ? m_oLinks.ConvertAll(link => link.Target.Guid) : [] };
    }

    private void PushValue()
    {
        if (!IsOutput)
            return;
        // A port without a value pushes null, which the link refuses. Nothing that reacts to the
        // push may add or remove links of this port, or the loop throws.
        foreach (var link in m_oLinks)
            link.SetValue(this, m_oValue);
    }

    /// <summary>
    /// Entry i of one list belongs to entry i of the other.
    /// </summary>
    private sealed class Statics
    {
        public readonly List<MirelBaseNodePort> ms_oPendingConnectionPorts = [];
        public readonly List<MirelNodePortConfig> ms_oPendingConnectionConfigs = [];
    }
}
