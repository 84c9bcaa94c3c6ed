using System.Diagnostics;
using SDL;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>An X server of the tests' own. Its tests run one at a time, as they share its pointer and its focus.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free display and says which, once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1600x900x24") { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

        // Native code in this process does not see what .NET's own Environment sets.
        SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public string Name { get; }

    /// <summary>What a game in another process needs to use this display.</summary>
    public Dictionary<string, string?> Environment(string audioDriver = "dummy") =>
        new() { ["DISPLAY"] = Name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = audioDriver };

    /// <summary>Runs a program on this display to its end, and returns what it printed.</summary>
    public string Execute(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    public string FindWindow() => Execute("xdotool", "search --onlyvisible --name \"Triple Bout\"");

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Execute("sh", FormattableString.Invariant($"-c \"kill {server.Id}\""));
        server.WaitForExit();
        server.Dispose();
    }

    [CollectionDefinition(nameof(VirtualDisplay))]
    public sealed class Tests : ICollectionFixture<VirtualDisplay>;
}
