namespace TripleBout.Engine.Models;

/// <summary>The bones that move the skinned meshes of one spawned model.</summary>
public sealed class Skin(SceneObject[] bones, Matrix4x4[] inverseRest)
{
    /// <summary>How far flesh, clothes and held things may reach beyond the bones.</summary>
    public const float PropReach = 1.2f;

    private readonly Matrix4x4[] palette = new Matrix4x4[bones.Length];

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>The box around the bones as posed now.</summary>
    public Bounds BoneBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var bone in bones)
            bounds = bounds.Including(bone.WorldPosition);
        return bounds;
    }

    /// <summary>For each bone, from model space at rest to the world as posed now. The next call overwrites it.</summary>
    public ReadOnlySpan<Matrix4x4> Pose()
    {
        for (var i = 0; i < bones.Length; i++)
            palette[i] = inverseRest[i] * bones[i].WorldMatrix;
        return palette;
    }
}
