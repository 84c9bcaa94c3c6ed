/*
 * Plays the career menus through simulated presses and has the studio save what they show. Take
 * runs three separate sessions, each in a TestRun of its own: a newcomer, a veteran, and a veteran
 * given stage 10 for the versus screen. Within a session the presses build on each other, so
 * moving one changes the screen that later pictures show.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Fight.CareerMap;
using TripleBout.Headless;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The career map and the screen before a career fight.</summary>
public sealed class CareerShots : IShotSet
{
    public string Name => "career";

    public void Take(Studio studio)
    {
        TakeNewcomer(studio);
        TakeVeteran(studio);
        using var run = TestRun.InMenus(SampleProfiles.Veteran().With(ProfileKeys.StageState(10), Game.GameUnlocked), ScreenNames.CareerMap);
        // Runs for page 5, 4 and 3, which makes three presses back before a stage of Stages2 is
        // pressed.
        for (var page = 5; page > 2; page--)
            run.Press("PreviousMission");
        run.Advance(1);
        run.Press("Stages2/Stage5");
        studio.SaveShapes(run, "career-versus-boss");
    }

    private static void TakeNewcomer(Studio studio)
    {
        using var run = TestRun.InMenus(screen: ScreenNames.CareerMap);
        run.Press("Stages1/Stage3");
        studio.SaveStrip(run, "career-map-locked-press", frames: 8, stepsBetween: 3);
        run.Press("Stages1/Stage5");
        studio.SaveShapes(run, "career-map-newcomer");
        run.Press("Stages1/Stage1");
        studio.SaveShapes(run, "career-versus-newcomer");
    }

    private static void TakeVeteran(Studio studio)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerMap);
        studio.SaveShapes(run, "career-map");
        // Set after the map's picture and before the stage is pressed, so the versus and supplies
        // pictures are taken with team entry 1 weak.
        run.Game.SetRoleBodyStatus(run.Game.GetTeamPlayerBase0(1), Game.Body_Weak);
        run.Press("Stages5/Stage2");
        studio.SaveShapes(run, "career-versus");
        run.Press("Carried/Slot1");
        run.Advance(0.5f);
        run.Press("Tray/Stock4/Frame/icon4");
        studio.SaveShapes(run, "career-supplies");

        run.Press("BackButton");
        // Goes by the map's own index rather than a fixed count, because the loop below numbers
        // its pictures from mission 1.
        while (run.Find(ScreenNames.CareerMap).Require<UILevel>().MissionIndex > 1)
            run.Press("PreviousMission");
        for (var mission = 1; mission <= UILevel.MissionCount; mission++)
        {
            // Mission 1 is already open on the first pass, so pressing here too would put each
            // picture under the wrong number.
            if (mission > 1)
                run.Press("NextMission");
            run.Advance(1);
            studio.Save(run, $"career-mission-{mission:00}");
        }
    }
}
