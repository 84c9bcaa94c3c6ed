namespace TripleBout.Engine.Models;

/// <summary>A bone or part of a model at rest, placed in its parent's space.</summary>
/// <param name="Parent">The index of an earlier node, or -1 for the root.</param>
public sealed record ModelNode(string Name, int Parent, Vector3 Position, Quaternion Rotation)
{
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Rigid meshes are in this node's space. Skinned ones belong to the root node and are in model space, at rest.</summary>
    public IReadOnlyList<Mesh> Meshes { get; init; } = [];
}
