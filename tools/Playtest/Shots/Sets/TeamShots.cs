/*
 * Pictures the package, the bag and the two team editors through separate runs. Take prepares one
 * veteran profile, then TakeScreens walks the same pages for a newcomer and for that veteran, with
 * the name in each picture telling them apart. TakeMoments starts again from a fresh veteran
 * profile for states that need a held or dragging finger, and TakeUpgradeAfterFight reaches the
 * upgrade dialog from the end of a bout.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using TripleBout.Screens.Team.Bag;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The package's pages and dialogs, and both team editors.</summary>
public sealed class TeamShots : IShotSet
{
    public string Name => "team";

    public void Take(Studio studio)
    {
        // A new item waits in the bag, so the equipment tab shows its red point.
        var veteran = SampleProfiles.Veteran().With(ProfileKeys.EquipHintSeen, 1).With(ProfileKeys.TeamDragHintSeen, 1).With(ProfileKeys.HaveNewEquipment, 1);
        // Slot 1 wears kind 7 at grade 2 and slot 2 wears kind 1 at grade 3. The result of With is
        // dropped, so the loop counts on it changing the veteran in place.
        foreach (var (slot, kind) in new[] { (1, 7), (2, 1) })
            veteran.With(ProfileKeys.WornKind("xizhuang", slot), kind).With(ProfileKeys.WornGrade("xizhuang", slot), slot + 1);
        // Leaves out the last listing, which therefore gets none of the seen marks set here.
        foreach (var (index, listing) in RoleCatalog.Listings.SkipLast(1).Index())
        {
            veteran.With(ProfileKeys.RoleSeenInPackage(listing.Role), 1).With(ProfileKeys.RoleSeenInTeamEditor(listing.Role), 1);
            veteran.Floats[ProfileKeys.RoleBadgeInBag(listing.Role)] = 0;
            // Spreads the index over pairs that start at 1: 0 gives (1, 1), 1 gives (2, 1), 2
            // gives (1, 2) and 3 gives (2, 2).
            veteran.With(ProfileKeys.EquipmentSeen((index % 2) + 1, (index / 2) + 1), 1);
        }

        TakeScreens(studio, SampleProfiles.Newcomer(), "newcomer");
        TakeScreens(studio, veteran.With(ProfileKeys.RoleExperience("xizhuang"), 70_000), "veteran");
        TakeMoments(studio);
        TakeUpgradeAfterFight(studio);
    }

    private static void TakeScreens(Studio studio, PreferenceStore profile, string who)
    {
        using var run = TestRun.InMenus(profile, ScreenNames.Package);
        Save("fighters");
        SaveDialog("Upgrade", "upgrade");
        // Buys only when the profile holds some Money2. SaveDialog has already closed the upgrade
        // dialog, so it is opened again here, and the strip starts right after Buy to show the
        // change in motion.
        if (run.Game.Money2 > 0)
        {
            run.Press("Upgrade");
            run.Advance(0.4f);
            run.Press("Buy");
            studio.SaveStrip(run, $"team-upgrade-bought-{who}", frames: 8, stepsBetween: 8);
            run.Press("Close");
        }

        SaveDialog("Sell", "sale");
        run.Press("ButtonEquipment");
        Save("bag");
        run.Press("ButtonProperty");
        Save("supplies");
        // Both editors are pushed by scene name instead of through a button, the online one after
        // the first has had its picture.
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        Save("editor");
        SceneManager.Find().pushScene(ScreenNames.OnlineTeam, null);
        Save("online");

        void SaveDialog(string button, string name)
        {
            // Close brings back the page beneath, where the next button to press is; a dialog
            // without a Close button can't go through here.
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

    private static void TakeUpgradeAfterFight(Studio studio)
    {
        // Opens the bout with the studio's options, so that its pictures have the size that was
        // asked for.
        using var bout = Bout.Open(new() { Stage = 1, Level = 1 }, studio.Options).Finish(GameStaticData.AI_INDEX);
        bout.Run.Press("Ok");
        bout.Advance(2);
        studio.Save(bout.Run, "team-result");
        bout.Run.Press("Upgrade");
        bout.Advance(0.4f);
        studio.Save(bout.Run, "team-result-upgrade");
    }

    private static void TakeMoments(Studio studio)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Package);
        run.Press("ButtonEquipment");
        // An icon has to be both combinable and pressable at its place on the screen; First throws
        // if the bag holds none.
        run.Press(World.FindAll<EquipmentIcon>().First(icon => icon.IsCanCombine() && run.CanPress(icon.Owner.Path)).Owner);
        run.Press("Combine");
        studio.SaveShapes(run, "team-bag-combined");
        run.Press("Combined/Window/Ok");

        // The drag hint shows while the item that it is about does, and steps aside for a tip.
        run.Find("Bag/View").Require<ScrollView>().Reveal(run.Find("c_1_3"));
        run.Advance(0.5f);
        studio.Save(run, "team-bag-hint");
        // The finger stays on the item until the block ends, so the picture is taken while it is
        // still held.
        using (run.Hold("c_1_3"))
        {
            run.Advance(0.8f);
            studio.Save(run, "team-bag-hint-and-tip");
        }

        run.Find("Bag/View").Require<ScrollView>().Reveal(run.Find("a_3_7"));
        run.Advance(0.5f);
        // Finger 9 presses, waits 0.3 seconds and only then moves to a point beside Slot2. It is
        // not lifted before the picture, which therefore shows the item being carried.
        run.Run.Input.FingerDown(9, run.PixelOf("a_3_7"));
        run.Advance(0.3f);
        run.Run.Input.FingerMove(9, run.PixelOf("Slot2") + new Vector2(-16, 30));
        run.Advance(0.3f);
        studio.Save(run, "team-bag-carrying");

        // Set before the editor is pushed, so that the weakness is there when the scene opens.
        run.Game.SetRoleBodyStatus("xizhuang", Game.Body_Weak);
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        run.Advance(0.5f);
        studio.Save(run, "team-editor-hint-and-weakness");
    }
}
