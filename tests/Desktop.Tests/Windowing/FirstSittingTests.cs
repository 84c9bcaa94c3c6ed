using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>
/// A new player's first minutes, seen only from outside: mouse and keys go in, the log and the profile come out.
/// test.sh names a published game in TRIPLE_BOUT_PUBLISHED; without it the ordinary build is played.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class FirstSittingTests : IDisposable
{
    private const string Won = "Level_Win";
    private const string Lost = "Level_Fail";

    private readonly ScratchFolder profile = new();
    private readonly VirtualDisplay display;
    private readonly GameProcess game;

    public FirstSittingTests(VirtualDisplay display)
    {
        this.display = display;
        game = new GameProcess(profile.Path, display.Environment(), Published, "--seed", "1", "--size", "640x384");
    }

    public void Dispose()
    {
        game.Dispose();
        profile.Dispose();
    }

    internal static string? Published => Environment.GetEnvironmentVariable("TRIPLE_BOUT_PUBLISHED");

    [Fact]
    public void A_new_player_gets_through_the_tutorial_to_the_main_menu_and_it_is_saved()
    {
        game.WaitForFirstFrame();
        var window = display.FindWindow();
        Do($"windowfocus --sync {window} mousemove --window {window} 320 192");

        Repeat("click 1", Learned(HelpProcess.Attack));
        Repeat("mousedown 3", Learned(HelpProcess.Defence));
        Do("mouseup 3");
        Repeat("key u", Learned(HelpProcess.Skill));
        Repeat("key 2", Learned(HelpProcess.ChangeRole));
        Repeat("key space", Won, Lost);
        Repeat("key Escape", $"Menu screen \"{ScreenNames.Main}\" is open.");
        CloseButton.Click(display);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotMatch(" (ERROR|WARNING) ", game.Log);
        var saved = new ProfileFile(profile.Path, (_, complaint) => Assert.Fail(complaint)).Load().Ints;
        Assert.Equal((1, Game.NOT_FIRST_OPEN_GAME), (saved[HELP_STR], saved[ProfileKeys.TutorialDone]));

        // The taps fall on other steps in each run, so the fight may go either way; the profile must agree with how it went.
        Assert.Equal(game.Log.Contains(Won, StringComparison.Ordinal), saved.GetValueOrDefault(ProfileKeys.StageState(1), Game.GameLock) >= Game.GameStar1);
    }

    internal static string Learned(HelpProcess step) => $"Tutorial step done: {step}.";

    private void Do(string input) => display.Execute("xdotool", input);

    private void Repeat(string input, params string[] untilLogged) => display.RepeatUntilLogged(game, input, untilLogged);
}
