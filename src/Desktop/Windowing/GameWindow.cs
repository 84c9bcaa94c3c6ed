using SDL;
using Silk.NET.OpenGL;
using TripleBout.Windowless.Startup;
using static SDL.SDL3;

namespace TripleBout.Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Triple Bout";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupFailure">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size, bool hidden = false, bool waitsForDisplay = true)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, size.Width, size.Height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupFailure($"{Title} needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture in real pixels.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Real pixels to one unit of the mouse's coordinates; above 1 on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(ReadOnlySpan<byte> rgba, PixelSize size)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, size.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The game handles signals itself, and counts the mouse and each finger once.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Without it a task bar names the game after the program that started it: "dotnet".
        SDL_SetHint(SDL_HINT_APP_ID, "TripleBout");

        // With no display the library falls back on drivers that show nothing, and the game would run unseen.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            return;
        SDL_Quit();
        throw new StartupFailure($"{Title} needs a display to open its window on, and found none.", hasDisplay: false);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
