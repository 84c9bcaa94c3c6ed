using TripleBout.ContentBuilder.Fighters.Tailoring;
using TripleBout.ContentBuilder.Rigging;
using static TripleBout.ContentBuilder.Fighters.Shapes.Sculpting;

namespace TripleBout.ContentBuilder.Fighters.Skinning;

/// <summary>
/// The bones that move one point of a shell. They depend on the point's place alone, so that a garment bends exactly
/// as the skin under it. Each rule hands the point over from bone to bone along its part; places are in the part's centimetres.
/// </summary>
public sealed class SkinWeights
{
    private const float LeastShare = 0.01f;
    private const float Elbow = -30;
    private const float Knee = 51.5f;

    private readonly float[] shares = new float[Skeleton.Bones.Count];

    private SkinWeights(Bone first) => shares[(int)first] = 1;

    /// <summary>The four strongest bones, a byte each, and their shares.</summary>
    public static (uint Joints, Vector4 Weights) At(Shell shell, Vector3 point)
    {
        var shares = Rule(shell, point).shares;
        var (joints, weights) = (0u, Vector4.Zero);
        foreach (var (slot, bone) in shares.Index().Where(bone => bone.Item >= LeastShare).OrderByDescending(bone => bone.Item).Take(4).Index())
        {
            joints |= (uint)bone.Index << 8 * slot;
            weights[slot] = bone.Item;
        }

        return (joints, weights / Vector4.Sum(weights));
    }

    private static SkinWeights Rule(Shell shell, Vector3 point)
    {
        Bone Sided(Bone left, Bone right) => shell.Side == Side.Left ? left : right;

        return (shell.Binding, shell.Part) switch
        {
            (Binding.Hips, _) => new SkinWeights(Bone.Hips),
            (Binding.Chest, _) => new SkinWeights(Bone.Chest),
            (Binding.Forearm, _) => new SkinWeights(Sided(Bone.ForearmL, Bone.ForearmR)),
            (Binding.Mane, _) => new SkinWeights(Bone.Head).Then(Bone.Chest, Ease(-8, -30, point.Y)),
            (Binding.Skirt, _) => Hanging(point, parting: 11),
            (Binding.Panel, _) => Hanging(point, parting: 70),
            (_, BodyPart.Head) => new SkinWeights(Bone.Head),
            (_, BodyPart.Prop) => new SkinWeights(Sided(Bone.PropL, Bone.PropR)),
            (_, BodyPart.Arm) => new SkinWeights(Sided(Bone.UpperArmL, Bone.UpperArmR))
                .Then(Sided(Bone.ShoulderL, Bone.ShoulderR), 0.4f * Ease(-3, 10, point.Y))
                .Then(Sided(Bone.ForearmL, Bone.ForearmR), Hinge(Elbow - point.Y, point.Z, point.X))
                .Then(Sided(Bone.HandL, Bone.HandR), Ease(-54, -61, point.Y)),
            (_, BodyPart.Leg) => new SkinWeights(Sided(Bone.ThighL, Bone.ThighR))
                .Then(Bone.Hips, 0.6f * Ease(86, 104, point.Y))
                .Then(Sided(Bone.ShinL, Bone.ShinR), Hinge(Knee - point.Y, -point.Z, point.X))
                .Then(Sided(Bone.FootL, Bone.FootR), Ease(17, 8, point.Y - 0.6f * MathF.Max(point.Z - 6, 0)))
                .Then(Sided(Bone.ToeL, Bone.ToeR), Ease(11, 19, point.Z) * Ease(26, 20, point.Y)),
            _ => Trunk(point),
        };
    }

    private static SkinWeights Trunk(Vector3 point)
    {
        var onNeck = Ease(14, 8, new Vector2(point.X, point.Z).Length());
        return new SkinWeights(Bone.Hips)
            .Then(Bone.Spine, Ease(103, 117, point.Y))
            .Then(Bone.Chest, Ease(116, 134, point.Y))
            .Then(point.X < 0 ? Bone.ShoulderL : Bone.ShoulderR, 0.7f * Ease(10, 24, MathF.Abs(point.X)) * Ease(130, 144, point.Y))
            .Then(Bone.Neck, onNeck * Ease(148, 155, point.Y))
            .Then(Bone.Head, onNeck * Ease(155, 163, point.Y));
    }

    /// <summary>The hand-over at an elbow or knee. It widens towards the inside of the bend, where a short one would fold the surface over.</summary>
    private static float Hinge(float pastJoint, float inwards, float sideways)
    {
        var reach = 5 + 1.1f * MathF.Max(inwards, 0) + 0.55f * MathF.Abs(sideways);
        return Ease(-reach, reach, pastJoint);
    }

    /// <summary>Cloth that follows one thigh alone from <paramref name="parting"/> beside the middle.</summary>
    private static SkinWeights Hanging(Vector3 point, float parting)
    {
        // Cloth behind lags, or a raised knee would drag it through the seat; below the knee it falls with the shin.
        var lift = Ease(103, 84, point.Y) * float.Lerp(0.6f, 1, Ease(-16, 0, point.Z));
        var (onRight, onShin) = (Ease(-parting, parting, point.X), 0.7f * Ease(60, 35, point.Y));
        var weights = Trunk(point).Then(Bone.ThighL, lift);
        weights.shares[(int)Bone.ThighL] = lift * (1 - onRight) * (1 - onShin);
        weights.shares[(int)Bone.ShinL] = lift * (1 - onRight) * onShin;
        weights.shares[(int)Bone.ThighR] = lift * onRight * (1 - onShin);
        weights.shares[(int)Bone.ShinR] = lift * onRight * onShin;
        return weights;
    }

    private SkinWeights Then(Bone next, float share)
    {
        for (var bone = 0; bone < shares.Length; bone++)
            shares[bone] *= 1 - share;
        shares[(int)next] += share;
        return this;
    }
}
