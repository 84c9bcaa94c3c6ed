/*
 * Turns a state into a node whose kind follows from the one content key it has. A state with clips
 * gets a list of them and an inner blend graph; the other kinds only store the GUID of the machine
 * or blend they hold. Compile then adds the transition settings that all kinds share and returns
 * the node with its first slot, to which the caller attaches ports.
 */
using MirelInternal;

namespace TripleBout.LibraryCompiler;

/// <summary>Writes a state, without its ports: those depend on whether a machine or a blend graph holds it.</summary>
internal static class StateCompiler
{
    /// <summary>Whether a state plays clips itself, and so has callbacks, rather than running a machine.</summary>
    public static bool PlaysClips(Section state) => (state["machine"] ?? state["parallel"]) is null;

    public static (MirelNodeConfig Node, MirelNodeSlotConfig Slot) Compile(GraphDraft graph, Section state)
    {
        var library = graph.Library;
        // Exactly one of the five keys may be present; none or several end in the fault. With
        // `clip`, the state itself is passed as the only clip, so `speed` or `move` beside it is
        // read as that clip's setting. Nest also reserves the machine or blend, so that a second
        // state cannot hold it.
        var (node, slot) = (state["clip"], state["clips"], state["blend"], state["machine"], state["parallel"]) switch
        {
            ({ }, null, null, null, null) => AnimList(graph, state, [state]),
            (null, { } clips, null, null, null) => AnimList(graph, state, clips.Items),
            (null, null, { } blend, null, null) =>
                Holder(MirelNodeType.BlendGraphState, MirelNodeSlotType.BlendGraphState, ConfigKeys.BlendGraphGuid, library.Nest("blends", blend)),
            (null, null, null, { } machine, null) =>
                Holder(MirelNodeType.StateMachineState, MirelNodeSlotType.StateMachineState, ConfigKeys.StateGraphGuid, library.Nest("machines", machine)),
            (null, null, null, null, { } machine) => Holder(
                MirelNodeType.ParallelStateMachineState, MirelNodeSlotType.ParallelStateMachineState, ConfigKeys.StateGraphGuid, library.Nest("machines", machine)),
            _ => throw state.Fault($"\"{state.Name}\" needs exactly one of clip, clips, blend, machine and parallel."),
        };
        // These fall back to the library's defaults; if neither place gives a value, nothing is
        // written.
        slot.NodeSlotConfig.Number(ConfigKeys.InTime, library.Setting(state, "in"));
        slot.NodeSlotConfig.Number(ConfigKeys.OutTime, library.Setting(state, "out"));
        slot.NodeSlotConfig.Number(ConfigKeys.InCost, library.Setting(state, "cost"));
        return (node, slot);

        (MirelNodeConfig, MirelNodeSlotConfig) Holder(MirelNodeType type, MirelNodeSlotType slotType, string key, string contentGuid)
        {
            var holder = graph.AddNode(state, type, slotType);
            holder.Slot.NodeSlotConfig.Strings.Set(key, contentGuid);
            return holder;
        }
    }

    private static (MirelNodeConfig, MirelNodeSlotConfig) AnimList(GraphDraft graph, Section state, Section[] clips)
    {
        var (node, slot) = graph.AddNode(state, MirelNodeType.AnimListState, MirelNodeSlotType.AnimListState);
        // The inner graph gets no nodes here, only its identity, name and wrap mode. Its path,
        // such as "machines/Body/Idle/content", keeps its GUID apart from the outer graph's.
        var content = graph.AddInnerGraph(state);
        content.Config.GraphConfig.Wrap(graph.Library.Setting(state, "wrap"));
        slot.NodeSlotConfig.Strings.Set(ConfigKeys.BlendGraphGuid, content.Guid);
        slot.NodeSlotConfig.Flag(ConfigKeys.RandomOnLoop, state["pickEachLoop"]);

        // The clips go into a second slot of the same node, while the first one holds the graph's
        // GUID and is the one returned.
        var list = graph.AddSlot(node, state, MirelNodeSlotType.AnimListStateCollection).NodeSlotConfig;
        list.Ints.Set(ConfigKeys.AnimCount, clips.Length > 0 ? clips.Length : throw state.Fault($"\"{state.Name}\" has no clips."));
        foreach (var (i, clip) in clips.Index())
        {
            string Key(string stem) => ConfigKeys.At(stem, i);

            // A clip given as plain text has no keys to look up, so its settings are null. For
            // `clips: [Walk, { clip: Run, speed: 2 }]` the count is 2, index 0 gets only a name
            // and no root motion, and index 1 also gets the speed.
            var settings = clip.IsText ? null : clip;
            list.Strings.Set(Key(ConfigKeys.AnimName), (settings?.Require("clip") ?? clip).Text);
            list.Number(Key(ConfigKeys.AnimChance), settings?["chance"]);
            list.Number(Key(ConfigKeys.AnimSpeed), settings?["speed"]);
            list.RootMotion(settings, Key(ConfigKeys.AnimApplyMovement), Key(ConfigKeys.AnimMovementAmount), Key(ConfigKeys.AnimRotationAmount));
        }
        return (node, slot);
    }
}
