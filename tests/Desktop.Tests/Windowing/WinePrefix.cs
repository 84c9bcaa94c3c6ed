using System.Diagnostics;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>
/// A Wine prefix of the tests' own, as a new Windows user has it, for the published Windows game.
/// test.sh names that game in TRIPLE_BOUT_PUBLISHED_WINDOWS.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    private readonly ScratchFolder folder = new();

    public WinePrefix()
    {
        Path = folder.File("prefix");

        // With no display Wine offers no installers for its own add-ons, which the game does not need.
        var made = Run("wineboot", "--init", new() { ["DISPLAY"] = null, ["WINEDLLOVERRIDES"] = "mscoree,mshtml=" });
        Assert.True(made.Code == 0, $"Wine could not make a prefix: {made.Errors}");
        Run("wineserver", "-w", []);
    }

    public string Path { get; }

    /// <summary>Starts the Windows game on the display, with the profile in a folder of this machine.</summary>
    public GameProcess Start(VirtualDisplay display, string profileFolder, params string[] arguments)
    {
        var game = System.Environment.GetEnvironmentVariable("TRIPLE_BOUT_PUBLISHED_WINDOWS")
            ?? throw new InvalidOperationException("TRIPLE_BOUT_PUBLISHED_WINDOWS names no Windows game; ./test.sh publishes one.");

        // A crash would open Wine's debugger, and its dialog would wait for a player. The Windows game has no choice of video driver.
        var environment = new Dictionary<string, string?>(display.Environment()) { ["WINEDLLOVERRIDES"] = "winedbg.exe=d", ["SDL_VIDEO_DRIVER"] = null };
        foreach (var (name, value) in Variables())
            environment[name] = value;
        return new GameProcess(profileFolder, environment, ["wine", game], WindowsPath(profileFolder), arguments);
    }

    public void Dispose()
    {
        // Wine's server may have ended by itself already.
        Run("wineserver", "-k", []);
        folder.Dispose();
    }

    /// <summary>The name by which the Windows game knows a folder of this machine, whose root Wine shows as drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    private Dictionary<string, string?> Variables() => new() { ["WINEPREFIX"] = Path, ["WINEDEBUG"] = "-all" };

    private (int Code, string Errors) Run(string program, string arguments, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        foreach (var (name, value) in Variables().Concat(environment))
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
