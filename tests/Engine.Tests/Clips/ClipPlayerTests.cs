/*
 * Checks how a clip player fires events, blends layers and additive clips, and holds a pose at the
 * end. Each test gets a fresh figure with an arm and a leg, starts tracks through Start, advances
 * the player by hand and reads the bones' X or the numbers the listener heard.
 */
using TripleBout.Engine.Clips;

namespace TripleBout.Engine.Tests.Clips;

public class ClipPlayerTests
{
    private readonly ClipPlayer player;
    private readonly SceneObject arm;
    private readonly SceneObject leg;
    private readonly Listener listener = new();

    public ClipPlayerTests()
    {
        _ = new Run(new RunOptions());
        var figure = new SceneObject("figure");
        (arm, leg) = (figure.AddChild("arm"), figure.AddChild("leg"));
        figure.Add(listener);
        player = figure.Add<ClipPlayer>();
    }

    /// <summary>
    /// The clip lasts one second. PingPong at three steps of 0.75 reaches 2.25: up to 1, back to 0,
    /// then on to 0.25, and each turning point fires once. Loop at two steps of -0.75 stops exactly
    /// on 0.5, where the 5 is not yet expected.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 1 / 60f, 200, "0 5 10")]
    [InlineData(ClipWrap.Once, 5f, 2, "0 5 10")]
    [InlineData(ClipWrap.ClampForever, 0.25f, 20, "0 5 10")]
    [InlineData(ClipWrap.Loop, 0.25f, 9, "0 5 10 0 5 10 0")]
    [InlineData(ClipWrap.Loop, 2.25f, 1, "0 5 10 0 5 10 0")]
    [InlineData(ClipWrap.Loop, -0.75f, 2, "0 10 5 0 10")]
    [InlineData(ClipWrap.PingPong, 0.75f, 3, "0 5 10 5 0")]
    [InlineData(ClipWrap.Loop, 0f, 5, "")]
    public void An_event_fires_once_for_each_crossing(ClipWrap wrap, float step, int steps, string expected)
    {
        var track = Start("slide", from: 0, to: 1);
        track.Wrap = wrap;
        // Added out of order, the events must still fire in order of time.
        foreach (var tenths in (int[])[10, 0, 5])
            track.Clip.AddEvent(new ClipEvent(tenths / 10f, nameof(Listener.Hear), tenths));

        for (var i = 0; i < steps; i++)
            player.Advance(step);

        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void A_higher_layer_takes_its_weight_first_and_only_on_its_mixed_bones()
    {
        Start("base", 10, 10);
        var upper = Start("upper", 20, 20);
        (upper.Layer, upper.Weight) = (1, 0.25f);
        upper.AddMixedBone(arm);

        player.Advance(0.1f);

        // The arm takes 0.25 of 20 and the remaining 0.75 of 10, which is 12.5. The leg is not
        // mixed into the upper track and stays at 10.
        Assert.Equal((12.5f, 10f), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void An_additive_clip_adds_its_change_without_piling_up()
    {
        Start("base", 10, 10);
        Start("lean", 100, 104).Blend = ClipBlend.Additive;

        player.Advance(0.25f);
        player.Advance(0.25f);

        // Halfway, the lean has changed by 2 from its first frame, giving 12. Adding the first
        // step's change of 1 again would give 13.
        Assert.Equal(12, arm.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void The_last_pose_holds_when_a_clip_has_ended()
    {
        var track = Start("fall", 0, 3);

        player.Advance(2);
        // The first step ends the track, so this one shows that the pose stays without it.
        player.Advance(1);

        Assert.False(track.Enabled);
        Assert.Equal(3, arm.LocalPosition.X, 1e-3f);
    }

    private ClipTrack Start(string name, float from, float to)
    {
        // Frames 0 to 30 run evenly between the two values, so frame 15 is halfway.
        Vector3[] slide = [.. Enumerable.Range(0, 31).Select(frame => new Vector3(float.Lerp(from, to, frame / 30f), 0, 0))];
        var track = player.AddClip(new Clip(new ClipMotion(name, [new("arm", [], slide), new("leg", [], slide)])));
        (track.Enabled, track.Weight) = (true, 1);
        return track;
    }

    private sealed class Listener : Component
    {
        public List<int> Heard { get; } = [];

        public void Hear(int number) => Heard.Add(number);
    }
}
