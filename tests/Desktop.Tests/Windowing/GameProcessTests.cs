/*
 * Runs the game as a separate process and judges it from outside, by its exit code, error stream,
 * log and saved profile. One group of tests starts it properly, waits for the first frame and then
 * asks it to end. The other gives it something it cannot work with and passes through
 * AssertRefused, or checks for exit code 2 when the argument itself is bad.
 */
using TripleBout.Desktop.Tests.Startup;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>
/// Tests in one xUnit collection do not run side by side, so they can share a display without
/// finding each other's windows.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class GameProcessTests(VirtualDisplay display) : IDisposable
{
    /// <summary>
    /// The runtime folder is listed too, because Wayland clients look there for a default socket
    /// when WAYLAND_DISPLAY is not set.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder. A game declared with
    /// using in a test has ended before Dispose removes it.
    /// </summary>
    private readonly ScratchFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void However_it_is_asked_to_end_the_game_saves_and_exits_0(string how)
    {
        var saved = profile.File("profile.json");
        File.WriteAllText(saved, """{"ints": {"keepsake": 42}, "floats": {}, "strings": {}}""");
        using var game = new GameProcess(profile.Path, display.Environment());
        game.WaitForFirstFrame();
        // With the file gone once the game is running, the one read below must have been written
        // on the way out, and its 42 must come from what was loaded at the start.
        File.Delete(saved);

        if (how == "close")
            CloseButton.Click(display);
        else
            display.Signal(game, how);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("\"keepsake\": 42", File.ReadAllText(saved), StringComparison.Ordinal);
        Assert.DoesNotContain("ERROR", game.Log, StringComparison.Ordinal);
    }

    // As a desktop session's error file does, the error stream fills up with the disk that the profile cannot be saved on.
    [Fact]
    public void A_quit_that_cannot_save_says_so_once_and_exits_1_when_its_error_stream_is_full()
    {
        using var process = new GameProcess(profile.Path, display.Environment(), ConsoleTests.GameWithFullErrorStream, profile.Path, []);
        process.WaitForFirstFrame();
        var saved = profile.File("profile.json");
        File.Delete(saved);
        // A folder now holds the name of the profile file, so the save at quit must fail. This
        // waits for the first frame so that the start itself is undisturbed.
        Directory.CreateDirectory(saved);

        display.Signal(process, "TERM");

        // This 1 counts the message boxes answered; the next is the exit code.
        Assert.Equal(1, display.AnswerMessageBoxesToTheEnd(process));
        Assert.Equal(1, process.WaitForExit().Code);
        Assert.DoesNotContain("Exception", process.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void With_no_audio_device_it_runs_silent()
    {
        using var game = new GameProcess(profile.Path, display.Environment(audioDriver: "none"));
        game.WaitForFirstFrame();

        display.Signal(game, "TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("silent", game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void With_no_display_it_ends_with_one_clear_line_and_exits_1()
    {
        using var game = new GameProcess(profile.Path, NoDisplay);

        AssertRefused(game, "Triple Bout needs a display", inBox: false);
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_says_so_in_a_message_box_and_a_line_and_exits_1()
    {
        // Mesa then reports version 2.1, below the 3.3 needed. The settings are copied so that the
        // display's own stay unchanged.
        using var game = new GameProcess(profile.Path, new Dictionary<string, string?>(display.Environment()) { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

        AssertRefused(game, "Triple Bout needs OpenGL 3.3");
    }

    [Fact]
    public void A_second_game_on_one_profile_is_refused()
    {
        using var first = new GameProcess(profile.Path, display.Environment());
        // The first game must be up before the second starts, or either of them might be the one
        // refused.
        first.WaitForFirstFrame();

        using var second = new GameProcess(profile.Path, display.Environment());

        AssertRefused(second, "Triple Bout is already running");
    }

    // With no display there is no box to wait for, and the line alone says it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_profile_folder_that_cannot_be_used_is_refused(bool onDisplay)
    {
        Directory.CreateDirectory(profile.File("profile.lock"));
        using var game = new GameProcess(profile.Path, onDisplay ? display.Environment() : NoDisplay);

        AssertRefused(game, $"The profile folder {profile.Path} cannot be used", inBox: onDisplay);
    }

    // A file where the folder should be is a bad argument like any other, told before the game starts.
    [Fact]
    public void A_profile_folder_that_is_a_file_gets_one_line_and_exit_code_2()
    {
        var taken = profile.File("a file");
        File.WriteAllText(taken, "");
        using var game = new GameProcess(taken, display.Environment());

        var (code, errors) = game.WaitForExit();
        Assert.Equal(2, code);
        Assert.StartsWith("--profile needs a folder.", Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    // A library may print lines of its own before it gives up on a display; the reason is the last line, and a line to itself.
    private void AssertRefused(GameProcess game, string reason, bool inBox = true)
    {
        // The box has to be answered first, since the game does not exit while it is open.
        if (inBox)
            display.AnswerMessageBox(game);
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.StartsWith(reason, errors.TrimEnd().Split('\n')[^1], StringComparison.Ordinal);
    }
}
