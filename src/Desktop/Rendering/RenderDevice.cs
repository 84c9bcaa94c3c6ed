using Silk.NET.OpenGL;

namespace TripleBout.Desktop.Rendering;

/// <summary>What the renderers of all passes share.</summary>
public sealed class RenderDevice(GL gl)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public GL Gl { get; } = gl;

    public bool IsSoftware { get; } = SoftwareRenderers.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    public TextureCache Textures { get; } = new(gl);

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Draws from the bound vertex array.</summary>
    public unsafe void DrawTriangles(int indexCount, DrawElementsType indexType, int firstByte = 0)
    {
        DrawCalls++;
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, (void*)firstByte);
    }

    /// <summary>A software renderer works through vertices on this thread; this lets its other threads fill pixels meanwhile.</summary>
    public void StartOnWhatIsQueued()
    {
        if (IsSoftware)
            Gl.Flush();
    }
}
