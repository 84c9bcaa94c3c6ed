/*
 * Hangs ready-made library elements on their parents and takes them off again, telling an
 * authoring tool along the way. An add raises its event after the parent has been given the
 * element, while a removal raises its event first, so that a handler still finds the element in
 * place with its Editor view. Watchers supplies the handlers, and answers null for a library other
 * than the tool's. Nothing here initialises an element or reads a record; the Create methods do
 * that.
 */
namespace MirelInternal;

public static partial class MirelFactory
{
    /// <summary>Forgets a library; it is not taken apart.</summary>
    public static bool RemoveLibrary(IMirelLibrary? library)
    {
        // A null library, or one that the tool is not showing, is left alone and still answers
        // true.
        if (library is not null && Watchers(library) is { } watchers)
        {
            watchers.OnLibraryRemoved?.Invoke(library);
            // Cleared after the event; from here on Watchers gives null for this library, so later
            // changes to it go unreported.
            watchers.ms_oEditorLibrary = null;
        }
        return true;
    }

    public static bool AddVariable(IMirelLibrary? library, IMirelVariable? variable)
    {
        if (library is null || variable is null)
            return false;
        library.AddVariable(variable);
        Watchers(library)?.OnVariableAdded?.Invoke(variable);
        return true;
    }

    public static bool RemoveVariable(IMirelLibrary? library, IMirelVariable? variable)
    {
        if (library is null || variable is null)
            return false;
        Watchers(library)?.OnVariableRemoved?.Invoke(variable);
        variable.Editor = null;
        library.RemoveVariable(variable);
        return true;
    }

    public static bool AddGraph(IMirelLibrary? library, IMirelGraph? graph, bool forceActiveGraph = false)
    {
        if (library is null || graph is null)
            return false;
        Attach(library, graph, graph.GraphType);
        Watchers(library)?.OnGraphAdded?.Invoke(graph, forceActiveGraph);
        return true;
    }

    public static bool RemoveGraph(IMirelLibrary? library, IMirelGraph? graph)
    {
        if (library is null || graph is null)
            return false;
        Watchers(library)?.OnGraphRemoved?.Invoke(graph);
        // Sorted by interface alone, with blend graphs tested first; Attach also compares the
        // graph type.
        if (graph is IMirelBlendGraph blend)
            library.RemoveBlendGraph(blend);
        else if (graph is IMirelStateGraph machine)
            library.RemoveStateGraph(machine);
        else
            MirelLog.Error("Attempting to remove an invalid graph type!");
        graph.Editor = null;
        return true;
    }

    public static bool AddNode(IMirelGraph? graph, IMirelNode? node)
    {
        // The graph is asked last, so it never sees a null node, and a node that it refuses raises
        // no event.
        if (graph is null || node is null || !graph.AddNode(node))
            return false;
        Watchers(graph.Library)?.OnNodeAdded?.Invoke(node);
        return true;
    }

    public static bool RemoveNode(IMirelNode? node)
    {
        if (node?.Parent is not { } graph)
            return false;
        Watchers(graph.Library)?.OnNodeRemoved?.Invoke(node);
        node.Editor = null;
        graph.RemoveNode(node);
        return true;
    }

    public static bool AddNodeSlot(IMirelNode? node, IMirelNodeSlot? nodeSlot)
    {
        if (node is null || nodeSlot is null)
            return false;
        var added = node.AddSlot(nodeSlot);
        // Done even when the node did not take the slot, and before the event, so that handlers
        // meet a slot whose ports have been seen to.
        nodeSlot.EnsureAllPortsCreated();
        if (added)
            Watchers(node.Library)?.OnNodeSlotAdded?.Invoke(nodeSlot);
        return added;
    }

    public static bool RemoveNodeSlot(IMirelNodeSlot? nodeSlot)
    {
        if (nodeSlot?.Parent is not { } node)
            return false;
        Watchers(node.Library)?.OnNodeSlotRemoved?.Invoke(nodeSlot);
        nodeSlot.Editor = null;
        return node.RemoveSlot(nodeSlot);
    }

    public static bool AddNodePort(IMirelNodeSlot? nodeSlot, IMirelNodePort? nodePort)
    {
        if (nodeSlot is null || nodePort is null || !nodeSlot.AddPort(nodePort))
            return false;
        Watchers(nodeSlot.Library)?.OnNodePortAdded?.Invoke(nodePort);
        return true;
    }

    public static bool RemoveNodePort(IMirelNodePort? nodePort)
    {
        if (nodePort?.Parent is not { } slot)
            return false;
        Watchers(slot.Library)?.OnNodePortRemoved?.Invoke(nodePort);
        nodePort.Editor = null;
        return slot.RemovePort(nodePort);
    }

    public static bool RemoveNodeLink(IMirelNodeLink? nodeLink)
    {
        // Being listed at one end is enough to count as attached, and both ends are then told to
        // drop the link. A link that neither end lists gives false and raises nothing.
        if (nodeLink is null || !(nodeLink.Source.Links.Contains(nodeLink) || nodeLink.Target.Links.Contains(nodeLink)))
            return false;
        Watchers(nodeLink.Library)?.OnNodeLinkRemoved?.Invoke(nodeLink);
        nodeLink.Editor = null;
        nodeLink.Source.RemoveLink(nodeLink);
        nodeLink.Target.RemoveLink(nodeLink);
        return true;
    }
}
