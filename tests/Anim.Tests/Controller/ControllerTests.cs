/*
 * Checks how a controller answers its callers: bad names and types, a missing library, letter
 * case, instant changes, late clips, a library built anew and targets on another object. Each test
 * builds a Puppet, whose constructor already takes one step, so the machine stands in its first
 * state before the test's first call. The test then steps the run and compares states, playing
 * clips, positions and logged errors.
 */
using System.Globalization;
using TripleBout.Anim.Controller;
using TripleBout.Engine.Clips;

namespace TripleBout.Anim.Tests.Controller;

public class ControllerTests
{
    /// <summary>
    /// M starts by itself in Idle, so clip a is active from the beginning. Inner is reached only
    /// through Sub and does not run until something starts it, which is why forcing one of its
    /// states fails.
    /// </summary>
    private const string Small = """
        variables: {Slow: {rise: 1}, Lean: {axis: Across}}
        machines:
          M: {states: {Idle: {clip: a}, Sub: {machine: Inner}}}
          Inner: {states: {B: {clip: b}}}
        """;

    public static TheoryData<Func<MirelBaseController, bool>, string> BadCalls => new()
    {
        { c => c.SetFloat("Nope", 1), "Unable to find variable on Mirel Controller, \"Nope\"!" },
        { c => c.SetFloat("Lean", 1), "Invalid variable type found on Mirel Controller, \"Lean\"!" },
        { c => c.StartStateMachine("Nope"), "Unable to find state machine on Mirel Controller, \"Nope\"!" },
        { c => c.ForceState("Inner", "B"), "Unable to find active state machine on Mirel Controller, \"Inner\"!" },
        { c => c.SetStateExitedDelegate("M", "Sub", null), "Unable to find state in state machine on Mirel Controller, \"Sub\"!" },
        { c => c.SuspendAndPlayAnimation("a", 1, 0, 0), "Called SuspendAndPlayAnimation with an Animation that is already active, \"a\"!" },
        { c => c.SuspendAndPlayAnimations(["z"], 1, 0, 0, 0), "Called SuspendAndPlayAnimations with no valid animations in the input list!" },
    };

    /// <summary>
    /// The rows hold delegates, which the test runner cannot serialise, so they are enumerated only
    /// when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadCalls), DisableDiscoveryEnumeration = true)]
    public void A_bad_call_logs_one_line_and_changes_nothing(Func<MirelBaseController, bool> call, string message)
    {
        using var puppet = new Puppet(Small);

        Assert.False(call(puppet.Controller));

        Assert.Equal(["[Mirel] " + message], puppet.TakeErrors());
        puppet.Step();
        Assert.Equal("a", puppet.Playing);
    }

    [Fact]
    public void A_controller_without_a_library_answers_neutrally()
    {
        using var puppet = new Puppet(asset: null);
        puppet.Step();

        // The tuple is evaluated from left to right, which sets the order of the last three
        // errors. The first error comes from the start and is not repeated by later steps.
        Assert.Equal((1, "", false), (puppet.Controller.GetGlobalSpeed(), puppet.State, puppet.Controller.SetFloat("X", 1)));
        Assert.Equal(
            [
                "[Mirel] Failed to create library, no asset set!",
                "[Mirel] Trying to call GetGlobalSpeed on a Mirel Controller with no library!",
                "[Mirel] Trying to call GetStateMachineCurrentState on a Mirel Controller with no library!",
                "[Mirel] Trying to call SetFloat on a Mirel Controller with no library!",
            ],
            puppet.TakeErrors());
    }

    [Fact]
    public void Names_ignore_case_in_every_culture()
    {
        using var puppet = new Puppet(Small);
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("tr-TR");
        try
        {
            Assert.True(puppet.Controller.StartStateMachine("inner"));
            Assert.True(puppet.Controller.ForceState("m", "idle", 0, allowStateRestart: true));
        }
        finally
        {
            // Restored even when an assertion fails, so that nothing run later on this thread
            // inherits the culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(false, 0.5f, "Idle")]
    [InlineData(true, 1, "Full")]
    public void An_instant_change_skips_a_variables_rate_and_is_acted_on_at_once(bool instant, float expected, string state)
    {
        using var puppet = new Puppet("""
            variables: {Slow: {rise: 1}}
            machines: {M: {states: {Idle: {clip: a, to: [Filled]}, Full: {clip: b}}, conditions: {Filled: {when: Slow = 1, to: [Full]}}}}
            """);

        // With a rise of 1 the value climbs by 1 a second, so after 0.5 s it is 0.5 and Filled is
        // not met. The instant change reaches 1 at once, and Filled moves the machine to Full.
        puppet.Controller.SetFloat("Slow", 1, instant);
        puppet.Advance(0.5f);

        Assert.Equal(expected, puppet.Controller.GetFloat("Slow"), 0.001);
        Assert.Equal(state, puppet.State);
    }

    [Fact]
    public void A_clip_that_arrives_late_joins_its_running_state_after_a_recache()
    {
        using var puppet = new Puppet("machines: {M: {states: {A: {clip: late}}}}");
        puppet.Step();
        Assert.Contains("[Mirel] Trying to set an anim clip weight on an anim clip that doesn't exist, \"late\"!", puppet.TakeErrors());

        puppet.Player.AddClip(new Clip(ClipMotion.Still("late", 1)));
        puppet.Controller.RecacheAnimations();
        puppet.Step();

        Assert.Equal("late", puppet.Playing);
    }

    [Fact]
    public void Recreating_the_library_also_silences_a_machine_that_is_fading_out()
    {
        using var puppet = new Puppet("machines: {M: {states: {A: {clip: a}, B: {clip: b}}}}");
        puppet.Controller.ForceState("M", "B");
        puppet.Step(2);
        puppet.Controller.StopStateMachine("M", 1);
        // B has almost a second of fade-out left here, so it would still be heard of two steps
        // later if its weight were not cleared. The new library starts M in A.
        puppet.Controller.RecreateLibrary();
        puppet.Step(2);

        Assert.Equal("a", puppet.Playing);
    }

    [Fact]
    public void A_controller_can_be_added_once_and_drives_the_targets_that_it_is_given()
    {
        using var puppet = new Puppet("variables: {}");
        var asset = Puppet.Compile("machines: {M: {states: {A: {clip: a, move: [0, 0, 1]}}}}");
        var driver = new SceneObject("Driver");

        Assert.True(MirelBaseController.AddMirelController<MirelController>(driver, asset, puppet.Player, puppet.Body));
        Assert.False(MirelBaseController.AddMirelController<MirelController>(driver, asset, null, null));
        puppet.Advance(1);

        Assert.Contains("already has a controller", Assert.Single(puppet.TakeErrors()), StringComparison.Ordinal);
        // The driver itself stays at zero because the player and the body were handed in as
        // targets. One second, the length of clip a, carries the body about 1 along Z.
        Assert.Equal(("a", Vector3.Zero), (puppet.Playing, driver.WorldPosition));
        Assert.Equal(1, puppet.Body.WorldPosition.Z, 0.05);
    }
}
