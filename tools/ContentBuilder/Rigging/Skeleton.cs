using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Rigging;

/// <summary>
/// The one skeleton, so that every clip plays on every figure. In model space a figure stands on y = 0 in an A-pose,
/// facing +z with its right hand at +x, and every bone below the root has the model's own axes.
/// </summary>
public static class Skeleton
{
    private static readonly (Bone Parent, Vector3 Position)[] Joints =
    [
        (Bone.Bip001, new(0, 1, 0)),
        (Bone.Bip001, new(0, 0.98f, 0)),
        (Bone.Hips, new(0, 1.10f, 0)),
        (Bone.Spine, new(0, 1.27f, 0)),
        (Bone.Chest, new(0, 1.50f, 0)),
        (Bone.Neck, new(0, 1.58f, 0)),
        .. Arm(Bone.ShoulderL, -1),
        .. Arm(Bone.ShoulderR, 1),
        .. Leg(Bone.ThighL, -1),
        .. Leg(Bone.ThighR, 1),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>
    /// The root at rest. The game stands a figure up by giving its root the angles (270, y, 0), so the root's
    /// own z is up and its own x is forward; the hips' rest rotation undoes that for everything below.
    /// </summary>
    public static Quaternion RootRotation { get; } = Rotation.FromAngles(270, 270, 0);

    /// <summary>The nodes of a model at rest, with no meshes.</summary>
    public static IReadOnlyList<ModelNode> Nodes { get; } = [.. Bones.Select(RestNode)];

    /// <summary>The root is its own parent.</summary>
    public static Bone ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where a bone's joint is at rest, in model space.</summary>
    public static Vector3 RestPosition(Bone bone) => Joints[(int)bone].Position;

    /// <summary>A placing of the hips in model space, as their curve stores it: in the root's space.</summary>
    public static (Vector3 Position, Quaternion Rotation) HipsInRoot(Vector3 position, Quaternion rotation)
    {
        var toRoot = Quaternion.Inverse(RootRotation);
        return (Vector3.Transform(position - RestPosition(Bone.Bip001), toRoot), toRoot * rotation);
    }

    /// <summary>A figure: the skeleton with meshes that are skinned to it.</summary>
    public static Model Figure(IReadOnlyList<Mesh> meshes) => new([Nodes[0] with { Meshes = meshes }, .. Nodes.Skip(1)]);

    private static ModelNode RestNode(Bone bone)
    {
        var (position, rotation) = bone switch
        {
            Bone.Bip001 => (RestPosition(bone), RootRotation),
            Bone.Hips => HipsInRoot(RestPosition(bone), Quaternion.Identity),
            _ => (RestPosition(bone) - RestPosition(ParentOf(bone)), Quaternion.Identity),
        };
        return new ModelNode(bone.ToString(), bone == Bone.Bip001 ? -1 : (int)ParentOf(bone), position, rotation);
    }

    private static (Bone, Vector3)[] Arm(Bone shoulder, float side) =>
    [
        (Bone.Chest, new(side * 0.07f, 1.44f, 0)),
        (shoulder, new(side * 0.235f, 1.44f, 0)),
        (shoulder + 1, new(side * 0.447f, 1.228f, 0)),
        (shoulder + 2, new(side * 0.645f, 1.03f, 0)),
        (shoulder + 3, new(side * 0.702f, 0.973f, 0)),
    ];

    private static (Bone, Vector3)[] Leg(Bone thigh, float side) =>
    [
        (Bone.Hips, new(side * 0.115f, 0.93f, 0)),
        (thigh, new(side * 0.15f, 0.515f, 0)),
        (thigh + 1, new(side * 0.185f, 0.10f, 0)),
        (thigh + 2, new(side * 0.185f, 0.035f, 0.15f)),
    ];
}
