using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TripleBout.Engine.Models;

namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>
/// Skins meshes on the processor. That serves a mesh and its outline at once, and takes a small part of the time
/// that a software renderer would spend looking up bones in a shader.
/// </summary>
internal sealed class PosedVertices
{
    private Vertex[] vertices = [];

    /// <summary>The mesh in the world, each normal as long as its bones' scale. The next call overwrites it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Vertex> Of(Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        var (positions, normals, joints, weights) = (mesh.Positions, mesh.Normals, mesh.Joints!, mesh.Weights!);
        if (vertices.Length < positions.Length)
            vertices = new Vertex[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var (joint, weight) = (joints[i], weights[i]);
            var blend = (bones[(byte)joint] * weight.X) + (bones[(byte)(joint >> 8)] * weight.Y);
            if (weight.Z + weight.W > 0)
                blend += (bones[(byte)(joint >> 16)] * weight.Z) + (bones[(byte)(joint >> 24)] * weight.W);
            vertices[i] = new Vertex(Vector3.Transform(positions[i], blend), Vector3.TransformNormal(normals[i], blend));
        }

        return vertices.AsSpan(0, positions.Length);
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector3 Position, Vector3 Normal);
}
