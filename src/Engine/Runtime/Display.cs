namespace TripleBout.Engine.Runtime;

/// <summary>The size of the drawing surface in real pixels, as the window last set it.</summary>
public static class Display
{
    public static int Width => Run.State<Surface>().Width;

    public static int Height => Run.State<Surface>().Height;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height)
    {
        var surface = Run.State<Surface>();
        (surface.Width, surface.Height) = (Math.Max(1, width), Math.Max(1, height));
    }

    private sealed class Surface
    {
        public int Width = 1280;
        public int Height = 720;
    }
}
