/*
 * Plays clips that carry movement and checks where the body ends up, with and without a delegate
 * that can claim the motion.
 */
using TripleBout.Engine.Bodies;

namespace TripleBout.Anim.Tests.Runtime;

public class RootMotionTests
{
    [Fact]
    public void Clips_move_and_turn_the_object_along_its_own_axes()
    {
        using var puppet = new Puppet("machines: {M: {states: {Turn: {clip: a, turn: [0, 90, 0]}, Walk: {clip: b, speed: 2, move: [0, 0, 1.5]}}}}");

        // One second of Turn faces the body 90 degrees round. Walk then covers 1.5 at double
        // speed, 3 units along its own Z axis, which now lies along world X.
        puppet.Advance(1);
        puppet.Controller.ForceState("M", "Walk", 0);
        puppet.Advance(1);

        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), puppet.Body.WorldPosition), 0.1);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_callback_may_take_the_motion_over_and_a_walking_body_keeps_to_its_floor(bool takesOver, float moved)
    {
        using var puppet = new Puppet("machines: {M: {states: {A: {clip: a, move: [0, -1, 1]}}}}");
        puppet.Body.Add<WalkingBody>();
        puppet.Controller.RecreateLibrary();
        var offered = 0f;
        puppet.Controller.SetApplyMovementDelegate((distance, _, _) =>
        {
            offered += distance.Z;
            // True leaves the body where it was, false lets it move by 1. The downward part of the
            // move is lost in both cases.
            return takesOver;
        });

        puppet.Advance(1);

        Assert.Equal(1, offered, 0.02);
        Assert.Equal(0, Vector3.Distance(new(0, 0, moved), puppet.Body.WorldPosition), 0.02);
    }
}
