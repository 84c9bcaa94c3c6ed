using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Headless;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Screens.Team.Editor;
using TripleBout.Screens.Team.Package;
using static TripleBout.Screens.Tests.Team.TeamRuns;

namespace TripleBout.Screens.Tests.Team.Fighters;

public class FighterPageTests
{
    private const string Feather = "c_1_3";

    [Fact]
    public void A_stat_fills_the_same_share_of_its_bar_in_the_store_the_team_editor_the_fighters_page_and_the_bag()
    {
        using var run = TestRun.InMenus(SampleProfiles.Newcomer(), ScreenNames.Store);
        run.Step(3);
        float[] store = [.. new StatObserver[] { World.FindAll<BloodValueObserver>()[0], World.FindAll<AttackValueObserver>()[0], World.FindAll<DefenceValueObserver>()[0] }
            .Select(stat => stat.Bar.FillAmount)];
        Assert.Equal("xizhuang", Game.CurrentStoreSelectedRoleName);

        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        run.Step(3);
        var editor = World.FindAll<TeamEditorProfile>().Single(profile => profile.Owner.IsActiveInScene);
        Game.CharacterHeroName = "xizhuang";
        SceneManager.Find().pushScene(ScreenNames.Package, null);
        run.Step(3);
        var page = World.FindAll<PackageRoleIconLoader>()[0].StatSets[0];
        run.Press("ButtonEquipment");
        run.Step(3);
        var bag = World.FindAll<CharacterInfo>()[0];

        // The defence of a fighter at level 1 is a fifth of what the strongest reaches at the top; on a scale of 800 it was a twentieth.
        Assert.InRange(store[2], 0.1f, 0.3f);
        Assert.Equal(store, new[] { editor.hp.FillAmount, editor.attack.FillAmount, editor.defence.FillAmount });
        Assert.Equal(store, new[] { page.hpSprite.FillAmount, page.attackSprite.FillAmount, page.defenceSprite.FillAmount });
        Assert.Equal(store, new[] { bag.Hp.Sprite.FillAmount, bag.Attack.Sprite.FillAmount, bag.Defence.Sprite.FillAmount });
    }

    [Fact]
    public void An_empty_slot_opens_the_bag_for_the_fighter_who_was_selected()
    {
        using var run = TestRun.InMenus(Owning((1, 3, 1)), ScreenNames.Package);
        run.Press("Fighters/View/Grid/mengnan");
        run.Press("Fighter/Worn3");
        run.Step(3);
        run.Drag(Feather, "Slot3");

        Assert.Equal([0, 0, 3], Worn(run, "mengnan"));
    }
}
