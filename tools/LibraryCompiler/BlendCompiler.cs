/*
 * Turns one blend section into a graph of the library, node by node. Compile picks a writer from
 * Kinds by the key that a node carries; the writer adds the node's record and slots, then declares
 * the values that it takes in and puts out by name. The links between those names are joined once,
 * after the last node. Nodes that play a nested state go through StateCompiler instead of adding a
 * record here.
 */
using MirelInternal;

namespace TripleBout.LibraryCompiler;

/// <summary>Writes a blend graph. A node's kind is the one key of <see cref="Kinds"/> that it has; it names the values that feed it.</summary>
internal static class BlendCompiler
{
    /// <summary>
    /// Order counts: the first key found on a node decides its kind, so a node with both "min" and
    /// "clip" is written as a "min".
    /// </summary>
    private static readonly (string Key, Action<GraphDraft, Section> Write)[] Kinds =
    [
        ("variable", Variable),
        ("split", Split),
        ("direction", Direction),
        ("min", (graph, node) => Fold(graph, node, "min", MirelNodeType.FloatMin, MirelNodeSlotType.FloatMin)),
        ("max", (graph, node) => Fold(graph, node, "max", MirelNodeType.FloatMax, MirelNodeSlotType.FloatMax)),
        ("clip", Clip),
        ("clips", State),
        ("blend", State),
        ("machine", State),
    ];

    public static void Compile(LibraryDraft library, Section blend)
    {
        var graph = new GraphDraft(library, MirelGraphType.Blend, $"blends/{blend.Name}", blend);
        graph.Config.GraphConfig.Wrap(library.Setting(blend, "wrap"));
        graph.Config.GraphConfig.Flag(ConfigKeys.SyncAnims, blend["sync"]);
        foreach (var node in LibraryDraft.Named(blend.Require("nodes").Entries))
        {
            // When no key matches, FirstOrDefault yields a default tuple whose Write is null, and
            // that is what leads to the fault.
            var write = Kinds.FirstOrDefault(kind => node[kind.Key] is not null).Write
                ?? throw node.Fault($"\"{node.Name}\" needs one of {string.Join(", ", Kinds.Select(kind => kind.Key))}.");
            write(graph, node);
        }
        // Has to stay after the loop, when each node has declared its values.
        graph.JoinLinks();
    }

    private static void Variable(GraphDraft graph, Section node)
    {
        var (_, slot) = graph.AddNode(node, MirelNodeType.FloatVariable, MirelNodeSlotType.FloatVariable);
        var variable = node.Require("variable");
        slot.NodeSlotConfig.Strings.Set(ConfigKeys.VariableGuid, graph.Library.VariableGuid(variable, variable.Text));
        graph.AddValueOut(slot, node, node.Name);
    }

    private static void Split(GraphDraft graph, Section node)
    {
        var (record, controller) = graph.AddNode(node, MirelNodeType.FloatBlend, MirelNodeSlotType.FloatBlendController);
        graph.AddValueIn(controller, node, node.ItemsOf("split"));
        graph.AddValueIn(controller, node, node.ItemsOf("times"));
        foreach (var range in node.Require("ranges").Entries)
        {
            // Takes exactly two numbers, lower first: [0.2, 0.5] and [0.5, 0.5] pass, while [0.5,
            // 0.2], [0, 1.5] or a single number is a fault.
            if (range.Items is not [{ Number: >= 0 } min, { Number: <= 1 } max] || min.Number > max.Number)
                throw range.Fault($"\"{range.Name}\" needs a range within [0, 1].");
            var entry = graph.AddSlot(record, range, MirelNodeSlotType.FloatBlendEntry);
            entry.NodeSlotConfig.Number(ConfigKeys.Min, min);
            entry.NodeSlotConfig.Number(ConfigKeys.Max, max);
            // A range is its own output, named after node and range: range "slow" of node "pace"
            // is read as "pace.slow".
            graph.AddValueOut(entry, range, $"{node.Name}.{range.Name}");
        }
    }

    private static void Direction(GraphDraft graph, Section node)
    {
        var (_, slot) = graph.AddNode(node, MirelNodeType.DirectionBlend, MirelNodeSlotType.DirectionBlend);
        graph.AddValueIn(slot, node, node.ItemsOf("direction"));
        graph.AddValueIn(slot, node, node.ItemsOf("times"));
        // Outputs are numbered from 0, so other nodes read them as the node's name with ".0", ".1"
        // and so on.
        for (var i = 0; i < MirelDirectionBlendNodeSlot.Directions; i++)
            graph.AddValueOut(slot, node, $"{node.Name}.{i}");
    }

    private static void Fold(GraphDraft graph, Section node, string key, MirelNodeType type, MirelNodeSlotType slotType)
    {
        var (_, slot) = graph.AddNode(node, type, slotType);
        // Each source gets an input of its own, unlike the other writers, which pass a key's whole
        // list in one call.
        foreach (var source in node.ItemsOf(key))
            graph.AddValueIn(slot, node, [source]);
        graph.AddValueOut(slot, node, node.Name);
    }

    private static void Clip(GraphDraft graph, Section node)
    {
        var (_, slot) = graph.AddNode(node, MirelNodeType.AnimationClip, MirelNodeSlotType.AnimationClip);
        var record = slot.NodeSlotConfig;
        record.Strings.Set(ConfigKeys.Name, node.Require("clip").Text);
        record.Number(ConfigKeys.BaseSpeed, node["speed"]);
        record.Number(ConfigKeys.MaxSpeed, node["topSpeed"]);
        record.RootMotion(node, ConfigKeys.ApplyMovement, ConfigKeys.MovementAmount, ConfigKeys.RotationAmount);
        graph.AddValueIn(slot, node, node.ItemsOf("weight"));
        graph.AddValueIn(slot, node, node.ItemsOf("pace"));
        // A clip puts out its time under "name.time"; its bare name is not declared as a value
        // here.
        graph.AddValueOut(slot, node, $"{node.Name}.time");
    }

    /// <summary>
    /// StateCompiler writes the node and returns its slot, so only the weight is left to connect.
    /// </summary>
    private static void State(GraphDraft graph, Section node) => graph.AddValueIn(StateCompiler.Compile(graph, node).Slot, node, node.ItemsOf("weight"));
}
