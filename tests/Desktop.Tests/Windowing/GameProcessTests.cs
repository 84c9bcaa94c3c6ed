using TripleBout.Harness;

namespace TripleBout.Desktop.Tests.Windowing;

[Collection(nameof(VirtualDisplay))]
public sealed class GameProcessTests(VirtualDisplay display) : IDisposable
{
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
        File.Delete(saved);

        if (how == "close")
            CloseButton.Click(display);
        else
            Signal(game, how);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("\"keepsake\": 42", File.ReadAllText(saved), StringComparison.Ordinal);
        Assert.DoesNotContain("ERROR", game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void With_no_audio_device_it_runs_silent()
    {
        using var game = new GameProcess(profile.Path, display.Environment(audioDriver: "none"));
        game.WaitForFirstFrame();

        Signal(game, "TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("silent", game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void With_no_display_it_prints_one_line_and_exits_1()
    {
        using var game = new GameProcess(profile.Path, new Dictionary<string, string?>
        {
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = null,
        });

        AssertRefused(game, "needs a display");
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_prints_one_line_and_exits_1()
    {
        using var game = new GameProcess(profile.Path, new Dictionary<string, string?>(display.Environment()) { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

        AssertRefused(game, "needs OpenGL 3.3");
    }

    [Fact]
    public void A_second_game_on_one_profile_is_refused()
    {
        using var first = new GameProcess(profile.Path, display.Environment());
        first.WaitForFirstFrame();

        using var second = new GameProcess(profile.Path, display.Environment());

        AssertRefused(second, "already running");
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    private void Signal(GameProcess game, string signal) => display.Execute("sh", FormattableString.Invariant($"-c \"kill -s {signal} {game.Id}\""));
}
