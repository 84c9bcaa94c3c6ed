using TripleBout.Core.State.Profile;
using TripleBout.Headless;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The main menu, its settings, hints and notices.</summary>
public sealed class MainMenuShots : IShotSet
{
    public string Name => "main-menu";

    public void Take(Studio studio)
    {
        using (var run = TestRun.InMenus(SampleProfiles.Veteran()))
        {
            studio.SaveShapes(run, "main-menu");
            run.Press("Settings");
            studio.SaveShapes(run, "main-menu-settings");
        }

        using (var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.EquipmentCount(1, 3), 1)))
        {
            studio.SaveShapes(run, "main-menu-newcomer");
            run.Press("Online");
            studio.SaveShapes(run, "main-menu-online-refused");
            run.Press("OnlineRefusal/Window/Ok");
            run.Game.isShouldNetBattleNetInfoShow = true;
            studio.SaveShapes(run, "main-menu-download");
        }

        // Won an item and a fighter, as after the first fight: the fighters' and the team's hints at once.
        using (var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.EquipmentCount(1, 3), 1).With(ProfileKeys.RoleLevel("renzhe"), 1)))
            studio.SaveShapes(run, "main-menu-two-hints");

        using (var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.FightersHintSeen, 1)))
            studio.SaveShapes(run, "main-menu-store-hint");
    }
}
