using TripleBout.Engine.Storage;

namespace TripleBout.Desktop.Windowing;

/// <summary>The picture in the window's title bar and on the task bar.</summary>
internal static class WindowIcon
{
    public static void Show(GameWindow window)
    {
        if (ResourceStore.Texture("WindowIcon")?.Decode() is var (width, height, pixels))
            window.SetIcon(pixels, new PixelSize(width, height));
    }
}
