/*
 * Checks what moves a machine from state to state: conditions on variables, chains of conditions,
 * and triggers. Each test describes a small machine, changes a variable or sends a trigger, and
 * compares the current state or the recorded order of exits and entries. Setting a variable
 * through the Puppet includes the step in which the library reacts.
 */
namespace TripleBout.Anim.Tests.Runtime;

public class ConditionAndTriggerTests
{
    [Theory]
    [InlineData("X < 1", "-1 0.5")]
    [InlineData("X <= 1", "-1 0.5 1")]
    [InlineData("X > 1", "2")]
    [InlineData("X >= 1", "1 2")]
    [InlineData("X != 1", "-1 0.5 2")]
    [InlineData("X = 1 or < -0.5", "-1 1")]
    [InlineData("X > 0 and < 2", "0.5 1")]
    public void A_condition_moves_the_machine_for_the_values_that_meet_its_test(string test, string expected)
    {
        float[] values = [-1, 0.5f, 1, 2];

        Assert.Equal(expected, string.Join(' ', values.Where(Moves).Select(value => FormattableString.Invariant($"{value}"))));

        bool Moves(float value)
        {
            using var puppet = new Puppet($$"""
                variables: {X: {min: -1, max: 2} }
                machines:
                  M:
                    states: {Start: {clip: c}, A: {clip: a, to: [If]}, B: {clip: b} }
                    conditions: {If: {when: {{test}}, to: [B]} }
                """);
            // Only A links to the condition, so the machine must stay in Start although the test
            // may be met. The value is set first, so the condition has to be judged on its present
            // value once A is entered.
            puppet.Set("X", value);
            Assert.Equal("Start", puppet.State);
            puppet.Controller.ForceState("M", "A");
            puppet.Step();
            return puppet.State == "B";
        }
    }

    /// <summary>
    /// Either condition may be met first, and the machine moves only when both are. It then picks
    /// C, because B costs 2.
    /// </summary>
    [Theory]
    [InlineData("X", "Y", true)]
    [InlineData("X", "Y", false)]
    [InlineData("Y", "X", false)]
    public void A_chain_waits_for_its_second_condition(string first, string second, bool tailReacts)
    {
        using var puppet = new Puppet($$"""
            variables: {X: {}, Y: {} }
            machines:
              M:
                states: {A: {clip: a, to: [Head]}, B: {clip: b, cost: 2}, C: {clip: c} }
                conditions: {Head: {when: X = 1, to: [Tail]}, Tail: {when: Y = 1, reacts: {{tailReacts}}, to: [B, C]} }
            """);

        puppet.Set(first, 1);
        Assert.Equal("A", puppet.State);
        puppet.Set(second, 1);
        Assert.Equal("C", puppet.State);
    }

    [Fact]
    public void A_condition_that_nothing_links_to_fires_from_any_state_once_for_each_edge()
    {
        using var puppet = new Puppet("""
            variables: {X: {}}
            machines: {M: {states: {A: {clip: a}, B: {clip: b}}, conditions: {Any: {when: X = 1, to: [B]}}}}
            """);

        puppet.Set("X", 1);
        Assert.Equal("B", puppet.State);
        // X is still 1, but its edge has been used, so the machine stays in A until X has gone to
        // 0 and come back.
        puppet.Controller.ForceState("M", "A");
        puppet.Step(5);
        Assert.Equal("A", puppet.State);

        puppet.Set("X", 0);
        puppet.Set("X", 1);
        Assert.Equal("B", puppet.State);
    }

    /// <summary>
    /// Walk has to pass through B. Leap may jump, and takes D because its cost of 0.5 is lower than
    /// that of C. Again leaves and enters the same state. NoWay has neither a path from A to D nor
    /// force, so nothing happens.
    /// </summary>
    [Theory]
    [InlineData("Walk", "-A +B -B +C")]
    [InlineData("LEAP", "-A +D")]
    [InlineData("Again", "-A +A")]
    [InlineData("NoWay", "")]
    [InlineData("Unknown", "")]
    public void A_trigger_goes_to_its_cheapest_state_by_a_path_or_by_force(string trigger, string expected)
    {
        using var puppet = new Puppet("""
            machines:
              M:
                states: {A: {clip: a, to: [B]}, B: {clip: b, to: [C]}, C: {clip: c}, D: {clip: d, cost: 0.5}}
                triggers: {Walk: {to: [C]}, Leap: {to: [C, D], force: true}, Again: {to: [A], force: true}, NoWay: {to: [D]}}
            """);
        puppet.Watch("M", "A", "B", "C", "D");

        puppet.Trigger(trigger);
        puppet.Advance(1);

        Assert.Equal(expected, puppet.TakeCalls());
    }

    [Fact]
    public void A_condition_gives_way_to_a_path_that_is_under_way()
    {
        using var puppet = new Puppet("""
            variables: {X: {}}
            machines:
              M:
                states: {A: {clip: a, to: [B]}, B: {clip: b, wrap: Once, to: [If, C]}, C: {clip: c}, D: {clip: d}}
                conditions: {If: {when: X = 1, to: [D]}}
            """);
        // The path to C leads through B, which plays its clip of one second to the end. X meets If
        // during that time, yet the machine goes on to C and not to D.
        puppet.Controller.TransistionToState("M", "C");
        puppet.Set("X", 1);
        Assert.Equal("B", puppet.State);
        puppet.Advance(1);
        Assert.Equal("C", puppet.State);
    }
}
