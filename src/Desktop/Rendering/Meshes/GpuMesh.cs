using Silk.NET.OpenGL;
using TripleBout.Engine.Models;

namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>A mesh's buffers on the GPU. The attribute numbers are those of Mesh.vert.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        Bind();
        Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Attribute(0, mesh.Positions, 3, VertexAttribPointerType.Float);
        Attribute(1, mesh.Normals, 3, VertexAttribPointerType.Float);
        Attribute(2, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte, normalized: true);
        Attribute(3, mesh.TextureCoordinates, 2, VertexAttribPointerType.Float);
        Attribute(4, mesh.Joints, 4, VertexAttribPointerType.UnsignedByte);
        Attribute(5, mesh.Weights, 4, VertexAttribPointerType.Float);
    }

    public void Bind() => gl.BindVertexArray(vertexArray);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void Attribute<T>(uint number, T[]? values, int parts, VertexAttribPointerType type, bool normalized = false)
        where T : unmanaged
    {
        if (values is null)
            return;
        Upload<T>(BufferTargetARB.ArrayBuffer, values);
        gl.VertexAttribPointer(number, parts, type, normalized, 0, 0);
        gl.EnableVertexAttribArray(number);
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, values, BufferUsageARB.StaticDraw);
    }
}
