/*
 * Connects an authoring tool to the factory through events, views of elements and requests for a
 * preview. The public events store their handlers in the Statics object that State returns, next
 * to the one library that the tool is showing. Code that changes a library asks Watchers for that
 * object and gets null for any other library, so a single null check decides whether handlers are
 * called. The views come from the editor tables of the registry, and the preview requests go to
 * the tool's own handlers.
 */
namespace MirelInternal;

// What an authoring tool hooks into. The events are raised only for the elements of the library that it is showing.
public static partial class MirelFactory
{
    /// <summary>Starts a preview, and answers with the library that it runs.</summary>
    public delegate IMirelLibrary? PreviewStart(MirelLibraryAsset? libraryAsset, IMirelLibrary? library);

    /// <summary>Ends a preview.</summary>
    public delegate bool PreviewStop(MirelLibraryAsset? libraryAsset, IMirelLibrary? library);

    /// <summary>
    /// The handlers live in State rather than in a static field, so they belong to the current
    /// Statics object. Subscribing reads State, and so sets off the registration of the types if
    /// that has not happened yet.
    /// </summary>
    public static event Action<IMirelLibrary>? OnLibraryAdded { add => State.OnLibraryAdded += value; remove => State.OnLibraryAdded -= value; }

    public static event Action<IMirelLibrary>? OnLibraryRemoved { add => State.OnLibraryRemoved += value; remove => State.OnLibraryRemoved -= value; }

    public static event Action<IMirelVariable>? OnVariableAdded { add => State.OnVariableAdded += value; remove => State.OnVariableAdded -= value; }

    public static event Action<IMirelVariable>? OnVariableRemoved { add => State.OnVariableRemoved += value; remove => State.OnVariableRemoved -= value; }

    /// <summary>
    /// The bool is the forceActiveGraph argument of AddGraph or CreateGraph, passed on unchanged.
    /// </summary>
    public static event Action<IMirelGraph, bool>? OnGraphAdded { add => State.OnGraphAdded += value; remove => State.OnGraphAdded -= value; }

    public static event Action<IMirelGraph>? OnGraphRemoved { add => State.OnGraphRemoved += value; remove => State.OnGraphRemoved -= value; }

    public static event Action<IMirelNode>? OnNodeAdded { add => State.OnNodeAdded += value; remove => State.OnNodeAdded -= value; }

    public static event Action<IMirelNode>? OnNodeRemoved { add => State.OnNodeRemoved += value; remove => State.OnNodeRemoved -= value; }

    /// <summary>
    /// CreateNode also raises this, for each slot that the new node holds, straight after
    /// OnNodeAdded.
    /// </summary>
    public static event Action<IMirelNodeSlot>? OnNodeSlotAdded { add => State.OnNodeSlotAdded += value; remove => State.OnNodeSlotAdded -= value; }

    public static event Action<IMirelNodeSlot>? OnNodeSlotRemoved { add => State.OnNodeSlotRemoved += value; remove => State.OnNodeSlotRemoved -= value; }

    public static event Action<IMirelNodePort>? OnNodePortAdded { add => State.OnNodePortAdded += value; remove => State.OnNodePortAdded -= value; }

    public static event Action<IMirelNodePort>? OnNodePortRemoved { add => State.OnNodePortRemoved += value; remove => State.OnNodePortRemoved -= value; }

    /// <summary>
    /// Raised by CreateNodeLink once both ports have been given the link and it has been
    /// initialised.
    /// </summary>
    public static event Action<IMirelNodeLink>? OnNodeLinkAdded { add => State.OnNodeLinkAdded += value; remove => State.OnNodeLinkAdded -= value; }

    public static event Action<IMirelNodeLink>? OnNodeLinkRemoved { add => State.OnNodeLinkRemoved += value; remove => State.OnNodeLinkRemoved -= value; }

    /// <summary>
    /// With several handlers all of them run, and the caller gets the library that the last one
    /// returned.
    /// </summary>
    public static event PreviewStart? OnRequestLibraryDebugStart
    {
        add => State.OnRequestLibraryDebugStart += value;
        remove => State.OnRequestLibraryDebugStart -= value;
    }

    public static event PreviewStop? OnRequestLibraryDebugStop
    {
        add => State.OnRequestLibraryDebugStop += value;
        remove => State.OnRequestLibraryDebugStop -= value;
    }

    public static bool LibraryDebugActive => State.ms_bLibraryDebugActive;

    /// <summary>
    /// The table is searched by the type passed in, not by the graph's own GraphType. A type
    /// without a registered view gives null.
    /// </summary>
    public static IMirelEditorGraph? CreateEditorGraph(MirelGraphType graphType, IMirelGraph graph) =>
        State.ms_oEditorGraphDefinitions.GetValueOrDefault(graphType)?.createFunc?.Invoke(graph);

    public static IMirelEditorNode? CreateEditorNode(MirelNodeType nodeType, IMirelNode node, int id) =>
        State.ms_oEditorNodeDefinitions.GetValueOrDefault(nodeType)?.createFunc?.Invoke(node, id);

    public static IMirelEditorNodeSlot? CreateEditorNodeSlot(MirelNodeSlotType nodeSlotType, IMirelNodeSlot nodeSlot) =>
        State.ms_oEditorNodeSlotDefinitions.GetValueOrDefault(nodeSlotType)?.createFunc?.Invoke(nodeSlot);

    public static IMirelLibrary? RequestLibraryDebugStart(MirelLibraryAsset? libraryAsset, IMirelLibrary? library)
    {
        // Without a handler no preview begins and the flag stays as it was. A given library is
        // returned untouched; otherwise one is made from the asset and becomes the tool's library;
        // with neither, the result is null.
        if (State.OnRequestLibraryDebugStart is not { } start)
            return library ?? (libraryAsset is null ? null : CreateLibrary(libraryAsset.Config, editorLibrary: true));
        // Set before the call, so that a handler that reads LibraryDebugActive already sees true.
        State.ms_bLibraryDebugActive = true;
        return start(libraryAsset, library);
    }

    public static bool RequestLibraryDebugStop(MirelLibraryAsset? libraryAsset, IMirelLibrary? library)
    {
        // With nobody to end the preview the answer is false, and the flag is not touched.
        if (State.OnRequestLibraryDebugStop is not { } stop)
            return false;
        State.ms_bLibraryDebugActive = false;
        return stop(libraryAsset, library);
    }

    /// <summary>The holder of the events when a library is the authoring tool's, else null.</summary>
    private static Statics? Watchers(IMirelLibrary? library) => library is not null && library == State.ms_oEditorLibrary ? State : null;

    private sealed partial class Statics
    {
        /// <summary>
        /// Set by CreateLibrary and cleared by RemoveLibrary. There is room for one: a second
        /// editor library replaces the first, whose elements then raise no more events.
        /// </summary>
        public IMirelLibrary? ms_oEditorLibrary;
        public bool ms_bLibraryDebugActive;
        /// <summary>
        /// Null while nobody listens, hence the null-conditional calls wherever these are raised.
        /// </summary>
        public Action<IMirelLibrary>? OnLibraryAdded;
        public Action<IMirelLibrary>? OnLibraryRemoved;
        public Action<IMirelVariable>? OnVariableAdded;
        public Action<IMirelVariable>? OnVariableRemoved;
        public Action<IMirelGraph, bool>? OnGraphAdded;
        public Action<IMirelGraph>? OnGraphRemoved;
        public Action<IMirelNode>? OnNodeAdded;
        public Action<IMirelNode>? OnNodeRemoved;
        public Action<IMirelNodeSlot>? OnNodeSlotAdded;
        public Action<IMirelNodeSlot>? OnNodeSlotRemoved;
        public Action<IMirelNodePort>? OnNodePortAdded;
        public Action<IMirelNodePort>? OnNodePortRemoved;
        public Action<IMirelNodeLink>? OnNodeLinkAdded;
        public Action<IMirelNodeLink>? OnNodeLinkRemoved;
        public PreviewStart? OnRequestLibraryDebugStart;
        public PreviewStop? OnRequestLibraryDebugStop;
    }
}
