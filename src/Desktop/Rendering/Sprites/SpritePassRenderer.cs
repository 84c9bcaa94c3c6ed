using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Widgets.Painting;

namespace TripleBout.Desktop.Rendering.Sprites;

/// <summary>Draws a layer of widgets over the picture, one call to a batch.</summary>
public sealed unsafe class SpritePassRenderer : PassRenderer<SpritePass>
{
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>How many floats each member of a <see cref="SpriteVertex"/> has, in order.</summary>
    private static readonly int[] Attributes = [2, 2, 4, 2];

    private readonly RenderDevice device;
    private readonly GL gl;
    private readonly PageTextures textures;
    private readonly Dictionary<SpriteShading, ShaderProgram> programs = [];
    private readonly List<SpriteVertex> vertices = [];
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexedQuads;

    public SpritePassRenderer(RenderDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        textures = new PageTextures(gl);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        nint offset = 0;
        for (var index = 0u; index < Attributes.Length; offset += Attributes[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, Attributes[index], VertexAttribPointerType.Float, false, (uint)sizeof(SpriteVertex), offset);
        }

        gl.BindVertexArray(0);
    }

    protected override void Draw(SpritePass pass, PixelSize size)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        textures.Prepare(pass);
        Upload(pass);

        var first = 0;
        foreach (var batch in pass.Batches)
        {
            if (!programs.TryGetValue(batch.Shading, out var program))
                programs[batch.Shading] = program = new ShaderProgram(gl, "Sprite", batch.Shading.ToString());
            program.Use();
            program.Set("halfScreen", new Vector2(size.Width, size.Height) / 2);
            if (batch.TexturePath is { } path)
                textures.Bind(path);
            var count = batch.Vertices.Length / 4 * QuadCorners.Length;
            device.DrawTriangles(count, DrawElementsType.UnsignedInt, first * sizeof(uint));
            first += count;
        }

        gl.BindVertexArray(0);
    }

    public override void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        textures.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Upload(SpritePass pass)
    {
        vertices.Clear();
        foreach (var batch in pass.Batches)
            vertices.AddRange(batch.Vertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<SpriteVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        if (indexedQuads * 4 >= vertices.Count)
            return;

        indexedQuads = vertices.Capacity / 4;
        uint[] indices = [.. Enumerable.Range(0, indexedQuads).SelectMany(quad => QuadCorners.Select(corner => ((uint)quad * 4) + corner))];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
