/*
 * Collects quads in one list of vertices and notes for each batch its shading, its page and the
 * index at which it ends. Draw, BlackOut and LoadAhead fill these two lists and then call Flush,
 * which uploads the vertices, draws one range of indices for each call and empties the lists for
 * the next user. Shaders are made on first use and kept by shading, while pages come from
 * PageTextures.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Atlases;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Windowless.Startup;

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
    private readonly List<Call> calls = [];
    private readonly Queue<SpriteShading> untriedShadings = new([SpriteShading.Flat, SpriteShading.GreyPicture]);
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
        // The offsets come to 0, 8, 16 and 32 bytes. Each pointer remembers the vertex buffer
        // bound at the time, and the vertex array remembers the index buffer, so both are bound
        // beforehand.
        nint offset = 0;
        for (var index = 0u; index < Attributes.Length; offset += Attributes[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, Attributes[index], VertexAttribPointerType.Float, false, (uint)sizeof(SpriteVertex), offset);
        }

        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Read after a batch's quads are added, this is where the batch ends: three quads are 12
    /// vertices and so 18 indices.
    /// </summary>
    private int IndexCount => vertices.Count / SpriteVertex.PerQuad * QuadCorners.Length;

    /// <summary>Takes one step towards having every shared page and every shader before it is needed. False once they are all there.</summary>
    public bool LoadAhead()
    {
        if (textures.LoadAhead())
            return true;
        if (!untriedShadings.TryDequeue(out var shading))
            return false;

        // A driver finishes a shader only when something is drawn with it; this leaves no mark.
        AddRectangle(Box.At(0, 0, 1, 1), Vector4.Zero);
        // The shared pages are all loaded by now, so binding this one does not wait.
        calls.Add(new Call(shading, AtlasLibrary.SharedPages.First(), IndexCount));
        Flush(PixelSize.Smallest);
        return true;
    }

    public override void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        textures.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    /// <param name="changes">When given, quads that touch none of them are left out.</param>
    internal void Draw(SpritePass pass, PixelSize size, ChangedTiles? changes)
    {
        // Starts the pages decoding together, before Flush waits for them one at a time.
        textures.Prepare(pass);
        foreach (var batch in pass.Batches)
        {
            for (var at = 0; at < batch.Vertices.Length; at += SpriteVertex.PerQuad)
            {
                var quad = batch.Vertices.Slice(at, SpriteVertex.PerQuad);
                // Without changes the left side is null, which is not false, so the quad is kept.
                if (changes?.Touch(quad) != false)
                    vertices.AddRange(quad);
            }
            // Added even when no quad was kept; Flush skips the empty range.
            calls.Add(new Call(batch.Shading, batch.TexturePath, IndexCount));
        }

        Flush(size);
    }

    /// <summary>
    /// Vector4.UnitW is black with an alpha of 1, which under Flush's blending replaces what was
    /// there.
    /// </summary>
    internal void BlackOut(ReadOnlySpan<Box> areas, PixelSize size)
    {
        foreach (var area in areas)
            AddRectangle(area, Vector4.UnitW);
        calls.Add(new Call(SpriteShading.Flat, null, IndexCount));
        Flush(size);
    }

    protected override void Draw(SpritePass pass, PixelSize size) => Draw(pass, size, changes: null);

    private void AddRectangle(Box area, Vector4 color)
    {
        // Goes round the edge, as QuadCorners needs: its two triangles share the diagonal from the
        // first corner to the third.
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            vertices.Add(new SpriteVertex(area.PointAt(corner), default, color, default));
    }

    private void Flush(PixelSize size)
    {
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha, since the source is added at full
        // strength.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // The index buffer is bound through the vertex array, so this has to come before Upload
        // may refill it.
        gl.BindVertexArray(layout);
        Upload();

        var first = 0;
        foreach (var (shading, page, end) in calls)
        {
            // Ends of 6, 6 and 18 draw 6 indices from byte 0, then nothing, then 12 indices from
            // byte 24.
            if (end == first)
                continue;
            if (!programs.TryGetValue(shading, out var program))
                programs[shading] = program = new ShaderProgram(gl, "Sprite", shading.ToString());
            program.Use();
            // A uniform belongs to its program, so each program in use needs the size of this
            // flush.
            program.Set("halfScreen", new Vector2(size.Width, size.Height) / 2);
            if (page is not null)
                textures.Bind(page);
            device.DrawTriangles(end - first, DrawElementsType.UnsignedInt, first * sizeof(uint));
            first = end;
        }

        gl.BindVertexArray(0);
        vertices.Clear();
        calls.Clear();
    }

    private void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<SpriteVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        if (indexedQuads * 4 >= vertices.Count)
            return;

        // Sized by the list's capacity and not its count, so that the indices are rebuilt only
        // once the list has outgrown them. Room for 64 vertices gives 16 quads, and quad 1 gets
        // the indices 4, 5, 6, 4, 6, 7.
        indexedQuads = vertices.Capacity / 4;
        uint[] indices = [.. Enumerable.Range(0, indexedQuads).SelectMany(quad => QuadCorners.Select(corner => ((uint)quad * 4) + corner))];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws from where the call before it ended.</summary>
    private readonly record struct Call(SpriteShading Shading, string? Page, int EndIndex);
}
