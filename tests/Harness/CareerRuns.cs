using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Headless;

namespace TripleBout.Harness;

/// <summary>What the tests of the career's map and of its team before a fight ask of a run.</summary>
public static class CareerRuns
{
    /// <summary>The map of <see cref="OpenProfile"/>.</summary>
    public static TestRun OpenUpTo(int stage, int gems = 0) => TestRun.InMenus(OpenProfile(stage).With(ProfileKeys.Gems, gems), ScreenNames.CareerMap);

    public static void OpenTray(TestRun run)
    {
        run.Press("Carried/Slot1");
        run.Advance(0.5f);
    }

    public static int[] Carried(TestRun run) => [.. Enumerable.Range(1, 3).Select(run.Game.GetConsumablesUsedIndex)];

    /// <summary>A player who has won every stage before this one with two stars.</summary>
    public static PreferenceStore OpenProfile(int stage)
    {
        var profile = SampleProfiles.Newcomer();
        for (var each = 1; each <= stage; each++)
            profile.With(ProfileKeys.StageState(each), each == stage ? Game.GameUnlocked : Game.GameStar2);
        return profile;
    }
}
