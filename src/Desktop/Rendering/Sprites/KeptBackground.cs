using Silk.NET.OpenGL;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering.Sprites;

/// <summary>
/// The picture of a frame's lowest layer of widgets, kept from frame to frame and repainted only where it changed.
/// A menu covers the screen three times over and mostly stands still, and a software renderer pays for every pixel of that.
/// </summary>
internal sealed class KeptBackground(GL gl, SpritePassRenderer sprites, PixelSize size) : IDisposable
{
    private readonly OffscreenTarget picture = new(gl, size);
    private readonly ChangedTiles changes = new(size);

    public PixelSize Size => size;

    /// <summary>Covers the whole target with the layer, over black.</summary>
    public void Draw(SpritePass pass, uint target)
    {
        changes.Update(pass);
        if (!changes.Areas.IsEmpty)
            Repaint(pass);
        picture.CopyTo(target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    public void Dispose() => picture.Dispose();

    // Widgets all have one depth. Blacking out the changed tiles writes it there, and the layer is then drawn only where it is found.
    private void Repaint(SpritePass pass)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Handle);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        sprites.BlackOut(changes.Areas, size);
        gl.DepthFunc(DepthFunction.Equal);
        gl.DepthMask(false);
        sprites.Draw(pass, size, changes);
    }
}
