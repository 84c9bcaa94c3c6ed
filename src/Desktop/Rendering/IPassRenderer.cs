using TripleBout.Desktop.Windowing;
using TripleBout.Engine.Drawing;

namespace TripleBout.Desktop.Rendering;

/// <summary>Draws one kind of pass.</summary>
public interface IPassRenderer : IDisposable
{
    /// <summary>False when the pass is of another kind.</summary>
    bool TryDraw(DrawPass pass, PixelSize size);
}
