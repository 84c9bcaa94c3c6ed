using TripleBout.Core.State;
using TripleBout.Headless;

namespace TripleBout.Screens.Tests.Team;

/// <summary>What the tests of the team screens ask of a run.</summary>
internal static class TeamRuns
{
    public static string[] Team(this TestRun run) => [.. Enumerable.Range(0, 3).Select(run.Game.GetTeamPlayerBase0)];

    /// <summary>Slides a finger, not the mouse, from one widget to a pixel without resting first.</summary>
    public static void Slide(this TestRun run, string from, Vector2 to)
    {
        const int Finger = 40;
        const int Steps = 8;
        var start = run.PixelOf(from);
        run.Run.Input.FingerDown(Finger, start);
        for (var step = 1; step <= Steps; step++)
        {
            run.Step();
            run.Run.Input.FingerMove(Finger, Vector2.Lerp(start, to, (float)step / Steps));
        }

        run.Step();
        run.Run.Input.FingerUp(Finger, to);
        run.Step(2);
    }
}
