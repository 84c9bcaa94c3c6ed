/*
 * Checks posing from the single arm up to the finished clips. One test solves an arm on a fresh
 * figure and one replays baked curves through the skeleton to compare them with the solved frames.
 * The others examine the shipped clips for sliding feet, jumps between strikes, flipping joints
 * and the distance kept between fighters. All but the first use MotionSources.Shipped, which is
 * baked once and shared, so no test may change its figures.
 */
using TripleBout.ContentBuilder.Motion.Choreography;
using TripleBout.ContentBuilder.Motion.Posing;
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Clips;

namespace TripleBout.ContentBuilder.Tests.Motion;

public class PosingTests
{
    /// <summary>
    /// The first two targets are within reach, at 0.4 and, by the 3-4-5 triangle, at 0.5. The third
    /// is 3 away, so the hand stops 0.58 along the same direction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.4f, 0.4f)]
    [InlineData(0.3f, 0.4f, 0, 0.5f)]
    [InlineData(0, 0, 3, 0.58f)]
    public void An_arm_reaches_its_target_or_points_at_it_with_the_elbow_on_the_side_asked_for(float x, float y, float z, float reach)
    {
        var figure = new Figure();
        var (shoulder, direction) = (figure.Position(Bone.UpperArmR), Vector3.Normalize(new(x, y, z)));

        TwoBoneIk.Solve(figure, Bone.UpperArmR, shoulder + new Vector3(x, y, z), bend: -Vector3.UnitY, restBend: -Vector3.UnitZ);

        Assert.Equal(0, Vector3.Distance(shoulder + direction * reach, figure.Socket(Bone.HandR)), 0.003f);
        // Crossing with the arm's direction drops the part that lies along the arm, so a positive
        // product means that the elbow is on the lower side. It must hold for the far target too,
        // so even that arm keeps a slight bend.
        Assert.True(Vector3.Dot(Vector3.Cross(direction, figure.Position(Bone.ForearmR) - shoulder), Vector3.Cross(direction, -Vector3.UnitY)) > 0);
    }

    [Fact]
    public void The_baked_curves_put_every_joint_where_it_was_solved()
    {
        var (clip, blow) = MotionSources.Shipped.Sets[8].Select(strike => (strike.Clip, strike.Blows[0])).Last();
        var curves = clip.ToMotion().Curves.ToDictionary(curve => curve.Bone);

        var placed = new Matrix4x4[Skeleton.Nodes.Count];
        foreach (var (i, node) in Skeleton.Nodes.Index())
        {
            // A bone without a curve stays at its rest rotation, and a curve without positions
            // keeps the rest position.
            var curve = curves.GetValueOrDefault(node.Name);
            var local = Matrix4x4.CreateFromQuaternion(curve?.RotationAt(blow.Frame) ?? node.Rotation)
                * Matrix4x4.CreateTranslation(curve is { Positions.Length: > 0 } ? curve.PositionAt(blow.Frame) : node.Position);
            // Reads the parent's finished matrix, so parents must come before their children in
            // Skeleton.Nodes. The index must also equal the Bone value, as the cast below relies
            // on it.
            placed[i] = node.Parent < 0 ? local : local * placed[node.Parent];
            Assert.Equal(0, Vector3.Distance(clip.Frames[blow.Frame].Position((Bone)i), placed[i].Translation), 0.001f);
        }
    }

    [Theory]
    [InlineData("huxi", 0, 36)]
    [InlineData("walk", 1.6f, 9)]
    [InlineData("run", 4, 5)]
    public void A_planted_foot_keeps_its_place_on_the_floor_at_the_speed_of_the_fight(string name, float speed, int framesPlanted)
    {
        var frames = MotionSources.Shipped.Clip(name).Frames;

        for (var i = 1; i <= framesPlanted; i++)
        {
            // The clips run on the spot, so a planted foot slides back under the body. Adding the
            // distance covered by frame i must bring it back to where it stood in frame 0.
            var onFloor = frames[i].Position(Bone.ToeL) + Vector3.UnitZ * speed * i / ClipMotion.FramesPerSecond;
            Assert.Equal(0, Vector3.Distance(frames[0].Position(Bone.ToeL), onFloor), 0.01f);
        }

        // The last frame repeats the first, so the clip loops without a jump.
        AssertSamePose(frames[0], frames[^1]);
    }

    [Fact]
    public void Each_strike_begins_where_the_combo_cuts_to_it_and_ends_in_the_idle()
    {
        foreach (var set in MotionSources.Shipped.Sets.Values)
        {
            // The combo leaves a strike ComboCheckFrames after its first blow, so the next clip
            // must start in that very pose. The last strike has no successor and is left out by
            // Zip.
            foreach (var (strike, next) in set.Zip(set.Skip(1)))
                AssertSamePose(strike.Clip.Frames[strike.Blows[0].Frame + Choreographer.ComboCheckFrames], next.Clip.Frames[0]);
            Assert.All(set, strike => AssertSamePose(MotionSources.Shipped.Clip("huxi").Frames[0], strike.Clip.Frames[^1]));
        }
    }

    [Fact]
    public void No_knee_or_elbow_flips_from_one_frame_to_the_next()
    {
        var flips =
            from clip in MotionSources.Shipped.AllClips
            from frame in Enumerable.Range(1, clip.LastFrame)
            from bone in new[] { Bone.UpperArmL, Bone.UpperArmR, Bone.ThighL, Bone.ThighR }
            let turn = Quaternion.Inverse(clip.Frames[frame - 1].Local(bone).Rotation) * clip.Frames[frame].Local(bone).Rotation
            let along = Vector3.Normalize(Skeleton.RestPosition(bone + 1) - Skeleton.RestPosition(bone))
            let twist = 2 * MathF.Atan2(MathF.Abs(Vector3.Dot(along, new(turn.X, turn.Y, turn.Z))), MathF.Abs(turn.W))
            where twist > MathF.PI / 2
            select $"{clip.Name}: {bone} at frame {frame}";

        Assert.Empty(flips);
    }

    [Fact]
    public void Between_blows_an_attacker_stops_short_of_the_opponent()
    {
        var standing = MotionSources.Shipped.Clip("huxi").Frames[0];

        // A short step is granted whole; a long one is cut so that a gap remains.
        Assert.Equal(0.2f, Contact.AdvanceAllowed(standing, standing, wanted: 0.2f));
        Assert.InRange(Contact.FightingDistance - Contact.AdvanceAllowed(standing, standing, wanted: 2), 0.45f, 0.8f);
    }

    /// <summary>
    /// Compares joint positions only, so a bone that turns without moving a joint goes unnoticed.
    /// </summary>
    private static void AssertSamePose(Figure expected, Figure actual) =>
        Assert.All(Skeleton.Bones, bone => Assert.Equal(0, Vector3.Distance(expected.Position(bone), actual.Position(bone)), 0.002f));
}
