/*
 * Builds libraries and the elements inside them, from the variables and graphs down to ports and
 * links. Registered functions supply graphs, nodes and slots, with built-in classes to fall back
 * on; the rest are constructed directly. Without a library, a variable or graph is returned bare,
 * whereas a node, slot or port without a parent gives null. Elements are attached before Init and
 * before their records are read, so that they can reach their surroundings by then. Release ends
 * the reading by dropping the record, except in the library that the authoring tool shows.
 */
namespace MirelInternal;

/// <summary>The one place where library elements are made. Each goes through the same steps: attach, initialise, read its record, drop it.</summary>
public static partial class MirelFactory
{
    private const string InvalidGraphAdded = "Attempting to add an invalid graph type!";

    /// <summary>
    /// Makes an empty library. With no record there is no fault to find, so the result is not null.
    /// </summary>
    public static IMirelLibrary? CreateLibrary(bool editorLibrary) => CreateLibrary(null, editorLibrary);

    /// <summary>The library of a record, or null after one error line when the record has a <see cref="LibraryFault"/>.</summary>
    public static IMirelLibrary? CreateLibrary(MirelLibraryConfig? libraryConfig, bool editorLibrary)
    {
        var library = CreateLibrary(libraryConfig, editorLibrary, out var fault);
        if (fault is not null)
            MirelLog.Error($"Refused a library: {fault.Reason}");
        return library;
    }

    /// <summary>The same for a caller that reports the fault itself.</summary>
    public static IMirelLibrary? CreateLibrary(MirelLibraryConfig? libraryConfig, bool editorLibrary, out LibraryFault? fault)
    {
        // Checked before anything is made, so a refused record leaves the tool's current library
        // in its place.
        fault = libraryConfig is null ? null : LibraryFault.Find(libraryConfig);
        if (fault is not null)
            return null;

        var library = new MirelBaseLibrary();
        // Must come before the reading, because Release and the elements made meanwhile ask
        // Watchers whether this is the tool's library.
        if (editorLibrary)
            State.ms_oEditorLibrary = library;
        if (libraryConfig is not null)
        {
            library.ReadFromConfig(libraryConfig);
            // Unlike the other elements, a library reads its record before Init, so outside the
            // tool the record has been dropped by the time Init runs.
            Release(library, library);
        }
        library.Init();
        Watchers(library)?.OnLibraryAdded?.Invoke(library);
        return library;
    }

    public static IMirelVariable CreateVariable(IMirelLibrary? library, MirelVariableType variableType, MirelVariableConfig? variableConfig = null)
    {
        var variable = variableType switch
        {
            MirelVariableType.Input => new MirelInputVariable(),
            MirelVariableType.Float => new MirelFloatVariable(),
            _ => new MirelBaseVariable(),
        };
        // A variable without a library is neither initialised nor given its record, and a later
        // AddVariable does not make up for that.
        if (library is null)
            return variable;

        library.AddVariable(variable);
        variable.Init();
        // Raised before the record is read, so a handler sees the variable without the record's
        // values. CreateGraph keeps the same order, while nodes, slots and ports are announced
        // after reading.
        Watchers(library)?.OnVariableAdded?.Invoke(variable);
        if (variableConfig is not null)
        {
            variable.ReadFromConfig(variableConfig);
            Release(variable, library);
        }
        return variable;
    }

    public static IMirelGraph CreateGraph(
        IMirelLibrary? library, MirelGraphType graphType, MirelGraphConfig? graphConfig = null, bool visualizeImmediately = true, bool forceActiveGraph = false)
    {
        // The built-in classes serve both a type that has no definition and a function that
        // returned null.
        var graph = State.ms_oGraphDefinitions.GetValueOrDefault(graphType)?.createFunc?.Invoke(graphConfig) ?? graphType switch
        {
            MirelGraphType.State => new MirelStateGraph(),
            MirelGraphType.Blend => new MirelBlendGraph(),
            _ => new MirelBaseGraph(graphType),
        };
        graph.VisualizeImmediately = visualizeImmediately;
        if (library is null)
            return graph;

        Attach(library, graph, graphType);
        graph.Init();
        Watchers(library)?.OnGraphAdded?.Invoke(graph, forceActiveGraph);
        if (graphConfig is not null)
        {
            graph.ReadFromConfig(graphConfig, pasteOperation: false);
            // Waits until the whole graph has been read, since a link needs both of its ports, and
            // runs before Release drops the record.
            MirelBaseNodePort.ProcessPendingConnections(graph);
            Release(graph, library);
        }
        return graph;
    }

    public static IMirelNode? CreateNode(IMirelGraph? graph, MirelNodeType nodeType, MirelNodeConfig? nodeConfig = null)
    {
        if (graph is null)
            return null;

        // An unregistered type gives a plain base node rather than null; only a missing graph
        // gives null.
        var node = State.ms_oNodeDefinitions.GetValueOrDefault(nodeType)?.createFunc?.Invoke(nodeConfig) ?? new MirelBaseNode();
        graph.AddNode(node);
        node.Init();
        if (nodeConfig is not null)
        {
            node.ReadFromConfig(nodeConfig);
            Release(node, graph.Library);
        }
        if (Watchers(graph.Library) is { } watchers)
        {
            watchers.OnNodeAdded?.Invoke(node);
            // Follows the node's own event, so that the tool hears of a node before its slots.
            node.Slots.ForEach(slot => watchers.OnNodeSlotAdded?.Invoke(slot));
        }
        return node;
    }

    public static IMirelNodeSlot? CreateNodeSlot(IMirelNode? node, MirelNodeSlotType slotType, MirelNodeSlotConfig? nodeSlotConfig = null)
    {
        if (node is null)
            return null;

        var slot = State.ms_oNodeSlotDefinitions.GetValueOrDefault(slotType)?.createFunc?.Invoke(nodeSlotConfig) ?? new MirelBaseNodeSlot();
        node.AddSlot(slot);
        slot.Init();
        if (nodeSlotConfig is not null)
        {
            slot.ReadFromConfig(nodeSlotConfig);
            Release(slot, node.Library);
        }
        // Comes after the record has been read and before the event, so that handlers find the
        // slot with its ports.
        slot.EnsureAllPortsCreated();
        Watchers(node.Library)?.OnNodeSlotAdded?.Invoke(slot);
        return slot;
    }

    public static IMirelNodePort? CreateNodePort(
        IMirelNodeSlot? nodeSlot, MirelNodePortType portType, MirelVariableType variableType, MirelNodePortDirection portDirection,
        MirelNodePortConfig? nodePortConfig = null) =>
        CreateNodePort(nodeSlot, portType, variableType, singleLink: false, portDirection, nodePortConfig);

    public static IMirelNodePort? CreateNodePort(
        IMirelNodeSlot? nodeSlot, MirelNodePortType portType, MirelVariableType variableType, bool singleLink, MirelNodePortDirection portDirection,
        MirelNodePortConfig? nodePortConfig = null)
    {
        if (nodeSlot is null)
            return null;

        // Ports have no table of types; the direction, variable type and link limit are all that
        // sets them apart here.
        var port = new MirelBaseNodePort(portDirection, variableType, singleLink);
        nodeSlot.AddPort(port);
        port.Init();
        if (nodePortConfig is not null)
        {
            port.ReadFromConfig(nodePortConfig);
            Release(port, nodeSlot.Library);
        }
        Watchers(nodeSlot.Library)?.OnNodePortAdded?.Invoke(port);
        return port;
    }

    /// <summary>A link from the output to the input, in whichever order they are given; null when the two may not be linked.</summary>
    public static IMirelNodeLink? CreateNodeLink(MirelNodeLinkType nodeLinkType, IMirelNodePort? source, IMirelNodePort? target)
    {
        // Turns a pair given as input, output into output, input. Two inputs are swapped to no
        // effect and left to CanLink, and a null on either side ends in null below.
        if (source?.PortDirection == MirelNodePortDirection.Input)
            (source, target) = (target, source);
        if (source is null || target is null || !source.CanLink(target))
            return null;

        var link = new MirelBaseNodeLink(source, target);
        // Both ports hold the link before Init and the event, so either can be followed to the
        // other end from there.
        target.AddLink(link);
        source.AddLink(link);
        link.Init();
        Watchers(link.Library)?.OnNodeLinkAdded?.Invoke(link);
        return link;
    }

    private static void Attach(IMirelLibrary library, IMirelGraph graph, MirelGraphType graphType)
    {
        // The type and the interface must agree: a blend graph passed with the State type is
        // reported and not added. CreateGraph passes the type asked for, AddGraph the graph's own.
        if (graphType == MirelGraphType.State && graph is IMirelStateGraph machine)
            library.AddStateGraph(machine);
        else if (graphType == MirelGraphType.Blend && graph is IMirelBlendGraph blend)
            library.AddBlendGraph(blend);
        else
            MirelLog.Error(InvalidGraphAdded);
    }

    // An authoring tool keeps keys of its own in the dictionaries, so its library holds on to them.
    private static void Release(IMirelConfigOwner element, IMirelLibrary? library)
    {
        // A null library counts as not being the tool's, so the record is dropped then too.
        if (Watchers(library) is null)
            element.ClearConfig();
    }
}
