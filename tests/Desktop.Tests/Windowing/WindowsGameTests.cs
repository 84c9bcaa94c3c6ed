using TripleBout.Desktop.Storage;
using TripleBout.Headless;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>The published Windows game under Wine, played from outside as the Linux game is.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WindowsGameTests(VirtualDisplay display, WinePrefix wine) : IClassFixture<WinePrefix>, IDisposable
{
    private readonly ScratchFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void A_new_player_takes_the_tutorial_s_first_step_and_the_game_quits_when_its_window_is_closed()
    {
        using var game = wine.Start(display, profile.Path, "--seed", "1", "--size", "640x384");
        game.WaitForFirstFrame();
        Focus();

        display.RepeatUntilLogged(game, "key space", FirstSittingTests.Learned(HelpProcess.Attack));
        CloseButton.Click(display);

        var (code, errors) = game.WaitForExit();
        Assert.True(code == 0, $"The game ended with {code}:\n{errors}\n{game.Log}");
        Assert.DoesNotMatch(" (ERROR|WARNING) ", game.Log);
        Assert.NotEmpty(LoadWhole().Ints);
    }

    [Fact]
    public void A_second_game_on_one_profile_says_so_in_a_message_box_and_a_line()
    {
        using var first = wine.Start(display, profile.Path, "--size", "640x384");
        first.WaitForFirstFrame();
        var window = display.FindWindow();

        using var second = wine.Start(display, profile.Path, "--size", "640x384");

        // Wine's box has the game's class and title.
        display.AnswerMessageBox(second, boxes: () => display.Windows("--name \"Triple Bout\"").Except([window]));
        var (code, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.StartsWith($"Triple Bout is already running with the profile in {WinePrefix.WindowsPath(profile.Path)}.", errors.TrimEnd().Split('\n')[^1]);
    }

    [Fact]
    public void Killed_at_random_moments_of_play_it_finds_its_profile_whole_at_each_start()
    {
        var random = new Random();
        for (var start = 0; start < 4; start++)
        {
            var logged = File.Exists(profile.File("game.log")) ? File.ReadAllText(profile.File("game.log")).Length : 0;
            using var game = wine.Start(display, profile.Path, "--size", "640x384");
            game.WaitForFirstFrame();
            Focus();

            // A backup taken or a damaged file set aside would be logged as a warning.
            Assert.DoesNotMatch(" (ERROR|WARNING) ", game.Log[logged..]);
            var playing = TimeSpan.FromSeconds(random.NextDouble() * 4);
            for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < playing;)
                display.Execute("xdotool", "key space sleep 0.05");

            // Leaving the loop kills the game at once, as a crash or a power cut would.
        }

        Assert.NotEmpty(LoadWhole().Ints);
    }

    private void Focus()
    {
        var window = display.FindWindow();
        display.Execute("xdotool", $"windowfocus --sync {window} mousemove --window {window} 320 192");
    }

    private Engine.Storage.PreferenceStore LoadWhole() => new ProfileFile(profile.Path, (_, complaint) => Assert.Fail(complaint)).Load();
}
