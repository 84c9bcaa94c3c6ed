namespace TripleBout.Engine.Models;

/// <summary>Between our left-handed space and glTF's right-handed one. Each conversion is its own inverse.</summary>
public static class GltfSpace
{
    public static Vector3 Mirror(Vector3 vector) => vector with { Z = -vector.Z };

    public static Quaternion Mirror(Quaternion rotation) => rotation with { X = -rotation.X, Y = -rotation.Y };

    public static int[] MirrorTriangles(int[] indices)
    {
        var mirrored = (int[])indices.Clone();
        for (var i = 0; i + 2 < mirrored.Length; i += 3)
            (mirrored[i + 1], mirrored[i + 2]) = (mirrored[i + 2], mirrored[i + 1]);
        return mirrored;
    }
}
