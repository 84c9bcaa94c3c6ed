/*
 * Checks the screens between the career map and a fight: the supplies tray, the opponents on show,
 * the choice of team and the automatic sweep. Tests press buttons in a menu run and compare the
 * screen with the game state, where Carried and Stock read the supplies as arrays. A restart is
 * played by opening a second run on a copy of the first one's profile. The sweep tests go on into
 * the fight, whose status and TouchManager.RMB are static, so they first wait for the
 * GameStaticData object to exist.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Fight.Tests.CareerMap;
using TripleBout.Fight.Versus;
using TripleBout.Headless;
using TripleBout.Windowless.Input;

namespace TripleBout.Fight.Tests.PreFight;

public class PreFightTests
{
    [Fact]
    public void Supplies_fill_the_first_empty_slot_go_back_to_the_stock_and_survive_a_restart()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerTeam);
        OpenTray(run);
        // The veteran starts with 2, 4, 6, 8 and 10 of the five kinds. Two presses use up the
        // first kind, which locks its button.
        run.Press("icon1");
        run.Press("icon1");
        Assert.False(run.CanPress("icon1"));
        run.Press("icon3");
        run.Press("icon4");
        // Three slots are full after icon3, so the press on icon4 changes nothing and its stock
        // stays at 8.
        Assert.Equal([1, 1, 3], Carried(run));
        Assert.Equal([0, 4, 5, 8, 10], Stock(run));

        // Puts the second item back, raising its stock from 0 to 1, and leaves a gap between two
        // full slots. The next item must go into that gap: icon5 lands in slot 2 and its stock
        // falls from 10 to 9.
        run.Press("Remove2");
        Assert.False(run.CanPress("Remove2"));
        run.Press("icon5");
        Assert.Equal([1, 5, 3], Carried(run));
        Assert.Equal([1, 4, 5, 8, 9], Stock(run));

        // The first Escape closes only the tray, so the screen must still be the same.
        run.Tap(Key.Escape);
        run.Advance(0.5f);
        Assert.Equal((ScreenNames.CareerTeam, false), (run.Screen, run.CanPress("icon5")));

        using var later = TestRun.InMenus(run.Profile.Copy(), ScreenNames.CareerTeam);
        Assert.Equal("dj_5", later.Find("Carried/Slot2/icon5").Require<Sprite>().SpriteName);
        later.Press("Remove2");
        // What is carried was already taken off the saved stock, so removing it after the restart
        // returns it: 9 becomes 10.
        Assert.Equal([1, 4, 5, 8, 10], Stock(later));
    }

    [Fact]
    public void The_first_boss_brings_one_gift_even_after_a_look_at_another_stage()
    {
        using var run = CareerMapTests.OpenUpTo(10);
        // Stage5 of the second group is stage 10, the first boss. Its first visit gives one of
        // each kind and shows the notice; looking at Stage4 before or after must neither give nor
        // take anything.
        foreach (var (button, owned, isNoticeShown) in new[] { ("Stage4", 0, false), ("Stage5", 1, true), ("Stage4", 1, false), ("Stage5", 1, false) })
        {
            run.Press("Stages2/" + button);
            run.Step(2);
            Assert.All(Stock(run), count => Assert.Equal(owned, count));
            Assert.Equal(isNoticeShown, run.Find("Carried/Gift/Card").Require<Sprite>().IsVisible);
            Assert.Equal(button == "Stage5", run.Find("Boss/Opponent1").IsActiveInScene);
            Assert.Empty(LayoutCheck.Faults());
            run.Press("BackButton");
        }

        // Opens the next stage's screen from the saved profile, where the gift must be kept and
        // not handed out a second time.
        using var later = TestRun.InMenus(run.Profile.Copy(), ScreenNames.CareerTeam);
        Assert.All(Stock(later), count => Assert.Equal(1, count));
    }

    [Fact]
    public void The_opponents_names_and_grades_follow_the_chosen_stage()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerMap);
        // Goes back and forth between stages so that names left over from the previous visit would
        // be noticed.
        foreach (var stage in new[] { "Stage2", "Stage1", "Stage3" })
        {
            run.Press("Stages5/" + stage);
            run.Step(2);
            for (var slot = 1; slot <= 3; slot++)
            {
                var (role, place) = (run.Game.GetAIRole(slot), run.Find("Trio/Grade" + slot).Require<AITeam>());
                Assert.Equal(run.Game.GetRoleNameInGame(role), run.Find($"Trio/Opponent{slot}/Name").Require<Label>().Text);
                // Grade 3 lights zi and grade 2 lights huang; for a lower grade both must be off.
                Assert.Equal((run.Game.GetRoleColorLevel(role) == 3, run.Game.GetRoleColorLevel(role) == 2), (place.zi!.Active, place.huang!.Active));
            }

            run.Press("BackButton");
        }
    }

    [Fact]
    public void A_place_with_a_model_factory_stands_its_opponent_and_makes_way_for_a_lone_boss()
    {
        using var run = TestRun.InMenus();
        var made = new List<SceneObject>();
        var place = new SceneObject("Place").Add(new AITeam { ModelFactory = Make }).Owner;
        // Stage 10 has a lone boss, so this place must be empty there. Stage 1 comes again at the
        // end to see whether its model is found again.
        foreach (var stage in new[] { 1, 22, 10, 1 })
        {
            Game.NormalGameLevel = stage;
            run.Step(2);
            string[] expected = stage == 10 ? [] : [run.Game.GetAIRole(1)];
            // Only models that are active and at the centre of the place count, so hidden ones
            // from earlier stages may remain as children.
            Assert.Equal(expected, place.Children.Where(model => model.Active && model.LocalPosition == Vector3.Zero).Select(model => model.Name));
        }

        // Four visits need just two models, for stages 1 and 22. The boss asks for none, and the
        // return to stage 1 uses the first model again.
        Assert.Equal(2, made.Count);

        SceneObject Make(string role)
        {
            made.Add(new SceneObject(role));
            return made[^1];
        }
    }

    [Fact]
    public void Supplies_bought_by_way_of_the_tray_can_be_carried_on_return()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.CareerTeam);
        OpenTray(run);
        // The default profile has no supplies, so nothing can be chosen until one has been bought.
        Assert.False(run.CanPress("icon1"));

        run.Press("BuySupplies");
        run.Advance(0.5f);
        run.Press("Buy");
        // Escape leaves the store for the team screen, where the tray must be usable at once with
        // the new stock.
        run.Tap(Key.Escape);
        run.Step(2);
        run.Press("icon1");
        Assert.Equal([1, 0, 0], Carried(run));
    }

    [Fact]
    public void A_tab_chooses_the_team_and_its_weak_member_is_marked()
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.CareerTeam);
        // Makes the second team current, because the next line writes to the current team. Both
        // indexes count from zero: team 1 is the tab Team2, and member 2 has the marker Weak3.
        run.Game.ChangeTeam(1);
        run.Game.SetTeamPlayerBase0(2, "nancike");
        run.Game.SetRoleLevel("nancike", 20);
        run.Game.SetRoleBodyStatus("nancike", Game.Body_Weak);
        var marker = run.Find("SceneTeam/Weak3").Require<Sprite>();

        run.Press("SceneTeam/Team1");
        run.Step();
        // The weak fighter is in the other team, so the marker must follow the tab and not the
        // fighter's condition alone.
        Assert.False(marker.IsVisible);
        run.Press("SceneTeam/Team2");
        run.Step();
        Assert.True(marker.IsVisible);
    }

    [Fact]
    public void A_sweep_needs_a_star_and_a_gem()
    {
        using var run = CareerMapTests.OpenUpTo(2);
        run.Press("Stages1/Stage2");
        run.Step(2);
        // Stage 2 is open but has no star yet, so its sweep is locked. Stage 1 has one, and there
        // the missing gem leads to the store instead of a fight.
        Assert.False(run.CanPress("Sweep"));

        run.Press("BackButton");
        run.Press("Stages1/Stage1");
        run.Press("Sweep");
        Assert.Equal((ScreenNames.Store, false), (run.Screen, TouchManager.RMB));
        Assert.True(run.Find("SceneStore/" + ScreenNames.StoreGem).Active);
    }

    [Fact]
    public void A_sweep_costs_a_gem_wins_by_itself_and_uses_up_what_was_carried()
    {
        using var run = CareerMapTests.OpenUpTo(2, gems: 1);
        run.Game.AddConsumables(4, 1);
        run.Press("Stages1/Stage1");
        OpenTray(run);
        run.Press("icon4");
        run.Press("Sweep");
        Assert.Equal(0, run.Game.Money2);

        run.Until(() => World.Find("GameStaticData") is not null);
        // The supply is still listed while the fight runs and is cleared only by the time the map
        // is back.
        Assert.Equal([4, 0, 0], Carried(run));
        run.Until(() => GameStaticData.gameStatus == GameStaticData.GameStatus.Win, 240);
        GameStaticData.Find().Next();
        // The object of the menus may exist before a screen is open, so both are awaited.
        run.Until(() => World.Find(SceneManager.ObjectName) is not null && run.Screen is not null);
        Assert.Equal(ScreenNames.CareerMap, run.Screen);
        Assert.Equal([0, 0, 0], Carried(run));
    }

    [Fact]
    public void A_sweep_that_is_left_early_does_not_play_the_next_fight()
    {
        using var run = CareerMapTests.OpenUpTo(2, gems: 1);
        run.Press("Stages1/Stage1");
        run.Press("Sweep");
        // The object is checked first because gameStatus is static and may still hold the value of
        // an earlier fight.
        run.Until(() => World.Find("GameStaticData") is not null && GameStaticData.gameStatus == GameStaticData.GameStatus.Running);
        Assert.True(TouchManager.RMB);

        run.Tap(Key.Escape);
        run.Advance(0.5f);
        run.Press("Leave");
        Assert.False(TouchManager.RMB);
    }

    /// <summary>
    /// Opens the tray through the first slot and waits half a second, so that the item buttons can
    /// be pressed afterwards.
    /// </summary>
    private static void OpenTray(TestRun run)
    {
        run.Press("Carried/Slot1");
        run.Advance(0.5f);
    }

    /// <summary>
    /// The kinds in slots 1 to 3 in order, with 0 for an empty slot.
    /// </summary>
    private static int[] Carried(TestRun run) => [.. Enumerable.Range(1, 3).Select(run.Game.GetConsumablesUsedIndex)];

    private static int[] Stock(TestRun run) => [.. Enumerable.Range(1, 5).Select(run.Game.GetConsumablesNumber)];
}
