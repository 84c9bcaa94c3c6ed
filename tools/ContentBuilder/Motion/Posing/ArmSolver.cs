/*
 * Works from the shoulder outwards, since each joint's place depends on the ones before it:
 * shoulder, upper arm and forearm, hand, then prop. Solve reads the pose's channels and writes
 * rotations into the shared figure, whose trunk must already be posed. When the left hand grips
 * the right prop, the right arm must have been solved first.
 */
using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>Poses one arm and the prop in its hand, clear of the trunk and the floor.</summary>
internal sealed class ArmSolver(Pose pose, Side side, Quaternion turn, Figure figure)
{
    private const float ShoulderFollowsArm = 0.2f;
    private const float RestingElbowLift = 14;
    private const float HandRadius = 0.09f;
    private const float ElbowRadius = 0.06f;
    private const float WristTwist = 75;
    private const float WristBend = 14;
    private const float FullAimAt = 0.6f;
    private const int ElbowPasses = 12;
    private const float ElbowStep = 8;

    public void Solve()
    {
        var chest = figure.Rotation(Bone.Chest);
        var offset = turn.Turn(side.Outward(HandTarget.Offset(pose[side.HandChannel])));
        var relaxed = chest.Turn(Vector3.Normalize(new(side.Sign, -0.15f, 0.2f)));
        // The shoulder takes a fifth of the turn from its relaxed direction towards the hand. This
        // must precede Target, which reads the upper arm's socket.
        figure.Set(side.Shoulder, Quaternion.Slerp(Quaternion.Identity, Turning.Between(relaxed, Vector3.Normalize(offset)), ShoulderFollowsArm) * chest);

        var target = Target(offset);
        var elbowLift = RestingElbowLift + pose[side.HandChannel].W;
        Reach(target, elbowLift);
        // An elbow lower than 0.06 is swung up and the arm solved again, 8 more each pass. With no
        // lift in the pose it tries 14, 22, 30 and so on, up to 110, then keeps the last result.
        for (var pass = 1; pass <= ElbowPasses && figure.Position(side.Forearm).Y < ElbowRadius; pass++)
            Reach(target, elbowLift + pass * ElbowStep);
        AimProp();
    }

    private Vector3 Target(Vector3 offset)
    {
        // The offset is in arm lengths, so a length of 1 means a fully stretched arm.
        var target = figure.Socket(side.UpperArm) + offset * TwoBoneIk.Length(side.UpperArm);
        if (side == Side.Left && pose[Channel.Grip] is { X: > 0 } grip)
        {
            var held = figure.Socket(Bone.PropR) + figure.Rotation(Bone.PropR).Turn(Vector3.UnitZ) * grip.Y;
            // Grip.Y picks the point along the right prop, and the wrist stops 0.09 short of it on
            // the shoulder's side, leaving room for the fist. Grip.X blends from the free target
            // at 0 to this wrist at 1.
            var wrist = held - Vector3.Normalize(held - figure.Socket(side.UpperArm)) * HandRadius;
            target = Vector3.Lerp(target, wrist, grip.X);
        }

        foreach (var (centre, radius) in BodyShape.Trunk(figure))
        {
            if (Vector3.Distance(target, centre) < radius + HandRadius)
                target = centre + Vector3.Normalize(target - centre) * (radius + HandRadius);
        }

        // The fist lies beyond the wrist, so an arm that points down needs more room.
        var pointsDown = MathF.Max(-Vector3.Normalize(offset).Y, 0);
        // The wrist stays at least 0.09 up for a level arm and 0.18 for one pointing straight
        // down. It comes after the trunk's push, so the floor has the last word.
        return target with { Y = MathF.Max(target.Y, HandRadius * (1 + pointsDown)) };
    }

    private void Reach(Vector3 target, float elbowLift)
    {
        var chest = figure.Rotation(Bone.Chest);
        var direction = Vector3.Normalize(target - figure.Socket(side.UpperArm));
        // The bend of an arm hanging from the chest is carried along to the new direction, and the
        // lift then turns it about the line from shoulder to target. Side.Sign mirrors both for
        // the other arm.
        var hanging = TwoBoneIk.CarriedBend(chest.Turn(new(side.Sign * 0.6f, 0, 0.8f)), chest.Turn(-Vector3.UnitY), direction);
        TwoBoneIk.Solve(figure, side.UpperArm, target, Turning.About(direction, side.Sign * elbowLift).Turn(hanging), -Vector3.UnitZ);
    }

    /// <summary>The wrist turns as far as a wrist can, and the prop turns the rest of the way in the fist.</summary>
    private void AimProp()
    {
        var hand = figure.Rotation(side.Forearm);
        var aim = turn.Turn(side.Outward(pose[side.AimChannel].AsVector3()));
        var along = Vector3.Normalize(figure.Socket(side.Hand) - figure.Position(side.Forearm));
        // An aim of length 0.6 or more counts fully, 0.3 counts half, and zero leaves the wrist
        // straight with the prop along the thumb.
        var firmness = MathF.Min(aim.Length() / FullAimAt, 1);
        var wanted = firmness > 0 ? Vector3.Normalize(aim) : Vector3.Zero;
        hand = Turning.About(along, WristTwist * firmness * Vector3.Dot(wanted, Vector3.Cross(along, hand.Turn(Vector3.UnitZ)))) * hand;
        // Uses the hand as already twisted, so the bend must follow the twist.
        hand = Turning.About(Vector3.Cross(hand.Turn(Vector3.UnitZ), along), WristBend * firmness * Vector3.Dot(wanted, along)) * hand;
        figure.Set(side.Hand, hand);

        var thumb = hand.Turn(Vector3.UnitZ);
        var slide = pose[side.AimChannel].W;
        var pointing = ClearOfFloor(Vector3.Normalize(Vector3.Lerp(thumb, wanted, firmness)), slide);
        figure.Set(side.Prop, Turning.Between(thumb, pointing) * hand, pointing * slide);
    }

    private Vector3 ClearOfFloor(Vector3 pointing, float slide)
    {
        var height = MathF.Max(figure.Socket(side.Prop).Y - ElbowRadius, 0);
        // Pointing.Y is the slope of the prop, whose ends lie LongestProp + slide ahead of the
        // fist and LongestProp - slide behind it. For a length of 1, no slide and a height of 0.5,
        // it is held between -0.5 and 0.5, so neither end dips below the clearance.
        var rise = Math.Clamp(pointing.Y, -height / (side.LongestProp + slide), height / (side.LongestProp - slide));
        if (rise == pointing.Y)
            return pointing;
        // Scaling the level part by the root of 1 - rise² keeps the direction at unit length and
        // its heading unchanged.
        return Vector3.Normalize(pointing with { Y = 0 }) * MathF.Sqrt(1 - rise * rise) + Vector3.UnitY * rise;
    }
}
