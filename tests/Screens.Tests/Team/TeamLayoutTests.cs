/*
 * Checks qualities of the team screens as a whole: that they allocate no memory while idle, and
 * that their text fits. The layout test walks through fighters, dialogs, equipment, supplies and
 * both team editors, and calls the local Check after each change.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;
using TripleBout.Screens.Team.Bag;
using TripleBout.Screens.Team.Supplies;

namespace TripleBout.Screens.Tests.Team;

public class TeamLayoutTests
{
    [Fact]
    public void Idle_screens_allocate_nothing()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.TeamEditor);
        // The package screen is pushed over the editor, so the measurement includes the hidden
        // screen below.
        SceneManager.Find().pushScene(ScreenNames.Package, null);
        foreach (var tab in new[] { "ButtonFighter", "ButtonEquipment", "ButtonProperty" })
        {
            run.Step(2);
            run.Press(tab);
            // Lets the work caused by the press finish first, as its allocations would otherwise
            // count as idle ones.
            run.Advance(1);
            // The counter covers this thread and only grows, so equal readings mean that not one
            // byte was allocated in the 30 steps.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Step(30);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void No_text_is_cut_or_overlapped_for_any_fighter_or_item(int width, int height)
    {
        // The tabs' red points show until their tab is pressed.
        var profile = SampleProfiles.Veteran().With(ProfileKeys.HaveNewEquipment, 1).With(ProfileKeys.HaveNewRole, 1);
        using var run = TestRun.InMenus(profile, ScreenNames.Package, new() { Size = new(width, height) });
        foreach (var role in run.Game.GetAllRoles())
        {
            // One level below the maximum gives high numbers while still leaving a level to gain.
            run.Game.SetRoleLevel(role, Game.RoleLevelMax - 1);
            Game.CharacterHeroName = role;
            Check();
        }

        foreach (var opener in new[] { "Upgrade", "Sell" })
        {
            run.Press(opener);
            Check();
            run.Press("Close");
        }

        run.Press("ButtonEquipment");
        Check();
        foreach (var icon in World.FindAll<EquipmentIcon>())
        {
            icon.SetNewSelectIcon();
            Check();
        }

        run.Press("ButtonProperty");
        Check();
        foreach (var icon in World.FindAll<PropertyIcon>())
        {
            run.Press(icon.Owner);
            Check();
        }

        // Weakness is set before the editors open, so their text for a weak fighter is measured
        // too.
        run.Game.SetRoleBodyStatus("xizhuang", Game.Body_Weak);
        foreach (var screen in new[] { ScreenNames.TeamEditor, ScreenNames.OnlineTeam })
        {
            SceneManager.Find().pushScene(screen, null);
            Check();
        }

        void Check()
        {
            // Gives the screen time to show the change before it is measured. Without it, Check
            // could judge the previous state.
            run.Advance(0.25f);
            Assert.Empty(LayoutCheck.Faults());

            // A sentence reads at least as large as a note, where a caption of a word or two may be smaller.
            var small = World.FindAll<Label>().Where(label => label.IsVisible && label.Text.Split(' ', '\n').Length > 3 && label.DrawnFontSize < Look.Note.Size - 0.05f);
            // Four or more words count as a sentence, with 0.05 allowed for rounding. Turning the
            // labels into strings makes a failure name the path, the text and the size.
            Assert.Empty(small.Select(label => $"{label.Owner.Path} (\"{label.Text}\") {label.DrawnFontSize}"));
        }
    }
}
