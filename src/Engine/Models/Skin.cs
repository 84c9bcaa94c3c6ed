namespace TripleBout.Engine.Models;

/// <summary>The bones that move the skinned meshes of one spawned model.</summary>
public sealed class Skin(SceneObject[] bones, Matrix4x4[] inverseRest)
{
    private readonly Matrix4x4[] palette = new Matrix4x4[bones.Length];

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>For each bone, from model space at rest to the world as posed now. The next call overwrites it.</summary>
    public ReadOnlySpan<Matrix4x4> Pose()
    {
        for (var i = 0; i < bones.Length; i++)
            palette[i] = inverseRest[i] * bones[i].WorldMatrix;
        return palette;
    }
}
