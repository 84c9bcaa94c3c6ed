using System.Diagnostics;
using System.Globalization;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Newcomer;

/// <summary>
/// The real game in its real window, on an X server of its own: keys and clicks go in through xdotool, and what comes out
/// is what a player has, the screen, and the log and profile that the game writes.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private readonly ScratchFolder screenFolder = new();
    private readonly Process server;
    private readonly GameProcess game;
    private int readUpTo;

    public RealWindow(string profileFolder, int seed, PixelSize size)
    {
        // The server picks a free display and says which, once it is ready.
        var screen = FormattableString.Invariant($"-displayfd 1 -noreset -nolisten tcp -fbdir {screenFolder.Path} -screen 0 {size.Width}x{size.Height}x24");
        server = Start("Xvfb", screen);

        // It tells of each display that it finds taken on the way to a free one.
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        Screen = new FrameBuffer(Path.Combine(screenFolder.Path, "Xvfb_screen0"));
        ProfileFolder = profileFolder;

        var environment = new Dictionary<string, string?> { ["DISPLAY"] = Display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" };
        game = new GameProcess(profileFolder, environment, executable: null, "--seed", seed.ToString(CultureInfo.InvariantCulture), "--size", $"{size.Width}x{size.Height}");
        game.WaitForFirstFrame();
        var window = Xdotool("search --sync --onlyvisible --name \"Triple Bout\"").Split('\n')[0];
        Xdotool($"windowfocus --sync {window}");
    }

    public string Display { get; }

    public string ProfileFolder { get; }

    public FrameBuffer Screen { get; }

    public string Log => game.Log;

    public bool HasExited => game.HasExited;

    /// <summary>The whole lines that the game has logged since the last call.</summary>
    public string NewLog()
    {
        var log = game.Log;
        var end = log.LastIndexOf('\n') + 1;
        var fresh = end > readUpTo ? log[readUpTo..end] : "";
        readUpTo = Math.Max(readUpTo, end);
        return fresh;
    }

    public void Key(string key) => Xdotool($"key {key}");

    public void KeyDown(string key) => Xdotool($"keydown {key}");

    public void KeyUp(string key) => Xdotool($"keyup {key}");

    public void Click(System.Numerics.Vector2 pixel) =>
        Xdotool(FormattableString.Invariant($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1"));

    public void Dispose()
    {
        game.Dispose();

        // Asked rather than killed, the server removes its socket.
        using (var stop = Process.Start("kill", server.Id.ToString(CultureInfo.InvariantCulture)))
            stop.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        screenFolder.Dispose();
    }

    private string Xdotool(string arguments)
    {
        using var process = Start("xdotool", arguments, Display);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {arguments} failed.");
    }

    private static Process Start(string program, string arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = display is null };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException($"{program} is needed and is not installed (it comes with test.sh's packages).");
        }
    }
}
