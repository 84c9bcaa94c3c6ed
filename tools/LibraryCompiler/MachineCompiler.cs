/*
 * Fills one state graph from a section under `machines`. Compile writes the settings, hands states
 * to StateCompiler and conditions to ConditionCompiler, and writes the triggers itself. It joins
 * the links last, since a `to` list may name a node that comes later. Whether the machine is
 * parallel comes from the caller, which looks for a state that refers to it as `parallel`.
 */
using MirelInternal;
using TripleBout.Engine.Clips;

namespace TripleBout.LibraryCompiler;

/// <summary>Writes a state machine: its settings, then its states, conditions and triggers in the order of the description.</summary>
internal static class MachineCompiler
{
    public static void Compile(LibraryDraft library, Section machine, bool isParallel)
    {
        var graph = new GraphDraft(library, MirelGraphType.State, $"machines/{machine.Name}", machine);
        var settings = graph.Config.GraphConfig;
        WriteSettings(settings, machine, isParallel);

        var states = machine.Require("states");
        // States and conditions share one set of names, because a `to` list can lead to either.
        // Triggers are checked apart, as they have no input to link to.
        LibraryDraft.Named([.. states.Entries, .. machine.EntriesOf("conditions")]);
        // The fallback is the first state that is not parallel. If there is none, no initial GUID
        // is written.
        var initial = machine["initial"] is { } named
            ? states[named.Text] ?? throw named.Fault($"There is no state \"{named.Text}\".")
            : states.Entries.FirstOrDefault(state => state["parallel"] is null);
        foreach (var state in states.Entries)
        {
            var (node, slot) = StateCompiler.Compile(graph, state);
            // Comparing references works because a section hands out the same object each time a
            // key is looked up.
            if (state == initial)
                settings.Strings.Set(ConfigKeys.InitialStateGuid, node.NodeConfig.Strings.Peek(ConfigKeys.Guid, ""));
            if (state["parallel"] is not null)
                continue;
            graph.AddWayIn(slot, state);
            graph.AddWayOut(slot, state);
        }

        foreach (var condition in machine.EntriesOf("conditions"))
            ConditionCompiler.Compile(graph, condition);
        foreach (var trigger in LibraryDraft.Named(machine.EntriesOf("triggers")))
            WriteTrigger(graph, trigger);
        graph.JoinLinks();
    }

    private static void WriteSettings(MirelConfigDictionary settings, Section machine, bool isParallel)
    {
        settings.Bools.Set(ConfigKeys.Parallel, isParallel);
        settings.Flag(ConfigKeys.StartActive, machine["startActive"]);
        settings.Flag(ConfigKeys.UseInitialState, machine["useInitial"]);
        settings.Number(ConfigKeys.Weight, machine["weight"]);
        // The cast drops any fraction, so 1.9 becomes layer 1.
        settings.Ints.Set(ConfigKeys.Layer, (int)(machine["layer"]?.Number ?? 0));
        settings.Ints.Set(ConfigKeys.BlendMode, (int)(machine["additive"]?.Flag == true ? ClipBlend.Additive : ClipBlend.Blend));

        var bones = machine.ItemsOf("bones");
        settings.Ints.Set(ConfigKeys.MixingTransformCount, bones.Length);
        // A bone given as plain text, such as `Spine`, is written as recursive; one given as
        // `only: Head` is not.
        foreach (var (i, bone) in bones.Index())
        {
            settings.Strings.Set(ConfigKeys.At(ConfigKeys.MixingTransformName, i), (bone.IsText ? bone : bone.Require("only")).Text);
            settings.Bools.Set(ConfigKeys.At(ConfigKeys.MixingTransformRecursive, i), bone.IsText);
        }
    }

    private static void WriteTrigger(GraphDraft graph, Section trigger)
    {
        var (_, slot) = graph.AddNode(trigger, MirelNodeType.Trigger, MirelNodeSlotType.Trigger);
        slot.NodeSlotConfig.Strings.Set(ConfigKeys.TriggerName, trigger.Name);
        slot.NodeSlotConfig.Flag(ConfigKeys.ForceTransition, trigger["force"]);
        // Makes a missing `to` a fault, where AddWayOut alone would take it for an empty list.
        trigger.Require("to");
        graph.AddWayOut(slot, trigger);
    }
}
