/*
 * Builds the records of one state graph or blend graph, and the ports that connect its nodes. Each
 * node, slot and port gets a GUID from the graph's path and a running number, so the order of
 * calls decides their identities. Ports that links can name are kept by that name, while the links
 * wait in a list until JoinLinks writes them as GUIDs on the output ports. JoinLinks must
 * therefore run after the last node is added.
 */
using MirelInternal;

namespace TripleBout.LibraryCompiler;

/// <summary>One graph's records while they are written. Links name their ends, and are joined once all nodes exist.</summary>
internal sealed class GraphDraft
{
    private readonly string path;
    /// <summary>
    /// Inputs from AddWayIn and outputs from AddValueOut share this one set of names; a repeated
    /// name replaces the earlier port.
    /// </summary>
    private readonly Dictionary<string, MirelNodePortConfig> namedPorts = [];
    /// <summary>
    /// Pairs the section that names the far end, kept for its line in a fault, with the port at the
    /// near end.
    /// </summary>
    private readonly List<(Section Name, MirelNodePortConfig Port)> links = [];
    /// <summary>
    /// Counts this graph's elements from 0. An element added earlier in the order shifts the GUIDs
    /// of those after it.
    /// </summary>
    private int elements;

    /// <summary>
    /// The path of a machine or blend must be its kind and name, as in "machines/Body", because
    /// LibraryDraft builds the same path when it resolves a reference to a GUID.
    /// </summary>
    public GraphDraft(LibraryDraft library, MirelGraphType type, string path, Section origin)
    {
        (Library, this.path) = (library, path);
        (type == MirelGraphType.State ? library.Config.StateGraphConfigs : library.Config.BlendGraphConfigs).Add(Config);
        Guid = library.Identify(Config.GraphConfig, path, origin);
        Config.GraphConfig.Strings.Set(ConfigKeys.Name, origin.Name);
    }

    public LibraryDraft Library { get; }

    public MirelGraphConfig Config { get; } = new();

    public string Guid { get; }

    /// <summary>Adds a node with its first slot.</summary>
    public (MirelNodeConfig Node, MirelNodeSlotConfig Slot) AddNode(Section origin, MirelNodeType type, MirelNodeSlotType slotType)
    {
        var node = new MirelNodeConfig();
        Config.NodeConfigs.Add(node);
        Identify(node.NodeConfig, origin);
        node.NodeConfig.Ints.Set(ConfigKeys.NodeType, (int)type);
        node.NodeConfig.Strings.Set(ConfigKeys.Name, origin.Name);
        return (node, AddSlot(node, origin, slotType));
    }

    public MirelNodeSlotConfig AddSlot(MirelNodeConfig node, Section origin, MirelNodeSlotType type)
    {
        var slot = new MirelNodeSlotConfig();
        node.NodeSlotConfigs.Add(slot);
        Identify(slot.NodeSlotConfig, origin);
        slot.NodeSlotConfig.Ints.Set(ConfigKeys.NodeSlotType, (int)type);
        return slot;
    }

    /// <summary>Adds the input that `to` lists reach under the node's name.</summary>
    public void AddWayIn(MirelNodeSlotConfig slot, Section origin) =>
        namedPorts[origin.Name] = AddPort(slot, origin, MirelNodePortDirection.Input, MirelVariableType.None);

    /// <summary>Adds the output that follows the node's `to` list.</summary>
    public void AddWayOut(MirelNodeSlotConfig slot, Section origin)
    {
        var port = AddPort(slot, origin, MirelNodePortDirection.Output, MirelVariableType.None);
        // A slot without an input, such as a trigger's, may name a target that shares its own
        // name, because that name then belongs to another node.
        foreach (var target in origin.ItemsOf("to"))
            links.Add((target.Text != origin.Name || slot.NodePortInputs.Count == 0 ? target : throw target.Fault("A node cannot link to itself."), port));
    }

    /// <summary>Adds an input that is fed by the named values.</summary>
    public void AddValueIn(MirelNodeSlotConfig slot, Section origin, IEnumerable<Section> sources)
    {
        var port = AddPort(slot, origin, MirelNodePortDirection.Input, MirelVariableType.Float);
        links.AddRange(sources.Select(source => (source, port)));
    }

    /// <summary>Adds an output that other nodes read under a name.</summary>
    public void AddValueOut(MirelNodeSlotConfig slot, Section origin, string name) =>
        namedPorts[name] = AddPort(slot, origin, MirelNodePortDirection.Output, MirelVariableType.Float);

    /// <summary>
    /// Writes each link on the output's side. From a `to` list, the waiting port is the output and
    /// the named one the input; from AddValueIn, it is the other way round.
    /// </summary>
    public void JoinLinks()
    {
        foreach (var (name, port) in links)
        {
            // A name without a port, such as that of a parallel state, fails at its own line.
            var named = namedPorts.GetValueOrDefault(name.Text)
                ?? throw name.Fault($"There is no \"{name.Text}\" to link with. Known here: {string.Join(", ", namedPorts.Keys)}.");
            var isOutput = port.NodePortConfig.Ints.Peek(ConfigKeys.PortDirection, 0) == (int)MirelNodePortDirection.Output;
            var (output, input) = isOutput ? (port, named) : (named, port);
            output.NodePortLinkGuids.Add(input.NodePortConfig.Strings.Peek(ConfigKeys.Guid, ""));
        }
    }

    /// <summary>A graph of its own for the inside of one of this graph's states.</summary>
    public GraphDraft AddInnerGraph(Section state) => new(Library, MirelGraphType.Blend, $"{path}/{state.Name}/content", state);

    private MirelNodePortConfig AddPort(MirelNodeSlotConfig slot, Section origin, MirelNodePortDirection direction, MirelVariableType carrying)
    {
        var port = new MirelNodePortConfig();
        (direction == MirelNodePortDirection.Input ? slot.NodePortInputs : slot.NodePortOutputs).Add(port);
        Identify(port.NodePortConfig, origin);
        port.NodePortConfig.Ints.Set(ConfigKeys.PortDirection, (int)direction);
        port.NodePortConfig.Ints.Set(ConfigKeys.VariableType, (int)carrying);
        return port;
    }

    /// <summary>
    /// In a machine "Body", the first state's node gets the path "machines/Body#0" and its first
    /// slot "machines/Body#1".
    /// </summary>
    private void Identify(MirelConfigDictionary record, Section origin) => Library.Identify(record, $"{path}#{elements++}", origin);
}
