/*
 * Follows a sweep, a fight that a gem pays for and that plays itself, from the team screen to the
 * map. TouchManager.RMB is the static switch that is on while a sweep plays. Since it outlives the
 * scene, the tests check that it is off after a refusal and after leaving early.
 */
using TripleBout.Core.Navigation;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Input;
using TripleBout.Windowless.Input;
using static TripleBout.Harness.CareerRuns;

namespace TripleBout.Fight.Tests.CareerMap;

public class SweepTests
{
    [Fact]
    public void A_sweep_needs_a_star_and_a_gem()
    {
        using var run = OpenUpTo(2);
        run.Press("Stages1/Stage2");
        run.Step(2);
        // Stage 2 is open but not yet won, so it has no star.
        Assert.False(run.CanPress("Sweep"));

        run.Press("BackButton");
        run.Press("Stages1/Stage1");
        run.Press("Sweep");
        // Stage 1 has its stars, but without a gem the press leads to the store and the switch
        // stays off.
        Assert.Equal((ScreenNames.Store, false), (run.Screen, TouchManager.RMB));
        Assert.True(run.Find("SceneStore/" + ScreenNames.StoreGem).Active);
    }

    [Fact]
    public void A_sweep_costs_a_gem_wins_by_itself_and_uses_up_what_was_carried()
    {
        using var run = OpenUpTo(2, gems: 1);
        run.Game.AddConsumables(4, 1);
        run.Press("Stages1/Stage1");
        OpenTray(run);
        run.Press("icon4");
        run.Press("Sweep");
        Assert.Equal(0, run.Game.Money2);

        run.Until(() => World.Find("GameStaticData") is not null);
        // The carried item is still there when the fight starts, and gone once the map is back.
        Assert.Equal([4, 0, 0], Carried(run));
        run.Until(() => GameStaticData.gameStatus == GameStaticData.GameStatus.Win, 240);
        GameStaticData.Find().Next();
        run.Until(() => World.Find(SceneManager.ObjectName) is not null && run.Screen is not null);
        Assert.Equal(ScreenNames.CareerMap, run.Screen);
        Assert.Equal([0, 0, 0], Carried(run));
    }

    [Fact]
    public void A_sweep_that_is_left_early_does_not_play_the_next_fight()
    {
        using var run = OpenUpTo(2, gems: 1);
        run.Press("Stages1/Stage1");
        run.Press("Sweep");
        // The status is static and may hold the value of an earlier fight, so the object of the
        // fight scene must exist as well.
        run.Until(() => World.Find("GameStaticData") is not null && GameStaticData.gameStatus == GameStaticData.GameStatus.Running);
        Assert.True(TouchManager.RMB);

        run.Tap(Key.Escape);
        run.Advance(0.5f);
        run.Press("Leave");
        Assert.False(TouchManager.RMB);
    }
}
