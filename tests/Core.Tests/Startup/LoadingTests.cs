/*
 * Leads the loading scene to its destinations and checks its wait, its tips, its advert and its
 * choice of arena. Start makes a run and defines empty target scenes plus a SceneLoad that records
 * each visit; SceneLoadMain.Open then begins a visit and frames carry it on. The first visit in a
 * run takes about five seconds, so a test has to advance past it before using Visit, which allows
 * only two frames.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.PreFight;

namespace TripleBout.Core.Tests.Startup;

public class LoadingTests
{
    /// <summary>
    /// Filled by the SceneLoad builder, one entry per visit in order, so an empty list means that
    /// the loading scene was never opened.
    /// </summary>
    private readonly List<SceneLoadMain> visits = [];

    [Fact]
    public void Only_the_first_visit_waits_and_advertises_and_each_shows_the_next_tip()
    {
        var run = Start(CoreRun.Veteran());
        SceneLoadMain.Open(SceneLoadMain.Menus);
        run.Advance(4.9f);
        Assert.Equal(("SceneLoad", "Loading.."), (World.SceneName, visits[0].loading.Text));
        run.Advance(0.2f);
        Assert.Equal(("SceneMain", "b_mainmenu"), (World.SceneName, run.Sounds[^1].Name));

        // With the first one this makes eleven visits. Ten have different tips and the eleventh
        // repeats the first, so the tips go round after ten.
        for (var i = 0; i < 10; i++)
            Assert.Equal("SceneMain", Visit(run, SceneLoadMain.Menus));

        Assert.Single(run.HostCalls, "internalShowFullScreenSmall");
        Assert.Equal(10, visits.DistinctBy(visit => visit.tips.Text).Count());
        Assert.Equal(visits[0].tips.Text, visits[10].tips.Text);
    }

    [Fact]
    public void Until_the_tutorial_is_done_every_way_leads_to_its_arena_and_that_run_has_no_advert()
    {
        // An empty profile has not finished the tutorial, unlike the veteran's, so even a visit
        // bound for the menus ends in Game2.
        var run = Start(new PreferenceStore());
        SceneLoadMain.Open(SceneLoadMain.Menus);
        run.Advance(5.2f);
        Assert.Equal(("Game2", "b_fight"), (World.SceneName, run.Sounds[^1].Name));
        Assert.Equal("Game2", Visit(run, SceneLoadMain.Menus));

        run.Game.OverFirstGame();

        // The menus are now open, but the advert belonged to the run's first visit and is not made
        // up for later.
        Assert.Equal("SceneMain", Visit(run, SceneLoadMain.Menus));
        Assert.DoesNotContain("internalShowFullScreenSmall", run.HostCalls);
    }

    /// <summary>
    /// With all arenas loaded, levels 1, 2 and 3 lead to Game2, Game3 and Game1. A career at stage
    /// 4 has only arena 2 ready, so every level falls back to it.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { "Game2", "Game3", "Game1" })]
    [InlineData(4, new[] { "Game2", "Game2", "Game2" })]
    public void Stages_take_turns_through_the_arenas_that_are_ready(int stageAtStart, string[] arenas)
    {
        var run = Start(CoreRun.Veteran(($"normal_game_{stageAtStart}", 0)));
        SceneLoadMain.Open(SceneLoadMain.Menus);
        run.Advance(5.2f);

        foreach (var (i, arena) in arenas.Index())
        {
            // The level picks the arena, so it has to be set before the visit begins.
            Game.NormalGameLevel = i + 1;
            Assert.Equal(arena, Visit(run, SceneLoadMain.Fight));
        }
    }

    [Fact]
    public void The_fight_button_leaves_for_the_arena_only_on_its_release()
    {
        var run = Start(CoreRun.Veteran());
        var button = new SceneObject("Fight").Add<ButtonFight>();
        button.OnPress(true);
        run.Step();
        // A press alone must not even open the loading scene.
        Assert.Empty(visits);

        button.OnPress(false);
        run.Advance(5.2f);

        Assert.Equal("Game2", World.SceneName);
        Assert.Equal(["s_fightstart", "b_fight"], run.Sounds.Select(played => played.Name));
    }

    private static string Visit(CoreRun run, string destination)
    {
        SceneLoadMain.Open(destination);
        // Enough for a visit without a wait only; one that still waited would return "SceneLoad"
        // here.
        run.Step(2);
        return World.SceneName;
    }

    private CoreRun Start(PreferenceStore profile)
    {
        var run = new CoreRun(profile);
        foreach (var scene in new[] { "SceneMain", "Game1", "Game2", "Game3" })
            World.Define(scene, () => { });
        // The labels are made here because the tests read the tip and the loading text from them.
        World.Define("SceneLoad", () => visits.Add(new SceneObject("Loading").Add(new SceneLoadMain { tips = new Label(), loading = new Label() })));
        return run;
    }
}
