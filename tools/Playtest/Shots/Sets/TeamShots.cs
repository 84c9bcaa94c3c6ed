using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Harness;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The package's pages and dialogs, and both team editors.</summary>
public sealed class TeamShots : IShotSet
{
    public string Name => "team";

    public void Take(Studio studio)
    {
        var newcomer = SampleProfiles.Newcomer();
        var veteran = SampleProfiles.Veteran().With(ProfileKeys.EquipHintSeen, 1).With(ProfileKeys.TeamDragHintSeen, 1);
        foreach (var (slot, kind) in new[] { (1, 7), (2, 1) })
            veteran.With(ProfileKeys.WornKind("xizhuang", slot), kind).With(ProfileKeys.WornGrade("xizhuang", slot), slot + 1);

        TakeScreens(studio, newcomer, "newcomer");
        TakeScreens(studio, veteran.Copy(), "veteran");
        TakeMoments(studio);
    }

    private static void TakeScreens(Studio studio, PreferenceStore profile, string who)
    {
        using var run = TestRun.InMenus(profile, ScreenNames.Package);
        Save("fighters");
        SaveDialog("Upgrade", "upgrade");
        SaveDialog("Sell", "sale");
        run.Press("ButtonEquipment");
        Save("bag");
        run.Press("ButtonProperty");
        Save("supplies");
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        Save("editor");
        SceneManager.Find().pushScene(ScreenNames.OnlineTeam, null);
        Save("online");

        void SaveDialog(string button, string name)
        {
            run.Press(button);
            Save(name);
            run.Press("Close");
        }

        void Save(string name)
        {
            run.Advance(0.4f);
            studio.SaveShapes(run, $"team-{name}-{who}");
        }
    }

    private static void TakeMoments(Studio studio)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Package);
        run.Press("ButtonEquipment");
        using (run.Hold("a_3_15"))
        {
            run.Advance(0.8f);
            studio.Save(run, "team-bag-hint-and-tip");
        }

        run.Game.SetRoleBodyStatus("xizhuang", Game.Body_Weak);
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        run.Advance(0.5f);
        studio.Save(run, "team-editor-hint-and-weakness");
    }
}
