namespace TripleBout.Engine.Models;

/// <summary>Triangles, never changed once made. The front of a triangle a, b, c is the side of Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    private readonly Lazy<Bounds> bounds;

    public Mesh() => bounds = new(() => Positions!.Aggregate(Bounds.Empty, (box, point) => box.Including(point)));

    public required Vector3[] Positions { get; init; }

    /// <summary>Of unit length.</summary>
    public required Vector3[] Normals { get; init; }

    /// <summary>As <see cref="Drawing.Color.Packed"/>.</summary>
    public required uint[] Colors { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>With (0, 0) at the texture's top left.</summary>
    public Vector2[]? TextureCoordinates { get; init; }

    /// <summary>For a skinned mesh, four of the model's node indices to a vertex, a byte each, the first lowest.</summary>
    public uint[]? Joints { get; init; }

    /// <summary>The shares of those four nodes, adding up to 1.</summary>
    public Vector4[]? Weights { get; init; }

    public Material Material { get; init; } = new();

    public Bounds Bounds => bounds.Value;

    public bool IsSkinned => Joints is not null;
}
