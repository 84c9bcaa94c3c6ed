/*
 * Checks that a library keeps its meaning when it is written, read or given new guids, and that
 * damaged data ends in logged errors and not in an exception. Most tests start from one
 * description with many kinds of element, then cut, bend or edit the result. Playing it is the
 * proof that the links hold: X at 5 must lead to the clips c, d and long.
 */
namespace TripleBout.Anim.Tests.Model;

public class LibraryFileTests
{
    /// <summary>One of every kind of element.</summary>
    private const string Everything = """
        variables: {X: {min: 2, max: 5, start: 3, rise: 4, wraps: true}, Stick: {stick: [Across, Up], threshold: 0.3}}
        machines:
          M:
            states:
              A: {clips: [a, {clip: b, chance: 2, move: [1, 2, 3]}], pickEachLoop: true, to: [If]}
              Mix: {blend: Mix, in: 0.1, to: [Sub]}
              Sub: {machine: Inner, cost: 3}
              Beside: {parallel: Upper}
            conditions: {If: {when: X > 4, to: [Also]}, Also: {when: X < 1 or = 5, reacts: false, to: [Mix]}}
            triggers: {Go: {to: [Sub], force: true}}
          Inner: {states: {E: {clip: empty}}}
          Upper: {layer: 1, additive: true, bones: [Spine, {only: Hips}], states: {D: {clip: d}}}
        blends:
          Mix:
            wrap: PingPong
            nodes:
              x: {variable: X}
              s: {split: x, ranges: {low: [0, 0.6], high: [0.4, 1]}}
              way: {direction: x}
              least: {min: [s.high, x]}
              most: {max: [s.low, way.1]}
              c: {clip: c, weight: least}
              long: {clip: long, weight: most, pace: c.time}
        """;

    [Fact]
    public void A_library_survives_a_round_trip_through_its_file()
    {
        var saved = Save(Puppet.Compile(Everything));

        using var puppet = new Puppet(LibraryFile.Read("Saved", saved));
        var variable = (IMirelFloatVariable)puppet.Library.FindVariable("X")!;
        Assert.Equal((2, 3, 5), (variable.Min, variable.Value, variable.Max));
        // X rises at 4 a second, so it gets from 3 to 5 in half a second at most. Then If (X > 4)
        // and Also (X = 5) are both met and lead from A to Mix, whose blend plays c and long,
        // while Upper plays d.
        puppet.Set("X", 5);
        puppet.Advance(1);
        Assert.Equal("c d long", puppet.Playing);
        // Reading, running and writing once more must give the same bytes, so nothing may be lost,
        // reordered or renamed on the way.
        Assert.Equal(saved, Save(LibraryFile.Read("Saved", saved)!));

        static byte[] Save(MirelLibraryAsset asset)
        {
            using var source = new Puppet(asset);
            return LibraryFile.Write(new() { Config = source.Library.WriteToConfig() });
        }
    }

    [Fact]
    public void Fresh_guids_keep_every_reference()
    {
        var asset = Puppet.Compile(Everything);
        Dictionary<string, string> renamed = [];
        // Fills the dictionary with the new guids as its values. A link that kept an old guid
        // would lead nowhere, and the clips below would differ.
        asset.Config.RegenerateGuids(renamed);

        using var puppet = new Puppet(asset);
        puppet.Set("X", 5);
        puppet.Advance(1);

        Assert.Contains(puppet.Library.Guid, renamed.Values);
        Assert.Equal("c d long", puppet.Playing);
    }

    [Fact]
    public void A_truncated_file_gives_one_error_line()
    {
        var bytes = LibraryFile.Write(Puppet.Compile(Everything));
        using var puppet = new Puppet("variables: {}");

        // The length stays below the full size, so each piece is truly cut. Errors are taken in
        // each round, so Single counts those of one read.
        for (var length = 0; length < bytes.Length; length += 7)
        {
            Assert.Null(LibraryFile.Read("Cut", bytes[..length]));
            Assert.StartsWith("[Mirel] The library file \"Cut\" is damaged", Assert.Single(puppet.TakeErrors()), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_file_with_wrong_bytes_is_refused_or_plays_but_never_throws()
    {
        var sound = LibraryFile.Write(Puppet.Compile(Everything));
        // The fixed seed gives the same thousand damaged files in each run, so a failure can be
        // repeated.
        var random = new Random(1);
        for (var round = 0; round < 1000; round++)
        {
            byte[] bytes = [.. sound];
            // About half of the new values are drawn from 0 to 15 and the others from the whole
            // range of a byte.
            bytes[random.Next(bytes.Length)] = (byte)random.Next(random.Next(2) == 0 ? 16 : 256);
            // Must exist before the read, which happens before the second Puppet is built and may
            // already log errors.
            using var reader = new Puppet("variables: {}");
            using var puppet = new Puppet(LibraryFile.Read("Bent", bytes));
            puppet.Set("X", 5);
            puppet.Advance(0.7f);
            puppet.Trigger("Go");
            puppet.Step(2);

            Assert.All(reader.TakeErrors().Concat(puppet.TakeErrors()), line => Assert.StartsWith("[Mirel] ", line, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("conditions", "lead back to it")]
    [InlineData("parents", "lies inside itself")]
    [InlineData("count", "is too long")]
    public void An_inconsistent_library_is_refused_with_one_error_line(string damage, string reason)
    {
        // The damage is done to the compiled config because the compiler itself refuses loops and
        // machines inside themselves. Nodes 4 and 5 follow the four states of M and are its
        // conditions If and Also; a link from Also to If closes a loop. Inner already runs inside
        // M, so making it the parent of M closes another.
        var asset = Puppet.Compile(Everything);
        var (machine, inner) = (asset.Config.StateGraphConfigs[0], asset.Config.StateGraphConfigs[1]);
        var (head, tail) = (machine.NodeConfigs[4].NodeSlotConfigs[0], machine.NodeConfigs[5].NodeSlotConfigs[0]);
        if (damage == "conditions")
            tail.NodePortOutputs[0].NodePortLinkGuids.Add(head.NodePortInputs[0].NodePortConfig.Strings.Get(ConfigKeys.Guid, ""));
        else if (damage == "parents")
            machine.GraphConfig.Strings.Set(ConfigKeys.ParentGraphGuid, inner.GraphConfig.Strings.Get(ConfigKeys.Guid, ""));
        else
            machine.GraphConfig.Ints.Set(ConfigKeys.MixingTransformCount, int.MaxValue);

        using var puppet = new Puppet(asset);
        // The constructor has taken a step already; this further one shows that the error is not
        // logged again.
        puppet.Step();

        Assert.Null(puppet.Controller.LibraryRuntime);
        Assert.Contains(reason, Assert.Single(puppet.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_keeps_the_first_default_that_it_is_asked_with_and_bears_a_name_without_a_value()
    {
        var table = new MirelFloatTable();
        // The first call stores 2, so the second gets 2 and not its own default of 3. Case matters
        // here: "min" is a separate entry.
        Assert.Equal((2, 2, 3), (table.Get("Min", 2), table.Get("Min", 3), table.Get("min", 3)));

        table.Names.Add("Lost");
        Assert.Equal(4, table.Get("Lost", 4));
        // The clone leaves out "Lost", the name that was added without a value.
        Assert.Equal(["Min", "min"], table.Clone().Names);
    }
}
