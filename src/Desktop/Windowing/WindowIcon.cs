using TripleBout.Engine.Drawing;
using TripleBout.Engine.Storage;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Windowing;

/// <summary>The picture in the window's title bar and on the task bar.</summary>
internal static class WindowIcon
{
    private const string Picture = "WindowIcon";

    /// <summary>Without its file, the window keeps the system's own icon.</summary>
    public static void Show(GameWindow window)
    {
        var (width, height, pixels) = ResourceStore.Optional(
            $"resources/{Picture}.png",
            () => ResourceStore.Load(Picture, ".png", bytes => new Texture(bytes).Decode().ToTuple()),
            () => Tuple.Create(0, 0, Array.Empty<byte>()));
        if (width > 0)
            window.SetIcon(pixels, new PixelSize(width, height));
    }
}
