/*
 * Plays the published game inside a Weston compositor that itself runs in a window on the virtual
 * display. The test repeats the space key until the game logs the attack step, takes a picture
 * while the game still draws, and only then sends TERM. It then checks the exit code, the log, the
 * profile on disk and the picture.
 */
using StbImageSharp;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>The Linux game drawn by a Wayland compositor, and nothing of X11.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WaylandGameTests(VirtualDisplay display) : IDisposable
{
    private readonly ScratchFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void A_new_player_takes_the_tutorial_s_first_step_and_the_game_saves_when_asked_to_quit()
    {
        using var weston = new WaylandCompositor(display);
        using var game = new GameProcess(profile.Path, weston.Environment(), FirstSittingTests.Published, "--seed", "1", "--size", "640x384");
        game.WaitForFirstFrame();

        // The input is built once, so each repeat focuses the same compositor window again before
        // its key.
        display.RepeatUntilLogged(game, weston.Through("key space"), FirstSittingTests.Learned(HelpProcess.Attack));
        var picture = ImageResult.FromMemory(weston.Screenshot(), ColorComponents.RedGreenBlue);
        display.Signal(game, "TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotMatch(" (ERROR|WARNING) ", game.Log);
        Assert.NotEmpty(new ProfileFile(profile.Path, (_, complaint) => Assert.Fail(complaint)).Load().Ints);

        // The compositor's own desktop is grey; the game's arena is not.
        var colourful = picture.Data.Chunk(3).Count(pixel => pixel.Max() - pixel.Min() > 60);
        // At 1280x720 this asks for more than 46,080 pixels.
        Assert.True(colourful > picture.Width * picture.Height / 20, $"Only {colourful} pixels of the compositor's picture have colour.");
    }
}
