using System.Diagnostics;
using SDL;
using TripleBout.Headless;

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
        var (code, output) = Run(program, arguments);
        Assert.Equal(0, code);
        return output;
    }

    /// <summary>The visible windows that xdotool's search finds.</summary>
    public string[] Windows(string search) => Run("xdotool", $"search --onlyvisible {search}").Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Waits for the one window of the game; a window of a game that was killed may take a moment to go.</summary>
    public string FindWindow()
    {
        var found = Windows("--name \"Triple Bout\"");
        for (var watch = Stopwatch.StartNew(); found.Length != 1 && watch.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(50))
            found = Windows("--name \"Triple Bout\"");
        return Assert.Single(found);
    }

    /// <summary>Repeats an input of xdotool's until the game logs any of the texts.</summary>
    /// <remarks>The pause only sets the pace of the fingers. What ends a step is the game's own word, however slowly it runs.</remarks>
    public void RepeatUntilLogged(GameProcess game, string input, params string[] texts) =>
        game.WaitForLog(texts, meanwhile: () => Execute("xdotool", $"{input} sleep 0.12"));

    public void Signal(GameProcess game, string signal) => Execute("sh", FormattableString.Invariant($"-c \"kill -s {signal} {game.Id}\""));

    /// <summary>Waits for the game's message box and presses its button, as a player would.</summary>
    /// <param name="boxes">Finds the box; by default, one that the game's own library opened.</param>
    public void AnswerMessageBox(GameProcess game, Func<IEnumerable<string>>? boxes = null)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(2); Thread.Sleep(50))
        {
            Assert.False(game.HasExited, "The game ended without a message box.");
            // A window that the game opens and closes again before its box may be found first, and be gone before the key.
            if ((boxes ?? LibraryBoxes)().FirstOrDefault() is { } box && Run("xdotool", $"windowfocus --sync {box} key Return").Code == 0)
                return;
        }
        Assert.Fail("The game showed no message box.");
    }

    /// <summary>Answers each message box that the game shows, until it ends.</summary>
    /// <returns>How many boxes it showed.</returns>
    public int AnswerMessageBoxesToTheEnd(GameProcess game)
    {
        var answered = 0;
        var watch = Stopwatch.StartNew();
        for (; !game.HasExited; Thread.Sleep(50))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "The game did not end.");
            if (LibraryBoxes().FirstOrDefault() is not { } box || Run("xdotool", $"windowfocus --sync {box} key Return").Code != 0)
                continue;
            answered++;

            // The next box may be given the same window id, so it is counted only once this one has gone.
            while (!game.HasExited && LibraryBoxes().Contains(box))
                Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "A box stayed on the screen.");
        }
        return answered;
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Execute("sh", FormattableString.Invariant($"-c \"kill {server.Id}\""));
        server.WaitForExit();
        server.Dispose();
    }

    // Such a box has no class, and a title of a kind that xdotool cannot read. A window that fails shows the game's class for a moment.
    private IEnumerable<string> LibraryBoxes() =>
        Windows("--maxdepth 1 --class \"\"").Except(Windows("--maxdepth 0 --class \"\"")).Except(Windows("--class TripleBout"));

    private (int Code, string Output) Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    [CollectionDefinition(nameof(VirtualDisplay))]
    public sealed class Tests : ICollectionFixture<VirtualDisplay>;
}
