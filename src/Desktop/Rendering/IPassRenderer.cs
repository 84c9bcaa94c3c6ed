using TripleBout.Engine.Drawing;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering;

/// <summary>Draws one kind of pass.</summary>
public interface IPassRenderer : IDisposable
{
    /// <summary>False when the pass is of another kind.</summary>
    bool TryDraw(DrawPass pass, PixelSize size);
}
