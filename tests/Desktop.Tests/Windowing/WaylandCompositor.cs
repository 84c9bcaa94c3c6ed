using System.Diagnostics;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>
/// A Weston compositor of the tests' own, in a window on the virtual display, with a runtime folder of its own.
/// Its headless backend has no seat at all, so no key could reach a game there; on this backend the keys go in as xdotool sends them to its window.
/// </summary>
public sealed class WaylandCompositor : IDisposable
{
    private const string Socket = "wayland-tests";

    private readonly VirtualDisplay display;

    // Made for this user alone, as a runtime folder must be.
    private readonly ScratchFolder runtime = new();
    private readonly Process server;

    public WaylandCompositor(VirtualDisplay display)
    {
        this.display = display;
        var start = new ProcessStartInfo(
            "weston",
            $"--backend=x11-backend.so --socket={Socket} --width=1280 --height=720 --idle-time=0 --debug --log={runtime.File("weston.log")}")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name, ["XDG_RUNTIME_DIR"] = runtime.Path, ["WAYLAND_DISPLAY"] = null },
        };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        for (var watch = Stopwatch.StartNew(); Window() is null || !File.Exists(runtime.File(Socket)); Thread.Sleep(20))
        {
            if (server.HasExited || watch.Elapsed > TimeSpan.FromMinutes(1))
            {
                var log = File.ReadAllText(runtime.File("weston.log"));
                server.Kill(entireProcessTree: true);
                runtime.Dispose();
                throw new InvalidOperationException($"Weston did not start. {log}");
            }
        }
    }

    /// <summary>What a game needs to draw in this compositor, and nothing of the X server under it.</summary>
    public Dictionary<string, string?> Environment() => new(display.Environment())
    {
        ["DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = "wayland",
        ["XDG_RUNTIME_DIR"] = runtime.Path,
        ["WAYLAND_DISPLAY"] = Socket,
    };

    /// <summary>Turns an input of xdotool's into one that reaches the compositor, which hands it to the window that it shows.</summary>
    /// <remarks>The keyboard is handed over before each input, as nothing on the virtual display keeps it there.</remarks>
    public string Through(string input) => $"windowfocus --sync {Window()} {input}";

    /// <summary>Takes a picture of the whole compositor's screen, as PNG.</summary>
    public byte[] Screenshot()
    {
        using var pictures = new ScratchFolder();
        var start = new ProcessStartInfo("weston-screenshooter") { WorkingDirectory = pictures.Path, RedirectStandardError = true };
        foreach (var (name, value) in Environment())
            start.Environment[name] = value;
        using var shooter = Process.Start(start)!;
        var errors = shooter.StandardError.ReadToEnd();
        shooter.WaitForExit();
        Assert.True(shooter.ExitCode == 0, errors);
        return File.ReadAllBytes(Assert.Single(Directory.GetFiles(pictures.Path, "*.png")));
    }

    public void Dispose()
    {
        // Asked rather than killed, it takes its shell and its socket along.
        display.Execute("sh", FormattableString.Invariant($"-c \"kill {server.Id}\""));
        server.WaitForExit();
        server.Dispose();
        runtime.Dispose();
    }

    private string? Window() => display.Windows("--class Weston").FirstOrDefault();
}
