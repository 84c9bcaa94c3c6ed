using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>Turns a pose's targets into joints, keeping planted feet on the floor and the body above it.</summary>
public static class PoseSolver
{
    private const int FloorPasses = 4;
    private const float FloorTolerance = 0.002f;
    private const float StaffTip = 0.55f;
    private const float LeastStaffSlide = 0.2f;

    public static Figure Solve(Pose pose)
    {
        var turn = Turning.LeanTwistTilt(pose[Channel.Turn]);
        var legs = Side.Both.Select(side => new LegSolver(pose, side, turn)).ToArray();
        var figure = new Figure();
        SetTrunk(figure, pose, turn, lift: 0);
        var lift = -legs.Max(leg => leg.HipDropNeeded(figure));
        for (var pass = 0; pass < FloorPasses; pass++)
        {
            SetTrunk(figure, pose, turn, lift);
            foreach (var leg in legs)
                leg.Solve(figure);
            var sunk = -BodyShape.Lowest(figure);
            if (sunk < FloorTolerance)
                break;
            lift += sunk;
        }

        // The right arm comes first, because the left hand may hold its prop.
        new ArmSolver(pose, Side.Right, turn, figure).Solve();
        new ArmSolver(pose, Side.Left, turn, figure).Solve();
        MarkStaffTip(figure, pose);
        return figure;
    }

    /// <summary>
    /// Sparks show at bones, and a staff's own bone is at its middle. Only the staff slides through the fist, and
    /// its owner holds nothing else, so the left prop's bone is free to go to the end that strikes.
    /// </summary>
    private static void MarkStaffTip(Figure figure, Pose pose)
    {
        var tip = figure.Position(Bone.PropR) + figure.Rotation(Bone.PropR).Turn(Vector3.UnitZ) * StaffTip;
        var isStaff = Turning.Ramp(pose[Channel.AimR].W, 0, LeastStaffSlide);
        if (isStaff > 0)
            figure.Set(Bone.PropL, figure.Rotation(Bone.PropR), (tip - figure.Socket(Bone.PropL)) * isStaff);
    }

    private static void SetTrunk(Figure figure, Pose pose, Quaternion turn, float lift)
    {
        var (pelvis, chest, head) = (pose[Channel.Pelvis], pose[Channel.Chest], pose[Channel.Head]);
        figure.Set(Bone.Hips, turn * Turning.LeanTwistTilt(pelvis), pose[Channel.Hips].AsVector3() + Vector3.UnitY * lift);
        figure.Set(Bone.Spine, turn * Turning.LeanTwistTilt(Vector4.Lerp(pelvis, chest, 0.6f)));
        figure.Set(Bone.Chest, turn * Turning.LeanTwistTilt(chest));
        figure.Set(Bone.Neck, turn * Turning.LeanTwistTilt(Vector4.Lerp(chest, head, 0.45f)));
        figure.Set(Bone.Head, turn * Turning.LeanTwistTilt(head));
    }
}
