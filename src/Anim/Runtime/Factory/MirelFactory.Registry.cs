/*
 * Maps graph, node and slot types to the functions that make them, with separate tables for the
 * authoring tool's views. The first read of State fills the tables through RegisterAll, and the
 * Create methods look their types up there. A type keeps the first definition it is given, as a
 * later one is turned down.
 */
namespace MirelInternal;

public static partial class MirelFactory
{
    private static Statics State
    {
        get
        {
            var state = Run.State<Statics>();
            if (!state.Registered)
            {
                // Set before RegisterAll, because the Register methods below read State
                // themselves; set afterwards, they would come back here and recurse without end.
                state.Registered = true;
                RegisterAll();
            }
            return state;
        }
    }

    /// <summary>
    /// False means either that the definition has no function or that the type is taken. Reading
    /// State runs RegisterAll first, so a caller from outside cannot get in ahead of the types
    /// registered there.
    /// </summary>
    public static bool RegisterGraphType(MirelGraphType type, MirelGraphDefinition definition) =>
        definition.createFunc is not null && State.ms_oGraphDefinitions.TryAdd(type, definition);

    public static bool RegisterNodeType(MirelNodeType type, MirelNodeDefinition definition) =>
        definition.createFunc is not null && State.ms_oNodeDefinitions.TryAdd(type, definition);

    public static bool RegisterNodeSlotType(MirelNodeSlotType type, MirelNodeSlotDefinition definition) =>
        definition.createFunc is not null && State.ms_oNodeSlotDefinitions.TryAdd(type, definition);

    public static bool RegisterEditorGraphType(MirelGraphType type, MirelEditorGraphDefinition definition) =>
        definition.createFunc is not null && State.ms_oEditorGraphDefinitions.TryAdd(type, definition);

    public static bool RegisterEditorNodeType(MirelNodeType type, MirelEditorNodeDefinition definition) =>
        definition.createFunc is not null && State.ms_oEditorNodeDefinitions.TryAdd(type, definition);

    public static bool RegisterEditorNodeSlotType(MirelNodeSlotType type, MirelEditorNodeSlotDefinition definition) =>
        definition.createFunc is not null && State.ms_oEditorNodeSlotDefinitions.TryAdd(type, definition);

    /// <summary>
    /// No graph class is called here; CreateGraph has built-in choices for a graph type without a
    /// definition. A new node or slot class needs its line here, or else CreateNode and
    /// CreateNodeSlot fall back to the base class.
    /// </summary>
    public static void RegisterAll()
    {
        MirelDirectionBlendNode.Register();
        MirelStateMachineStateNode.Register();
        MirelParallelStateMachineStateNode.Register();
        MirelFloatVariableNode.Register();
        MirelAnimationClipNode.Register();
        MirelFloatBlendNode.Register();
        MirelBlendGraphStateNode.Register();
        MirelAnimListStateNode.Register();
        MirelFloatMinNode.Register();
        MirelFloatMaxNode.Register();
        MirelConditionStateNode.Register();
        MirelTriggerNode.Register();

        MirelDirectionBlendNodeSlot.Register();
        MirelStateMachineStateNodeSlot.Register();
        MirelParallelStateMachineStateNodeSlot.Register();
        MirelFloatVariableNodeSlot.Register();
        MirelAnimationClipNodeSlot.Register();
        MirelFloatBlendControllerNodeSlot.Register();
        MirelFloatBlendEntryNodeSlot.Register();
        MirelBlendGraphStateNodeSlot.Register();
        MirelAnimListStateNodeSlot.Register();
        MirelAnimListStateCollectionNodeSlot.Register();
        MirelFloatMinNodeSlot.Register();
        MirelFloatMaxNodeSlot.Register();
        MirelConditionStateNodeSlot.Register();
        MirelTriggerNodeSlot.Register();
    }

    /// <summary>
    /// The function ignores the record it is handed, since CreateNode has the node read it later,
    /// after attaching it. The result of the registration is dropped, so a duplicate passes
    /// silently.
    /// </summary>
    internal static void RegisterNode<T>(MirelNodeType type)
        where T : IMirelNode, new() => RegisterNodeType(type, new(_ => new T()));

    internal static void RegisterSlot<T>(MirelNodeSlotType type)
        where T : IMirelNodeSlot, new() => RegisterNodeSlotType(type, new(_ => new T()));

    private sealed partial class Statics
    {
        public readonly Dictionary<MirelGraphType, MirelGraphDefinition> ms_oGraphDefinitions = [];
        public readonly Dictionary<MirelNodeType, MirelNodeDefinition> ms_oNodeDefinitions = [];
        public readonly Dictionary<MirelNodeSlotType, MirelNodeSlotDefinition> ms_oNodeSlotDefinitions = [];
        public readonly Dictionary<MirelGraphType, MirelEditorGraphDefinition> ms_oEditorGraphDefinitions = [];
        public readonly Dictionary<MirelNodeType, MirelEditorNodeDefinition> ms_oEditorNodeDefinitions = [];
        public readonly Dictionary<MirelNodeSlotType, MirelEditorNodeSlotDefinition> ms_oEditorNodeSlotDefinitions = [];
        /// <summary>
        /// Kept with the tables, so that a fresh Statics object, whose tables are empty, is filled
        /// again.
        /// </summary>
        public bool Registered;
    }
}
