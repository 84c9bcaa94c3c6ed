/*
 * Checks how a blend turns variables into the weights and speeds of its clips. Most tests put a
 * few nodes into the shared frame of Mixing, let the run step, and read the clip tracks; the last
 * one starts and stops a blend directly.
 */
namespace TripleBout.Anim.Tests.Runtime;

public class BlendTests
{
    /// <summary>
    /// The ranges overlap from 0.4 to 0.6, where one output fades into the other: at 0.45 low is
    /// (0.6 - 0.45) / 0.2 = 0.75 and high is 0.25.
    /// </summary>
    private const string Split = "s: {split: x, ranges: {low: [0, 0.6], high: [0.4, 1]}}, ";
    private const string LowAndHigh = "a: {clip: a, weight: s.low}, b: {clip: b, weight: s.high}";
    private const string Compass = "s: {direction: x, times: y}, ";

    /// <summary>
    /// Two variables on one weight multiply, 0.45 * 0.5 = 0.225, but two outputs of one split give
    /// 0.75 and not their product. Point has no width between minimum and maximum and counts as 0.
    /// </summary>
    [Theory]
    [InlineData(Split + LowAndHigh, 0.2f, 1, 0)]
    [InlineData(Split + LowAndHigh, 0.45f, 0.75f, 0.25f)]
    [InlineData(Split + LowAndHigh, 0.8f, 0, 1)]
    [InlineData("s: {split: x, ranges: {low: [0, 0.5], high: [0.5, 1]}}, " + LowAndHigh, 0.5f, 0.5f, 0.5f)]
    [InlineData(Compass + "a: {clip: a, weight: s.2}, b: {clip: b, weight: s.3}", 0.3f, 0.3f, 0.2f)]
    [InlineData(Compass + "a: {clip: a, weight: s.2}, b: {clip: b, weight: s.4}", 0.1f, 0.4f, 0.1f)]
    [InlineData(Compass + "a: {clip: a, weight: s.0}, b: {clip: b, weight: s.6}", 1, 0.5f, 0)]
    [InlineData("lo: {min: [x, y]}, hi: {max: [x, y]}, a: {clip: a, weight: lo}, b: {clip: b, weight: hi}", 0.2f, 0.2f, 0.5f)]
    [InlineData(Split + "a: {clip: a, weight: [x, y]}, b: {clip: b, weight: [s.low, s.high]}", 0.45f, 0.225f, 0.75f)]
    [InlineData("p: {variable: Point}, a: {clip: a, weight: p}, b: {clip: b, pace: p}", 0, 0, 1)]
    public void Value_nodes_turn_variables_into_weights(string nodes, float x, float weightOfA, float weightOfB)
    {
        using var puppet = Mixing(nodes);

        puppet.Set("X", x);

        Assert.Equal(weightOfA, puppet["a"].Weight, 0.0001);
        Assert.Equal(weightOfB, puppet["b"].Weight, 0.0001);
    }

    /// <summary>
    /// Both clips weigh 0.5, so the shared rate is the mean of their own: clip a makes 1 cycle a
    /// second and long 0.5, which gives 0.75, or speeds of 0.75 and 1.5. A clip of no length adds a
    /// rate of 0.
    /// </summary>
    [Theory]
    [InlineData(true, "long", 1, 0.75f, 1.5f)]
    [InlineData(true, "long", -1, 0.75f, -1.5f)]
    [InlineData(false, "long", 1, 1, 1)]
    [InlineData(true, "empty", 1, 0.5f, 0)]
    public void Synchronised_clips_run_through_their_cycles_at_one_rate(bool sync, string other, int speed, float speedOfA, float speedOfOther)
    {
        using var puppet = Mixing(FormattableString.Invariant($"a: {{clip: a, weight: y}}, b: {{clip: {other}, weight: y, speed: {speed}}}"), sync);

        puppet.Step(3);

        Assert.Equal((speedOfA, speedOfOther), (puppet["a"].Speed, puppet[other].Speed));
    }

    [Fact]
    public void The_pace_input_moves_a_clip_between_its_two_speeds()
    {
        using var puppet = Mixing("a: {clip: a, pace: y, topSpeed: 3}", sync: false);
        puppet.Controller.SetGlobalSpeed(2);
        puppet.Step();

        // Halfway from 1 to 3 is 2, doubled by the global speed.
        Assert.Equal(4, puppet["a"].Speed);
    }

    [Fact]
    public void A_blend_with_no_machine_above_it_plays_and_stops()
    {
        using var puppet = new Puppet("blends: {Alone: {nodes: {a: {clip: a}}}}");
        var blend = Assert.Single(puppet.Library.BlendGraphs);

        blend.Start(0.1f);
        puppet.Advance(0.2f);
        Assert.Equal("a", puppet.Playing);

        blend.Stop(0.1f);
        puppet.Advance(0.2f);
        Assert.Equal("", puppet.Playing);
    }

    /// <summary>
    /// Y starts at 3 between 2 and 4, so y is 0.5. The spaces between closing braces are needed,
    /// since two together would end an interpolation.
    /// </summary>
    private static Puppet Mixing(string nodes, bool sync = true) => new($$"""
        variables: {X: {}, Y: {min: 2, max: 4, start: 3}, Point: {min: 1, max: 1} }
        machines: {M: {states: {Mix: {blend: Mix} } } }
        blends: {Mix: {sync: {{sync}}, nodes: {y: {variable: Y}, x: {variable: X}, {{nodes}} } } }
        """);
}
