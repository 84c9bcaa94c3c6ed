using TripleBout.Engine.Drawing;

namespace TripleBout.ContentBuilder.Arenas;

/// <summary>A convex face of the scenery in the world, with a colour at each corner.</summary>
public sealed record Face(Vector3[] Points, Color[] Colors, Vector3 Normal, Finish Finish)
{
    public Vector3 Centre { get; } = Points.Aggregate(Vector3.Add) / Points.Length;

    /// <summary>The unit normal, or zero for a face with no area.</summary>
    public static Vector3 NormalOf(Corner[] corners)
    {
        var origin = corners[0].Position;
        var area = corners.Zip(corners.Skip(1), (a, b) => Vector3.Cross(a.Position - origin, b.Position - origin)).Aggregate(Vector3.Add);
        return area.Length() < 1e-6f ? Vector3.Zero : Vector3.Normalize(area);
    }
}
