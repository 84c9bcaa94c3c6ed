using TripleBout.ContentBuilder.Rigging;

namespace TripleBout.ContentBuilder.Motion.Posing;

/// <summary>The skeleton in one pose: every joint's place and rotation in model space.</summary>
public sealed class Figure
{
    private readonly Vector3[] positions = [.. Skeleton.Bones.Select(Skeleton.RestPosition)];
    private readonly Quaternion[] rotations = [.. Skeleton.Bones.Select(_ => Quaternion.Identity)];

    public Vector3 Position(Bone bone) => positions[(int)bone];

    public Quaternion Rotation(Bone bone) => rotations[(int)bone];

    /// <summary>Where a joint must be, given how its parent stands.</summary>
    public Vector3 Socket(Bone bone)
    {
        var parent = Skeleton.ParentOf(bone);
        return Position(parent) + Rotation(parent).Turn(Skeleton.RestPosition(bone) - Skeleton.RestPosition(parent));
    }

    /// <summary>Sets a bone whose parent has been set. It sits in its socket, or this far from it.</summary>
    public void Set(Bone bone, Quaternion rotation, Vector3 offset = default) =>
        (positions[(int)bone], rotations[(int)bone]) = (Socket(bone) + offset, Quaternion.Normalize(rotation));

    /// <summary>A bone's placing in its parent's space, as a clip stores it.</summary>
    public (Vector3 Position, Quaternion Rotation) Local(Bone bone)
    {
        if (bone == Bone.Hips)
            return Skeleton.HipsInRoot(Position(bone), Rotation(bone));
        var parent = Skeleton.ParentOf(bone);
        var toParent = Quaternion.Inverse(Rotation(parent));
        return (toParent.Turn(Position(bone) - Position(parent)), toParent * Rotation(bone));
    }
}
