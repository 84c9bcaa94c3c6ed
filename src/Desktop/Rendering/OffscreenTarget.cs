using Silk.NET.OpenGL;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering;

/// <summary>A picture with depth to draw into away from the window: for multisampling, and for screenshots.</summary>
public sealed class OffscreenTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    /// <param name="samples">Samples to a pixel, or 0 for a plain picture.</param>
    public OffscreenTarget(GL gl, PixelSize size, uint samples = 0)
    {
        this.gl = gl;
        Size = size;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    /// <summary>Copies the picture to a target of the same size, merging each pixel's samples.</summary>
    public void CopyTo(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        var (width, height) = Size;
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The pixels of a plain picture as RGBA, the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Size.Width * Size.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
