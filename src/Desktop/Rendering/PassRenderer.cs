using TripleBout.Engine.Drawing;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering;

/// <summary>Draws the passes of one type. It finds the viewport whole and every test and blending off, and may leave them as it likes.</summary>
public abstract class PassRenderer<TPass> : IPassRenderer
    where TPass : DrawPass
{
    public bool TryDraw(DrawPass pass, PixelSize size)
    {
        if (pass is not TPass mine)
            return false;
        Draw(mine, size);
        return true;
    }

    public abstract void Dispose();

    protected abstract void Draw(TPass pass, PixelSize size);
}
