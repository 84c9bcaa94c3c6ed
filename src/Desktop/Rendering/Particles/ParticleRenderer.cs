/*
 * Gathers camera-facing data for shadows and particles as quads in one array, and sends it to the
 * GPU in batches. Draw binds what is needed, Add writes four vertices for each quad, and Flush
 * uploads and draws them whenever the array is full and once at the end. The index buffer is
 * filled once, since each quad has the same pattern. Blending and depth state are the caller's to
 * set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Particles;

namespace TripleBout.Desktop.Rendering.Particles;

/// <summary>Draws all the shadows and particles that a camera sees in one call.</summary>
internal sealed class ParticleRenderer : IDisposable
{
    /// <summary>
    /// This gives 16384 vertices, so the highest index is 16383 and fits a ushort. More than 16384
    /// quads would overflow it.
    /// </summary>
    private const int MostQuadsPerCall = 4096;
    private const int CornersPerQuad = 4;

    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    /// <summary>
    /// The floats in each field of Vertex, in order. They give byte offsets 0, 12, 20 and 36 in a
    /// vertex of 44 bytes, so a change to Vertex must be made here as well.
    /// </summary>
    private static readonly int[] AttributeFloats = [3, 2, 4, 2];

    private readonly RenderDevice device;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint sheet;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly Vertex[] vertices = new Vertex[MostQuadsPerCall * CornersPerQuad];
    private int vertexCount;

    public ParticleRenderer(RenderDevice device, byte[] shapeSheet)
    {
        (this.device, gl) = (device, device.Gl);
        program = new ShaderProgram(gl, "Particle");
        sheet = TextureCache.Upload(
            gl, ShapeSheet.Cells * ShapeSheet.CellPixels, ShapeSheet.CellPixels, shapeSheet, InternalFormat.RG8, PixelFormat.RG);

        // Below this level, neighbouring shapes would bleed into each other.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);

        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // Bound while the vertex array is, so the array remembers it and Draw need not bind it
        // again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Quad 0 gives 0, 1, 2, 0, 2, 3 and quad 1 gives 4, 5, 6, 4, 6, 7.
        ushort[] indices =
            [.. from quad in Enumerable.Range(0, MostQuadsPerCall) from corner in QuadTriangles select (ushort)(quad * CornersPerQuad + corner)];
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var offset = 0;
        foreach (var (number, floats) in AttributeFloats.Index())
        {
            gl.VertexAttribPointer((uint)number, floats, VertexAttribPointerType.Float, false, (uint)Marshal.SizeOf<Vertex>(), offset);
            gl.EnableVertexAttribArray((uint)number);
            offset += floats * sizeof(float);
        }
    }

    public void Draw(CameraPass pass, in Matrix4x4 projection)
    {
        program.Use();
        program.Set("viewProjection", pass.View * projection);
        gl.BindTexture(TextureTarget.Texture2D, sheet);
        gl.BindVertexArray(vertexArray);
        // The vertex array does not bring this binding back, and Flush uploads to whatever buffer
        // is bound here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Shadows go in first, so particles blend over them.
        Add(pass.Shadows);
        Add(pass.Particles);
        Flush();
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteTexture(sheet);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Add(List<ParticleQuad> quads)
    {
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            // The array holds a whole number of quads, so checking before each quad is enough and
            // none is split between batches.
            if (vertexCount == vertices.Length)
                Flush();
            foreach (var corner in Corners)
            {
                // Takes a corner from -1..1 to 0..1 within its cell. The shape's number then picks
                // the cell: in a strip of ten, shape 2 runs from 0.2 to 0.3 across.
                var inCell = (corner + Vector2.One) / 2;
                vertices[vertexCount++] = new Vertex(
                    quad.Center + quad.Right * corner.X + quad.Up * corner.Y,
                    inCell with { X = ((int)quad.Shape + inCell.X) / ShapeSheet.Cells },
                    quad.Color,
                    new Vector2(quad.Additive ? 1 : 0, quad.OnTop ? 1 : 0));
            }
        }
    }

    /// <summary>
    /// Draws six indices for every four vertices, then empties the array. Draw's last call would
    /// issue an empty draw if both lists were empty; CameraRenderer skips Draw in that case.
    /// </summary>
    private void Flush()
    {
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, vertexCount), BufferUsageARB.StreamDraw);
        device.DrawTriangles(vertexCount / CornersPerQuad * QuadTriangles.Length, DrawElementsType.UnsignedShort);
        vertexCount = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector2 SheetPoint, Vector4 Color, Vector2 Traits);
}
