using TripleBout.Engine.Clips;

namespace TripleBout.Engine.Models;

/// <summary>A tree of nodes with meshes and clips, from which any number of scene objects can be made.</summary>
public sealed class Model
{
    /// <param name="nodes">One root, which comes first; every parent stands before its children.</param>
    public Model(IReadOnlyList<ModelNode> nodes, IReadOnlyList<ClipMotion>? motions = null)
    {
        Nodes = nodes;
        Motions = motions ?? [];
        var rest = new Matrix4x4[nodes.Count];
        InverseRest = new Matrix4x4[nodes.Count];
        foreach (var (i, node) in nodes.Index())
        {
            var local = Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(node.Rotation) * Matrix4x4.CreateTranslation(node.Position);
            rest[i] = node.Parent < 0 ? local : local * rest[node.Parent];
            Matrix4x4.Invert(rest[i], out InverseRest[i]);
        }
    }

    public IReadOnlyList<ModelNode> Nodes { get; }

    public IReadOnlyList<ClipMotion> Motions { get; }

    /// <summary>For each node, from model space at rest to the node's own space.</summary>
    public Matrix4x4[] InverseRest { get; }

    /// <summary>A new clip of the named motion, or of the first when no name is given; null if there is none.</summary>
    public Clip? Clip(string? name = null) => Motions.FirstOrDefault(motion => name is null || motion.Name == name) is { } found ? new Clip(found) : null;

    /// <summary>Makes an object for every node, at rest, and returns the root.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var objects = new SceneObject[Nodes.Count];
        foreach (var (i, node) in Nodes.Index())
        {
            objects[i] = new SceneObject(node.Name, node.Parent < 0 ? parent : objects[node.Parent])
            {
                LocalPosition = node.Position,
                LocalRotation = node.Rotation,
                LocalScale = node.Scale,
            };
        }

        var skin = new Skin(objects, InverseRest);
        foreach (var (i, node) in Nodes.Index())
        {
            foreach (var mesh in node.Meshes)
                objects[i].Add(new MeshView { Mesh = mesh, Skin = mesh.IsSkinned ? skin : null });
        }

        return objects[0];
    }
}
