/*
 * Finds for each node the matrix that carries it from rest into the pose, then blends these for
 * each vertex by the mesh's joints and weights. Bones without an entry only follow their parent.
 * The meshes come from the first node alone, are computed as the result is enumerated, and carry
 * no joints or weights onward.
 */
using TripleBout.ContentBuilder.Rigging;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Portraits;

/// <summary>A still pose: for some bones, a turn about x, then y, then z of model space, in degrees.</summary>
public sealed class Stance : Dictionary<Bone, Vector3>
{
    /// <summary>The model's meshes as they lie in this pose.</summary>
    public IEnumerable<Mesh> Apply(Model model)
    {
        var moves = new Matrix4x4[model.Nodes.Count];
        // Parents must come before their children, whose moves build on theirs.
        foreach (var (index, node) in model.Nodes.Index())
        {
            Matrix4x4.Invert(model.InverseRest[index], out var rest);
            var (angles, joint) = (Vector3.DegreesToRadians(this.GetValueOrDefault((Bone)index)), rest.Translation);
            var turn = Matrix4x4.CreateRotationX(angles.X, joint) * Matrix4x4.CreateRotationY(angles.Y, joint)
                * Matrix4x4.CreateRotationZ(angles.Z, joint);
            moves[index] = node.Parent < 0 ? turn : turn * moves[node.Parent];
        }

        return model.Nodes[0].Meshes.Select(mesh => Moved(mesh, moves));
    }

    private static Mesh Moved(Mesh mesh, Matrix4x4[] moves)
    {
        var blends = new Matrix4x4[mesh.Positions.Length];
        for (var vertex = 0; vertex < blends.Length; vertex++)
        {
            // A vertex packs four joint indices, lowest byte first: 0x0D07 gives 7 for slot 0 and
            // 13 for slot 1.
            for (var slot = 0; slot < 4; slot++)
                blends[vertex] += moves[mesh.Joints![vertex] >> 8 * slot & byte.MaxValue] * mesh.Weights![vertex][slot];
        }

        return new Mesh
        {
            Positions = [.. mesh.Positions.Zip(blends, Vector3.Transform)],
            Normals = [.. mesh.Normals.Zip(blends, Vector3.TransformNormal).Select(Vector3.Normalize)],
            Colors = mesh.Colors,
            Indices = mesh.Indices,
            Material = mesh.Material,
        };
    }
}
