/*
 * Exercises the static `MirelFactory` against a compiled library: what slots and ports a new node
 * gets, which links are accepted, and which changes raise events. The helpers at the end build the
 * smallest graph needed, a Blend graph with a FloatMin node, and hand back its first slot. The
 * puppet supplies an ordinary library, which serves as the contrast to one opened for debugging.
 */
namespace TripleBout.Anim.Tests.Runtime;

public sealed class FactoryTests : IDisposable
{
    private readonly Puppet puppet = new("variables: {}");

    public void Dispose() => puppet.Dispose();

    [Fact]
    public void A_record_replaces_the_default_slots_and_missing_ports_are_made_up()
    {
        var record = new MirelNodeConfig { NodeSlotConfigs = [SlotRecord((int)MirelNodeSlotType.DirectionBlend), SlotRecord(99)] };
        // This blank port record goes into the output list, yet the second slot is expected to
        // count it as its one input.
        record.NodeSlotConfigs[1].NodePortOutputs.Add(new());

        var node = MirelFactory.CreateNode(Blend(puppet.Library), MirelNodeType.FloatBlend, record)!;

        // A port's own key decides its direction, whichever list holds it.
        Assert.Equal(
            [(MirelNodeSlotType.DirectionBlend, 2, 8), (MirelNodeSlotType.Base, 1, 0)],
            node.Slots.Select(slot => (slot.NodeSlotType, slot.Inputs.Count, slot.Outputs.Count)));

        static MirelNodeSlotConfig SlotRecord(int type)
        {
            var slot = new MirelNodeSlotConfig();
            slot.NodeSlotConfig.Ints.Set(ConfigKeys.NodeSlotType, type);
            return slot;
        }
    }

    [Fact]
    public void A_link_runs_from_an_output_to_an_input_of_another_node_and_only_once()
    {
        var graph = Blend(puppet.Library);
        var (first, second) = (MinSlot(graph), MinSlot(graph));

        // The ends are passed input first, yet the link's source is still the output port. The
        // next three calls return null: the same pair again, two ports of one node, and two
        // inputs.
        var link = Link(second.Inputs[0], first.Outputs[0]);

        Assert.Same(first.Outputs[0], link?.Source);
        Assert.Null(Link(first.Outputs[0], second.Inputs[0]));
        Assert.Null(Link(first.Outputs[0], first.Inputs[0]));
        Assert.Null(Link(first.Inputs[0], second.Inputs[1]));
        first.Outputs[0].Value = 0.7f;
        // The 0.7 had already crossed the link. Once the link is gone the later 0.2 stays behind,
        // so the second node still yields 0.7.
        Assert.True(MirelFactory.RemoveNodeLink(link));
        first.Outputs[0].Value = 0.2f;
        Assert.Equal(0.7f, second.Outputs[0].Value);
    }

    [Fact]
    public void An_authoring_tool_hears_only_of_its_own_library_which_keeps_its_records()
    {
        List<string> heard = [];
        MirelFactory.OnLibraryAdded += _ => heard.Add("+library");
        MirelFactory.OnGraphAdded += (_, _) => heard.Add("+graph");
        MirelFactory.OnNodeAdded += _ => heard.Add("+node");
        MirelFactory.OnNodeRemoved += _ => heard.Add("-node");
        MirelFactory.OnLibraryRemoved += _ => heard.Add("-library");

        var edited = MirelFactory.RequestLibraryDebugStart(Puppet.Compile("variables: {X: {}}"), null)!;
        MinSlot(Blend(puppet.Library));
        MirelFactory.RemoveNode(MinSlot(Blend(edited)).Parent);
        MirelFactory.RemoveLibrary(edited);
        // By now the edited library is removed, so this graph must add no sixth entry to the list.
        Blend(edited);

        Assert.Equal(["+library", "+graph", "+node", "-node", "-library"], heard);
        Assert.NotNull(edited.Variables[0].Config);
        Assert.Null(puppet.Library.Config);
    }

    private static IMirelGraph Blend(IMirelLibrary library) => MirelFactory.CreateGraph(library, MirelGraphType.Blend);

    private static IMirelNodeSlot MinSlot(IMirelGraph graph) => MirelFactory.CreateNode(graph, MirelNodeType.FloatMin)!.Slots[0];

    private static IMirelNodeLink? Link(IMirelNodePort from, IMirelNodePort to) => MirelFactory.CreateNodeLink(MirelNodeLinkType.Base, from, to);
}
