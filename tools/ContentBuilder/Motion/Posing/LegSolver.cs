/*
 * Poses one leg in two stages. The constructor turns the foot's target into a flat ankle place, a
 * heading and a weight from 0 (airborne) to 1 (planted) that blends the later results. PoseSolver
 * then asks each leg how far the hips must sink, moves the trunk, and calls Solve, again if the
 * body is still below the floor. Both calls read the hips and the thigh's socket, so the trunk
 * must be set first.
 */
using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>Poses one leg. On the floor the foot lies flat and lifts its heel when stretched; in the air it follows the shin.</summary>
internal sealed class LegSolver
{
    private const float AirborneAbove = 0.16f;
    private const float ToesOut = 12;
    private const float RearToesOut = 28;
    private const float FootFollowsPelvis = 0.55f;
    private const float PointedToes = 42;
    private const float HighestHeel = 55;
    private const float DeepestHipDrop = 0.2f;
    private const float HeelLiftsFrom = 0.9f;
    private const float Taut = 0.99f;

    private static readonly Vector3 ToeTip = new(0, 0, 0.11f);
    private static readonly Vector3 NeutralDirection = new(0, -0.8f, 0.6f);
    private static readonly Vector3 NeutralKnee = new(0, 0.6f, 0.8f);

    private readonly Side side;
    private readonly Vector3 flatAnkle;
    private readonly Quaternion heading;
    private readonly float planted;
    private readonly float toesPulledBack;
    private readonly float length;

    public LegSolver(Pose pose, Side side, Quaternion turn)
    {
        this.side = side;
        var ankleHeight = Skeleton.RestPosition(side.Foot).Y;
        var pivot = Skeleton.RestPosition(Bone.Hips) + pose[Channel.Hips].AsVector3();
        // The written foot is measured from the floor, so the ankle's rest height is added before
        // the whole is turned about the hips.
        flatAnkle = pivot + turn.Turn(side.Outward(pose[side.FootChannel].AsVector3()) + Vector3.UnitY * ankleHeight - pivot);
        flatAnkle.Y = MathF.Max(flatAnkle.Y, ankleHeight);
        heading = turn * Turning.About(Vector3.UnitY, ToeAngle(pose));
        toesPulledBack = pose[side.FootChannel].W;
        length = TwoBoneIk.Length(side.Thigh);

        var isLying = Turning.Ramp(pivot.Y, 0.36f, 0.24f);
        // A product, so being high, lying down or tipped over is each enough to free the foot. An
        // ankle 0.08 above its rest height is halfway down the first ramp and gives at most 0.5.
        planted = Turning.Ramp(flatAnkle.Y - ankleHeight, AirborneAbove, 0) * (1 - isLying) * Turning.Ramp(turn.Turn(Vector3.UnitY).Y, 0.7f, 0.95f);

        // A planted foot swivels on its ball.
        flatAnkle += planted * (turn.Turn(AnkleToToe) - heading.Turn(AnkleToToe));
    }

    /// <summary>How far the hips must sink for a planted foot to stay where it is.</summary>
    public float HipDropNeeded(Figure figure)
    {
        var leg = figure.Socket(side.Thigh) - Ankle(HeelLift(figure));
        // The greatest height of the hip over the ankle at which the leg still reaches. With
        // length 1 and 0.6 sideways it is sqrt(0.9801 - 0.36), about 0.79, so a hip at 0.85 must
        // sink by 0.06. Max keeps the root real when the foot is out of reach sideways.
        var highest = MathF.Sqrt(MathF.Max(Taut * Taut * length * length - leg.X * leg.X - leg.Z * leg.Z, 0));
        return planted * Math.Clamp(leg.Y - highest, 0, DeepestHipDrop);
    }

    public void Solve(Figure figure)
    {
        var heel = HeelLift(figure);
        var ankle = Ankle(heel);
        // The knee points with the pelvis in the air and with the foot's heading when planted.
        var frame = Quaternion.Slerp(figure.Rotation(Bone.Hips), heading, planted);
        var direction = Vector3.Normalize(ankle - figure.Socket(side.Thigh));
        var knee = TwoBoneIk.CarriedBend(frame.Turn(NeutralDirection), frame.Turn(NeutralKnee), direction);
        TwoBoneIk.Solve(figure, side.Thigh, ankle, knee, Vector3.UnitZ);

        var inAir = figure.Rotation(side.Shin) * Turning.About(Vector3.UnitX, PointedToes - toesPulledBack);
        figure.Set(side.Foot, Quaternion.Slerp(inAir, heading * Turning.About(Vector3.UnitX, heel), planted));
        KeepAboveFloor(figure, side.Foot, AnkleToToe);
        // Undoes the heel's lift so that the toes stay flat. This comes after the foot's floor
        // correction, because the toe's socket depends on the foot's final rotation.
        figure.Set(side.Toe, figure.Rotation(side.Foot) * Turning.About(Vector3.UnitX, -heel));
        KeepAboveFloor(figure, side.Toe, ToeTip);
    }

    private Vector3 AnkleToToe => Skeleton.RestPosition(side.Toe) - Skeleton.RestPosition(side.Foot);

    /// <summary>A foot turns with the pelvis, and the rear one turns further out as the hips open towards it.</summary>
    private float ToeAngle(Pose pose)
    {
        var twist = pose[Channel.Pelvis].Y;
        var isRear = Turning.Ramp(pose[Channel.Hips].Z - pose[side.FootChannel].Z, 0, 0.2f);
        // With a twist of 20, a right foot fully behind the hips gets 11 + 12 + 20 = 43 degrees,
        // and one in front gets 23.
        return twist * FootFollowsPelvis + side.Sign * (ToesOut + isRear * Math.Clamp(twist * side.Sign, 0, RearToesOut));
    }

    /// <summary>The heel comes up as the leg is stretched out behind, and when the shin leans over it, as in kneeling.</summary>
    private float HeelLift(Figure figure)
    {
        // Measured from the flat ankle, since the lifted one depends on this result.
        var leg = figure.Socket(side.Thigh) - flatAnkle;
        var behind = Vector3.Dot(Vector3.Normalize(leg), heading.Turn(Vector3.UnitZ));
        var stretched = Turning.Ramp(leg.Length() / length, HeelLiftsFrom, 1.15f) * Turning.Ramp(behind, -0.2f, 0.2f);
        return planted * HighestHeel * MathF.Max(stretched, Turning.Ramp(behind, 0.42f, 0.92f));
    }

    /// <summary>
    /// Raises the ankle about the ball: whatever the lift, the toe joint stays where the flat foot
    /// has it.
    /// </summary>
    private Vector3 Ankle(float heelLift) => flatAnkle + heading.Turn(AnkleToToe - Turning.About(Vector3.UnitX, heelLift).Turn(AnkleToToe));

    private void KeepAboveFloor(Figure figure, Bone bone, Vector3 restTip)
    {
        var tip = figure.Rotation(bone).Turn(restTip);
        var lowest = Skeleton.RestPosition(side.Toe).Y - figure.Position(bone).Y;
        if (tip.Y < lowest)
            figure.Set(bone, Turning.Between(Vector3.Normalize(tip), Vector3.Normalize(tip with { Y = lowest })) * figure.Rotation(bone));
    }
}
