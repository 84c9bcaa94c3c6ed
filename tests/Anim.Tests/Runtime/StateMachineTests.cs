/*
 * Drives state machines through the puppet's controller and checks them from two sides: the enter
 * and exit calls noted by `Watch`, and the weight, time and enabled flag of the player's tracks.
 * `TakeCalls` returns the calls noted since it was last read, with + for entering and - for
 * leaving. Most tests write a small YAML graph, change state by a call, a variable or the passing
 * of time, and then compare. Later tests cover machines nested in a state, run in parallel or
 * placed inside a blend.
 */
using TripleBout.Engine.Clips;

namespace TripleBout.Anim.Tests.Runtime;

public class StateMachineTests
{
    private const string Three = """
        machines:
          M:
            states:
              A: {clip: a, out: 0.5, to: [B]}
              B: {clip: b, in: 1, to: [C]}
              C: {clip: c}
        """;

    /// <summary>
    /// A path costs the sum of the states it passes through, so 1 against 2 goes by B. A tie goes
    /// by C here, and a negative cost bars a state, even against a cost of 5. With both barred
    /// there is no path and the call returns false. A is not watched, so its exit is missing from
    /// the expected text.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "+B -B +D")]
    [InlineData(2, 1, "+C -C +D")]
    [InlineData(1, 1, "+C -C +D")]
    [InlineData(5, -1, "+B -B +D")]
    [InlineData(-1, -1, "")]
    public void A_transition_takes_the_cheapest_path(int costOfB, int costOfC, string expected)
    {
        using var puppet = new Puppet($$"""
            machines:
              M:
                states:
                  A: {clip: a, to: [B, C]}
                  B: {clip: b, cost: {{costOfB}}, to: [D]}
                  C: {clip: c, cost: {{costOfC}}, to: [D]}
                  D: {clip: d}
            """);
        puppet.Watch("M", "B", "C", "D");

        Assert.Equal(expected != "", puppet.Controller.TransistionToState("M", "D"));
        puppet.Advance(1);

        Assert.Equal(expected, puppet.TakeCalls());
    }

    [Fact]
    public void A_transition_fades_each_state_over_its_own_time_and_reverses_from_where_it_is()
    {
        using var puppet = new Puppet(Three);
        puppet.Step();
        puppet.Controller.TransistionToState("M", "B");

        // A quarter second is half of A's 0.5 fade out and a quarter of B's 1 second fade in, so
        // the two weights need not add up to 1.
        puppet.Advance(0.25f);
        Assert.Equal(0.5, puppet["a"].Weight, 0.001);
        Assert.Equal(0.25, puppet["b"].Weight, 0.001);

        // The new fade starts from the present weights at a rate of 1 per second: A climbs from
        // 0.5 to 0.7 while B drops from 0.25 to 0.05.
        puppet.Controller.ForceState("M", "A", 1);
        puppet.Advance(0.2f);
        Assert.Equal(0.7, puppet["a"].Weight, 0.001);
        Assert.Equal(0.05, puppet["b"].Weight, 0.001);

        // Both fades have run past their ends by now, so A must stop at exactly 1 and B must be
        // switched off, not merely weightless.
        puppet.Advance(0.4f);
        Assert.Equal((1, false), (puppet["a"].Weight, puppet["b"].Enabled));
    }

    [Fact]
    public void A_state_that_plays_once_moves_on_an_out_time_before_its_end_and_a_dead_end_stops_the_machine()
    {
        using var puppet = new Puppet("""
            defaults: {wrap: Once}
            machines: {M: {states: {A: {clip: a, to: [B]}, B: {clip: b}}}}
            """);

        // The clip lasts 1 second. At 0.72 A still holds, and by 0.80 it has given way to B, so
        // the change comes before the clip's end. The track clamps although the graph says Once,
        // which keeps the last pose available during the fade.
        puppet.Advance(0.72f);
        Assert.Equal(("A", ClipWrap.ClampForever), (puppet.State, puppet["a"].Wrap));
        puppet.Advance(0.08f);
        Assert.Equal("B", puppet.State);

        // B has no state to go on to, so when its clip is over the machine itself stops and no
        // clip is left playing.
        puppet.Advance(1.1f);
        Assert.False(puppet.Controller.IsStateMachineActive("M"));
        Assert.Equal("", puppet.Playing);
    }

    [Fact]
    public void Callbacks_run_inside_the_call_and_updates_get_the_scaled_time()
    {
        using var puppet = new Puppet(Three);
        puppet.Watch("M", "A", "B");
        var played = 0f;
        puppet.Controller.SetStateUpdatedDelegate("M", "B", seconds => played += seconds);
        puppet.Controller.SetGlobalSpeed(2);

        // A is already the current state and no restart is allowed, so the call returns false and
        // notes nothing.
        Assert.False(puppet.Controller.ForceState("M", "A"));
        puppet.Controller.ForceState("M", "B");
        // No frame has run since `ForceState`, which shows that both callbacks fired before it
        // returned.
        Assert.Equal("-A +B", puppet.TakeCalls());
        puppet.Advance(0.5f);
        // Half a second at global speed 2 reaches the delegate as 1 second.
        Assert.Equal(1, played, 0.001);

        // With a restart allowed, going to the present state leaves and enters it again and
        // rewinds its track to 0.
        puppet.Controller.TransistionToState("M", "B", allowStateRestart: true);
        Assert.Equal(("-B +B", 0), (puppet.TakeCalls(), puppet["b"].Time));
    }

    /// <summary>
    /// Forcing C from B's enter callback comes last and wins. Forcing it from A's exit callback
    /// happens before the outer call has entered B, so C is entered and left again and B remains.
    /// Either way the half second that follows outlasts the fade, and a single track may stay
    /// enabled.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "C", "c")]
    [InlineData(true, 0.1f, "C", "c")]
    [InlineData(false, 0, "B", "b")]
    [InlineData(false, 0.1f, "B", "b")]
    public void One_state_is_left_playing_when_a_callback_changes_the_state_again(bool onEntering, float fade, string state, string clip)
    {
        using var puppet = new Puppet(Three);
        puppet.Watch("M", "C");
        if (onEntering)
            puppet.Controller.SetStateEnteredDelegate("M", "B", () => puppet.Controller.ForceState("M", "C", fade));
        else
            puppet.Controller.SetStateExitedDelegate("M", "A", () => puppet.Controller.ForceState("M", "C", fade));

        puppet.Controller.ForceState("M", "B", fade);
        puppet.Advance(0.5f);

        Assert.Equal(onEntering ? "+C" : "+C -C", puppet.TakeCalls());
        Assert.Equal(state, puppet.State);
        Assert.Equal(clip, Assert.Single(puppet.Player.Tracks, track => track.Enabled).Name);
    }

    [Fact]
    public void A_nested_machine_is_entered_by_its_conditions_and_hands_back_when_it_ends()
    {
        using var puppet = new Puppet("""
            defaults: {in: 0.05, out: 0.05}
            variables: {Blow: {max: 2}}
            machines:
              M:
                states: {Rest: {clip: a, to: [Hit]}, Hurt: {machine: Hurt, to: [Rest]}}
                conditions: {Hit: {when: Blow > 0, to: [Hurt]}}
              Hurt:
                states:
                  Flinch: {clip: b, wrap: Once, to: [End]}
                  Fall: {clip: c, wrap: Once, to: [Rise]}
                  Rise: {clip: d, wrap: Once, to: [End]}
                conditions: {Light: {when: Blow = 1, to: [Flinch]}, Heavy: {when: Blow = 2, to: [Fall]}, End: {}}
            """);
        puppet.Watch("M", "Rest");
        puppet.Watch("Hurt", "Flinch", "Fall", "Rise");
        Assert.False(puppet.Controller.IsStateMachineActive("Hurt"));

        // Setting Blow to 2 carries M through Hit into the Hurt state, whose machine then picks
        // Heavy, since Light asks for exactly 1. That all happens before any frame is run.
        puppet.Set("Blow", 2);
        Assert.Equal("Fall", puppet.Controller.GetStateMachineCurrentState("Hurt"));
        // Fall and Rise play on although their condition no longer holds. With Blow at 0, Rest is
        // not left again once the nested machine has reached End and handed back.
        puppet.Set("Blow", 0);
        puppet.Advance(2.2f);

        Assert.Equal("-Rest +Fall -Fall +Rise -Rise +Rest", puppet.TakeCalls());
        Assert.False(puppet.Controller.IsStateMachineActive("Hurt"));
        Assert.Equal("a", puppet.Playing);
    }

    [Fact]
    public void Changing_state_allocates_nothing_once_each_way_has_been_gone()
    {
        using var puppet = new Puppet("""
            variables: {Blow: {}}
            machines:
              M:
                states: {Rest: {clip: a, to: [Hit]}, Hurt: {machine: Hurt, to: [Rest]}}
                conditions: {Hit: {when: Blow > 0, to: [Hurt]}}
                triggers: {Again: {to: [Rest]}}
              Hurt: {states: {Flinch: {clip: b, wrap: Once}}, conditions: {Light: {when: Blow = 1, to: [Flinch]}}}
            """);

        // The first four rounds may allocate while things are set up on first use. The fifth is
        // the one that must cost nothing.
        Assert.Equal(0, Enumerable.Range(0, 5).Select(_ => BytesOfOneRound()).ToArray()[^1]);

        long BytesOfOneRound()
        {
            // The counter covers this thread alone, and reading it inside the round keeps the
            // allocations of the LINQ chain out of the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            puppet.Set("Blow", 1);
            puppet.Set("Blow", 0);
            puppet.Advance(2);
            puppet.Trigger("Again");
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_parallel_machine_lives_with_its_parent_and_moves_only_its_own_bones()
    {
        using var puppet = new Puppet("""
            machines:
              M: {states: {Upper: {parallel: Upper}, A: {clip: a}, B: {clip: b}}}
              Upper: {layer: 2, bones: [Spine], states: {Wave: {clip: c}}}
            """);
        // Two equal keys hold each bone 1 unit up for the whole clip, so the moment at which the
        // pose is read does not matter.
        Vector3[] lifted = [Vector3.UnitY, Vector3.UnitY];
        puppet.Player.AddClip(new Clip(new ClipMotion("c", [new("Hips", [], lifted), new("Head", [], lifted)])));

        puppet.Controller.ForceState("M", "B");
        puppet.Step(2);
        Assert.Equal(("b c", 0, 2), (puppet.Playing, puppet["b"].Layer, puppet["c"].Layer));
        // The clip lifts both bones, but the Upper machine owns only Spine and what hangs below
        // it. Head moves and Hips stays at 0.
        Assert.Equal((0, 1), (puppet.Body.Find("Hips")!.LocalPosition.Y, puppet.Body.Find("Hips/Spine/Head")!.LocalPosition.Y));

        puppet.Controller.StopStateMachine("M");
        puppet.Step(2);
        Assert.False(puppet.Controller.IsStateMachineActive("Upper"));
        Assert.Equal("", puppet.Playing);
    }

    [Fact]
    public void A_machine_inside_a_blend_moves_weights_and_a_restart_keeps_its_state_weighted()
    {
        using var puppet = new Puppet("""
            machines:
              M: {states: {Mix: {blend: Mix}}}
              Inner: {states: {A: {clip: a}, B: {clip: b}}}
            blends: {Mix: {nodes: {Inner: {machine: Inner}}}}
            """);
        puppet.Step();
        // B's track is enabled but has no weight, so it is missing from `Playing`. Inside a blend
        // the machine shifts weights between tracks that are all running.
        Assert.Equal(("a", true), (puppet.Playing, puppet["b"].Enabled));

        puppet.Controller.ForceState("Inner", "B", 0.5f);
        puppet.Advance(0.25f);
        Assert.Equal(0.5, puppet["b"].Weight, 0.001);

        puppet.Advance(0.5f);
        // Here the state being left and the state being entered are the same. The fade out must
        // not win over the fade in, or nothing would be playing at the end.
        puppet.Controller.ForceState("Inner", "B", 0.5f, allowStateRestart: true);
        puppet.Advance(1);
        Assert.Equal("b", puppet.Playing);
    }

    [Fact]
    public void An_anim_list_picks_by_chance_on_every_loop_without_losing_its_weight()
    {
        using var puppet = new Puppet("machines: {M: {states: {A: {clips: [a, {clip: b, chance: 3}, {clip: c, chance: 0}], pickEachLoop: true}}}}");
        // Half a clip of offset puts every later sample in the middle of a loop, well away from
        // the moment of picking.
        puppet.Advance(0.5f);
        List<string> picks = [];
        for (var loop = 0; loop < 400; loop++)
        {
            puppet.Advance(1);
            picks.Add(puppet.Playing);
        }

        Assert.Equal(["a", "b"], picks.Distinct().Order());
        // The chances are 1 and 3, so b should come up in about 300 of 400 loops. A chance of 0
        // keeps c out entirely.
        Assert.InRange(picks.Count(pick => pick == "b"), 270, 330);
        Assert.Equal(0.5, puppet[puppet.Playing].NormalizedTime, 0.05);
    }

    /// <summary>
    /// A start in B still passes through A first, which is why A is entered and left once more
    /// before B.
    /// </summary>
    [Theory]
    [InlineData("A", "-A +A")]
    [InlineData("B", "-A +A -A +B")]
    public void An_exited_callback_may_start_its_machine_again_as_it_ends(string restartIn, string expected)
    {
        using var puppet = new Puppet("machines: {M: {states: {A: {clip: a, wrap: Once, out: 0}, B: {clip: b}}}}");
        List<string> calls = [];
        var restarted = false;
        puppet.Controller.SetStateEnteredDelegate("M", "A", () => calls.Add("+A"));
        puppet.Controller.SetStateEnteredDelegate("M", "B", () => calls.Add("+B"));
        puppet.Controller.SetStateExitedDelegate("M", "A", () =>
        {
            calls.Add("-A");
            // The restart can make A exit again, so without this flag the callback would keep
            // restarting the machine.
            if (!restarted)
            {
                restarted = true;
                puppet.Controller.StartStateMachine("M", 0, restartIn);
            }
        });
        // A ends after 1 second, as its out time is 0. The remaining half second is too short for
        // a restarted A to end a second time.
        puppet.Advance(1.5f);

        Assert.Equal((restartIn, restartIn.ToLowerInvariant()), (puppet.State, puppet.Playing));
        Assert.Equal(expected, string.Join(' ', calls));
    }
}
