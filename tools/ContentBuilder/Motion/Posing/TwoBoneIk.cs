using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>Bends an arm or a leg so that its end reaches a target.</summary>
public static class TwoBoneIk
{
    // A limb never locks quite straight nor folds quite shut: at either limit its joint would have no side to bend to.
    private const float LongestReach = 0.998f;
    private const float ShortestReach = 0.28f;

    public static float Length(Bone upper) => RestOffset(upper).Length() + RestOffset(upper + 1).Length();

    /// <summary>
    /// The side to which the middle joint bends. It is carried along with the limb from a neutral direction, by the shortest
    /// turn, so it changes smoothly everywhere but directly opposite that direction, where no limb goes.
    /// </summary>
    public static Vector3 CarriedBend(Vector3 neutralDirection, Vector3 neutralBend, Vector3 direction) =>
        Turning.Between(neutralDirection, direction).Turn(neutralBend);

    /// <param name="upper">The upper arm or thigh; its parent must be set.</param>
    /// <param name="restBend">The side to which the middle joint bends in the rest pose.</param>
    public static void Solve(Figure figure, Bone upper, Vector3 target, Vector3 bend, Vector3 restBend)
    {
        var (a, b) = (RestOffset(upper).Length(), RestOffset(upper + 1).Length());
        var toTarget = target - figure.Socket(upper);
        var direction = Vector3.Normalize(toTarget);
        var distance = Math.Clamp(toTarget.Length(), ShortestReach * (a + b), LongestReach * (a + b));
        var hinge = Vector3.Normalize(Vector3.Cross(direction, bend));
        var along = (a * a - b * b + distance * distance) / (2 * distance);
        var middle = direction * along + Vector3.Cross(hinge, direction) * MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        figure.Set(upper, Point(upper, middle, hinge, restBend));
        figure.Set(upper + 1, Point(upper + 1, direction * distance - middle, hinge, restBend));
    }

    private static Vector3 RestOffset(Bone bone) => Skeleton.RestPosition(bone + 1) - Skeleton.RestPosition(bone);

    private static Quaternion Point(Bone bone, Vector3 along, Vector3 hinge, Vector3 restBend)
    {
        var rest = Vector3.Normalize(RestOffset(bone));
        var restFacing = Turning.Facing(rest, Vector3.Normalize(Vector3.Cross(rest, restBend)));
        return Turning.Facing(Vector3.Normalize(along), hinge) * Quaternion.Inverse(restFacing);
    }
}
