/*
 * Checks the headless TestRun itself: errors thrown by components must surface from Step, and a
 * restart must carry over only the preferences and the date.
 */
using TripleBout.Engine.Storage;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.WholeGame;

public sealed class TestRunTests
{
    [Fact]
    public void An_exception_in_a_handler_fails_the_test_unless_it_is_expected()
    {
        using var run = TestRun.Start(() => { });
        new SceneObject("Culprit").Add<Faulty>();

        Assert.Contains("Culprit", Assert.Throws<TestRunFailure>(() => run.Step()).Message, StringComparison.Ordinal);
        // Faulty throws in each frame, so the error must be announced before the next step. Part
        // of the message is enough.
        run.ExpectError("It broke");
        run.Step();
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_at_quit_and_the_calendar_and_nothing_else()
    {
        using var run = TestRun.Start(() => { });
        new SceneObject("Kept") { SurvivesSceneChange = true }.Add<SavesAtQuit>();
        // Taken before the clock moves; read afterwards, it would be a day too late.
        var tomorrow = Clock.Now.Date.AddDays(1);
        run.Time.Advance(TimeSpan.FromDays(1));

        run.Restart();

        // The 1 was written by OnQuit during the restart. Kept is gone, although it survives a
        // change of scene.
        Assert.Equal((1, tomorrow, null), (Preferences.ReadInt("quits"), Clock.Now.Date, World.Find("Kept")));
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("It broke.");
    }

    private sealed class SavesAtQuit : Component
    {
        protected override void OnQuit() => Preferences.Write("quits", 1);
    }
}
