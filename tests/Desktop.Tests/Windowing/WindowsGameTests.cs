using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;
using Xunit.Abstractions;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>The published Windows game under Wine, played from outside as the Linux game is.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WindowsGameTests(VirtualDisplay display, WinePrefix wine, ITestOutputHelper output) : IClassFixture<WinePrefix>, IDisposable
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
        var seed = Random.Shared.Next();
        output.WriteLine($"The kills are drawn with the seed {seed}.");
        var random = new Random(seed);
        PreferenceStore? found = null;
        for (var start = 0; start < 4; start++)
        {
            var logged = File.Exists(profile.File("game.log")) ? File.ReadAllText(profile.File("game.log")).Length : 0;
            PreferenceStore saved;
            DateTime savedAt;
            using (var game = wine.Start(display, profile.Path, "--size", "640x384"))
            {
                game.WaitForFirstFrame();
                Focus();

                // A backup taken or a damaged file set aside would be logged as a warning.
                Assert.DoesNotMatch(" (ERROR|WARNING) ", game.Log[logged..]);
                var playing = TimeSpan.FromSeconds(random.NextDouble() * 4);
                for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < playing;)
                    display.Execute("xdotool", "key space sleep 0.05");

                saved = WaitForSaved(game);
                savedAt = File.GetLastWriteTimeUtc(profile.File("profile.json"));

                // Leaving the block kills the game at once, as a crash or a power cut would.
            }

            // A game that started afresh would have drawn a player number of its own.
            if (found is not null)
                Assert.Equal(found.Ints[ProfileKeys.OnlineId], saved.Ints[ProfileKeys.OnlineId]);

            found = LoadWhole();
            if (File.GetLastWriteTimeUtc(profile.File("profile.json")) == savedAt)
            {
                Assert.Equal(saved.Ints, found.Ints);
                Assert.Equal(saved.Floats, found.Floats);
                Assert.Equal(saved.Strings, found.Strings);
            }
            else
            {
                // The kill came during a save, and it is the newer profile that is found.
                output.WriteLine($"Kill {start + 1} came during a save.");
                Assert.Empty(saved.Ints.Keys.Concat(saved.Floats.Keys).Concat(saved.Strings.Keys)
                    .Except(found.Ints.Keys.Concat(found.Floats.Keys).Concat(found.Strings.Keys)));
            }
        }
    }

    private void Focus()
    {
        var window = display.FindWindow();
        display.Execute("xdotool", $"windowfocus --sync {window} mousemove --window {window} 320 192");
    }

    /// <summary>The profile on disk, once the game has saved its player number there.</summary>
    private PreferenceStore WaitForSaved(GameProcess game)
    {
        var saved = LoadWhole();
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !saved.Ints.ContainsKey(ProfileKeys.OnlineId); saved = LoadWhole())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1) && !game.HasExited, $"The game saved no profile.\n{game.Log}");
            Thread.Sleep(20);
        }

        return saved;
    }

    private PreferenceStore LoadWhole() => new ProfileFile(profile.Path, (_, complaint) => Assert.Fail(complaint)).Load();
}
