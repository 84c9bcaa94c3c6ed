/*
 * Checks how the menu screens load, show and turn the 3D model of the selected fighter. A loader
 * takes the fighter's name from static state on Game, and its model appears on a later step, so
 * the tests step or wait before they look. Two tests stack the team editor on the package screen
 * to prove that their loaders don't disturb each other.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Headless;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Screens.Tests.Team.Models;

public class MenuModelTests
{
    [Fact]
    public void Every_fighter_gets_a_model_whether_or_not_it_needs_a_bundle()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.TeamEditor);
        var loader = EditorLoader(run);
        foreach (var role in run.Game.GetAllRoles())
        {
            // Kept from before the change, so that the model being replaced can still be checked
            // after the step.
            var previous = loader.CurrentRole!;
            Game.TeamEditRoleName = role;
            run.Step();

            Assert.Equal((role, "Bip001"), (loader.CurrentRole!.Name, Assert.Single(loader.CurrentRole.Children).Name));
            Assert.Equal(RolesLoader.GetY(role), loader.CurrentRole.LocalPosition.Y);
            // The old model stays active only if it is also the new one, as when the loop reaches
            // the fighter already shown. Otherwise it must be switched off, or two models would
            // stand in one place.
            Assert.Equal(previous == loader.CurrentRole, previous.Active);
        }
    }

    [Fact]
    public void A_model_whose_bundle_arrives_late_appears_when_it_does()
    {
        using var run = TestRun.Start(() =>
        {
            var manager = new SceneObject("Models").Add<MainModelManager>();
            // The name is set before the loader exists, so its first request is for a model whose
            // bundle has not arrived yet.
            Game.TeamEditRoleName = MainManager.GetGame().roleModelOnline[^1];
            new SceneObject("Place").Add(new RolesLoaderTeamEdit { modelManager = manager, loading = new SceneObject("Loading") });
        });
        var loader = run.Find("Place").Require<RolesLoader>();
        run.Step();
        Assert.False(loader.IsRoleReady());
        // The loading sign sits at the origin while the model is awaited and is moved to X 10000
        // once it is ready. Its position, not its active flag, tells the two states apart.
        Assert.Equal(Vector3.Zero, loader.loading!.LocalPosition);

        run.Until(() => run.Game.IsRoleLoadOver(loader.roleName!));
        run.Step();

        Assert.True(loader.IsRoleReady());
        Assert.Equal(10000, loader.loading.LocalPosition.X);
    }

    [Fact]
    public void A_hidden_screen_and_the_shown_one_each_keep_a_model_of_the_same_fighter()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Package);
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        run.Step(5);

        RolesLoader[] loaders = [World.FindAll<RolesLoaderPackage>().Single(), EditorLoader(run)];
        // Comparing the parent with the loader's owner shows that each screen holds its own model
        // instead of passing one back and forth.
        Assert.All(loaders, loader => Assert.Equal(("xizhuang", loader.Owner), (loader.roleName, loader.CurrentRole!.Parent)));
        Assert.All(loaders, loader => Assert.True(loader.IsRoleReady()));
    }

    [Fact]
    public void A_slide_across_its_band_turns_only_the_model_that_is_shown()
    {
        using var run = TestRun.InMenus(screen: ScreenNames.Package);
        SceneManager.Find().pushScene(ScreenNames.TeamEditor, null);
        run.Step(5);
        var (hidden, shown) = (World.FindAll<RolesLoaderPackage>().Single().Owner, EditorLoader(run).Owner);

        // The first drag lies outside the band that turns the model, and the second starts on a
        // slot icon, so neither may rotate it. The drag from x 600 to 700 further down does.
        run.Drag(new Vector2(900, 400), new Vector2(1000, 400));
        run.Drag("player3", new Vector2(200, 0));
        Assert.Equal(Quaternion.Identity, shown.LocalRotation);

        run.Drag(new Vector2(600, 400), new Vector2(700, 400));
        Assert.NotEqual(Quaternion.Identity, shown.LocalRotation);
        Assert.Equal(Quaternion.Identity, hidden.LocalRotation);
    }

    /// <summary>
    /// Searches below the editor's own node, so the loader of a hidden screen underneath is not
    /// picked up.
    /// </summary>
    private static RolesLoader EditorLoader(TestRun run) => run.Find("UI 3D/SceneTeamEdit").GetBelow<RolesLoader>()!;
}
