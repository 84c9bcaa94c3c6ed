using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Screens.Team.Fighters;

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

    public static TestRun OpenPackage(PreferenceStore profile) => TestRun.InMenus(profile, ScreenNames.Package);

    /// <summary>A newcomer who owns these items, all in the bag.</summary>
    public static PreferenceStore Owning(params (int Level, int Id, int Count)[] items) =>
        items.Aggregate(SampleProfiles.Newcomer(), (profile, item) => profile.With(ProfileKeys.EquipmentCount(item.Level, item.Id), item.Count));

    /// <summary>The kinds of item that a fighter wears, by slot; 0 for an empty one.</summary>
    public static int[] Worn(TestRun run, string role = "xizhuang") => [.. FighterSheet.Of(run.Game, role).Worn.Select(item => item.Id)];
}
