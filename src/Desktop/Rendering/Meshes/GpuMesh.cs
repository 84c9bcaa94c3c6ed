/*
 * Holds one mesh in a vertex array, with a buffer for each attribute and one for the indices. An
 * unskinned mesh is uploaded once and needs only Bind before drawing. A skinned one starts with an
 * empty buffer for positions and normals, which Pose must fill before the mesh is drawn.
 */
using Silk.NET.OpenGL;
using TripleBout.Engine.Models;

namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>A mesh's buffers on the GPU. The attribute numbers are those of Mesh.vert.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    /// <summary>
    /// Stays 0 for an unskinned mesh. For a skinned one it is also listed in buffers, so Dispose
    /// deletes it with the rest.
    /// </summary>
    private readonly uint poseBuffer;
    private readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        Bind();
        // The vertex array records the index buffer bound while it is itself bound, so Bind has to
        // come first.
        Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        if (mesh.IsSkinned)
        {
            poseBuffer = Upload<PosedVertices.Vertex>(BufferTargetARB.ArrayBuffer, []);
            // Both attributes read the buffer that Upload has just left bound; another upload in
            // between would redirect them.
            PosedAttribute(0);
            PosedAttribute(1);
        }
        else
        {
            Attribute(0, mesh.Positions, 3, VertexAttribPointerType.Float);
            Attribute(1, mesh.Normals, 3, VertexAttribPointerType.Float);
        }

        Attribute(2, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte, normalized: true);
        Attribute(3, mesh.TextureCoordinates, 2, VertexAttribPointerType.Float);
    }

    public void Bind() => gl.BindVertexArray(vertexArray);

    /// <summary>Gives a skinned mesh its positions and normals.</summary>
    public void Pose(ReadOnlySpan<PosedVertices.Vertex> vertices)
    {
        // New storage replaces the old under the same buffer name, so the attribute pointers
        // remain valid.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, poseBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void Attribute<T>(uint number, T[]? values, int parts, VertexAttribPointerType type, bool normalized = false)
        where T : unmanaged
    {
        // An absent attribute stays disabled, and the shader then reads one constant value for all
        // vertices.
        if (values is null)
            return;
        Upload<T>(BufferTargetARB.ArrayBuffer, values);
        gl.VertexAttribPointer(number, parts, type, normalized, 0, 0);
        gl.EnableVertexAttribArray(number);
    }

    private unsafe void PosedAttribute(uint number)
    {
        // Position and normal alternate, 24 bytes to a vertex: attribute 0 starts at byte 0 and
        // attribute 1 at byte 12.
        gl.VertexAttribPointer(number, 3, VertexAttribPointerType.Float, false, (uint)sizeof(PosedVertices.Vertex), (nint)(number * sizeof(Vector3)));
        gl.EnableVertexAttribArray(number);
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, values, BufferUsageARB.StaticDraw);
        return buffers[^1];
    }
}
