/*
 * Walks from the online lobby into the search for an opponent, for a newcomer and then for a
 * profile with a record of 52 matches and 37 wins. The presses follow one path: the titles window
 * is closed before a stake is entered and the fight is started.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State.Profile;
using TripleBout.Headless;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The online lobby and the search for an opponent.</summary>
public sealed class OnlineShots : IShotSet
{
    public string Name => "online";

    public void Take(Studio studio)
    {
        using (var newcomer = TestRun.InMenus(screen: ScreenNames.OnlineLobby))
            studio.SaveShapes(newcomer, "online-lobby-newcomer");

        var profile = SampleProfiles.Veteran().With(ProfileKeys.OnlineRank, 240).With(ProfileKeys.OnlineKills, 131).With(ProfileKeys.OnlineDeaths, 88);
        (profile.Floats[ProfileKeys.OnlineMatches], profile.Floats[ProfileKeys.OnlineWins]) = (52, 37);
        using var run = TestRun.InMenus(profile, ScreenNames.OnlineLobby);
        studio.SaveShapes(run, "online-lobby");
        run.Press("TitleHelp");
        studio.SaveShapes(run, "online-titles");
        run.Press("Titles/Window/Close");
        run.Press("Stake2/Enter");
        run.Press("Fight");
        studio.SaveShapes(run, "online-search");
        // Long enough for the search to get from its first picture to an opponent found.
        run.Advance(5.5f);
        studio.SaveShapes(run, "online-found");
    }
}
