using Silk.NET.OpenGL;
using TripleBout.Desktop.Rendering.Meshes;
using TripleBout.Desktop.Rendering.Sprites;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering;

/// <summary>Draws a frame's draw list with OpenGL, handing each pass to the renderer of its kind.</summary>
public sealed class Renderer : IDisposable
{
    public const uint Window = 0;

    private const uint Samples = 4;

    private readonly GL gl;
    private readonly RenderDevice device;
    private readonly IPassRenderer[] passRenderers;
    private readonly SpritePassRenderer sprites;
    private OffscreenTarget? multisampled;
    private KeptBackground? background;

    public Renderer(GL gl)
    {
        this.gl = gl;
        device = new RenderDevice(gl);
        sprites = new SpritePassRenderer(device);
        passRenderers = [new CameraRenderer(device), sprites];
        Multisamples = !device.IsSoftware;
    }

    /// <summary>Whether edges are smoothed. It is off on a software renderer, which could not keep the frame rate.</summary>
    public bool Multisamples { get; set; }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>Call it between frames: it loads pictures a little at a time, so that none is loaded in mid-play. False once it is done.</summary>
    public bool LoadAhead() => sprites.LoadAhead();

    /// <param name="target">A frame buffer of the given size.</param>
    public void Draw(DrawList list, PixelSize size, uint target = Window)
    {
        device.DrawCalls = 0;
        var samples = Multisamples ? MultisampledTarget(size) : null;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samples?.Handle ?? target);
        ResetState(size);
        var next = 0;
        if (samples is null && list.Passes is [SpritePass lowest, ..])
        {
            Background(size).Draw(lowest, target);
            next++;
        }
        else
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        for (; next < list.Passes.Count; next++)
        {
            ResetState(size);
            Draw(list.Passes[next], size);
            device.StartOnWhatIsQueued();
        }
        ResetState(size);
        samples?.CopyTo(target);
    }

    public void Dispose()
    {
        foreach (var renderer in passRenderers)
            renderer.Dispose();
        device.Textures.Dispose();
        multisampled?.Dispose();
        background?.Dispose();
    }

    private void Draw(DrawPass pass, PixelSize size)
    {
        foreach (var renderer in passRenderers)
        {
            if (renderer.TryDraw(pass, size))
                return;
        }
        throw new NotSupportedException($"Nothing draws a {pass.GetType().Name}.");
    }

    private void ResetState(PixelSize size)
    {
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private KeptBackground Background(PixelSize size)
    {
        if (background?.Size == size)
            return background;
        background?.Dispose();
        return background = new KeptBackground(gl, sprites, size);
    }

    private OffscreenTarget MultisampledTarget(PixelSize size)
    {
        if (multisampled?.Size == size)
            return multisampled;
        multisampled?.Dispose();
        return multisampled = new OffscreenTarget(gl, size, Samples);
    }
}
