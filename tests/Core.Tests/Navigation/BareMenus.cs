/*
 * Builds a menu scene with the real navigation components but empty screens, and drives it for the
 * navigation tests. The constructor makes the run, defines the scene's builder and loads it;
 * Reload loads it again, which builds fresh objects while the run and its game live on. Tests
 * press buttons through Use and get back Shown, the path of the open screen and page.
 */
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Store;

namespace TripleBout.Core.Tests.Navigation;

/// <summary>A menu scene with empty screens, so that navigation is seen apart from any layout.</summary>
internal sealed class BareMenus
{
    /// <summary>
    /// These names serve both to build the pages and to recognise them in Shown, so a page missing
    /// here would not be reported as open.
    /// </summary>
    private static readonly string[] StorePages = ["StoreCharacters", "StoreDalibao", "StoreGold", "StoreGem"];
    private static readonly string[] PackagePages = ["Equipment", "Property"];
    private static readonly string[] Screens =
        ["SceneMain", "SceneLevel", "SceneOnlineLevel", "SceneQuickPlayTeam", "SceneStore", "ScenePackage", "SceneUIAchievement"];

    public BareMenus(PreferenceStore? profile = null)
    {
        Run = new CoreRun(profile ?? CoreRun.Veteran());
        World.Define("SceneMain", Build);
        // Gives notices a sheet with both labels, so that a test can tell from the presence of a
        // HostSheet whether the player was told something.
        Templates.Define(HostSheet.NoticeTemplate, notice => notice.Add(new HostSheet { Title = notice.AddChild("Title").Add<Label>(), Body = notice.AddChild("Body").Add<Label>() }));
        Reload();
    }

    public CoreRun Run { get; }

    public SceneManager Manager => SceneManager.Find();

    /// <summary>The one screen that stands at the origin, and its open page if it has pages.</summary>
    public string Shown
    {
        get
        {
            // Single makes a rule of this: it throws if no screen, or more than one, is active at
            // the origin.
            var screen = World.Require("UI Root/Camera").Children.Single(each => each.Active && each.LocalPosition == Vector3.Zero);
            // The name lists keep out the screen's other children, such as BackButton and
            // MenuLeft. The result reads like "SceneStore/StoreGold", or just "SceneLevel" without
            // pages.
            var pages = screen.Children.Where(child => child.Active && (StorePages.Contains(child.Name) || PackagePages.Contains(child.Name)));
            return string.Join('/', pages.Select(page => page.Name).Prepend(screen.Name));
        }
    }

    public void Reload()
    {
        World.Load("SceneMain");
        Run.Step();
    }

    /// <summary>Presses and releases each button, all in one frame.</summary>
    public string Use(params SceneSwitch[] buttons)
    {
        // No frame passes between the buttons, so a later press meets the state the earlier ones
        // left within the same frame. The one step comes after them all.
        foreach (var button in buttons)
        {
            new SceneObject("Button").Add(button);
            button.OnPress(true);
            button.OnPress(false);
        }

        Run.Step();
        return Shown;
    }

    private static void Build()
    {
        var camera = new SceneObject("UI Root").AddChild("Camera");
        // The fighter stands under a second object named ScenePackage, apart from the screen of
        // that name, so its visibility can be checked separately.
        new SceneObject("UI 3D").AddChild("ScenePackage").AddChild("RoleEquipment");
        new SceneObject("SceneManager").Add(new SceneManager { sceneNames = Screens, MainRed = new SceneObject("MainRed") });
        foreach (var name in Screens)
        {
            var screen = camera.AddChild(name);
            screen.AddChild("BackButton").Add(new SceneSwitch { popScene = true });
            // The store wants page names, which are cut from its tabs: "ButtonStoreGold" becomes
            // "StoreGold". The package screen takes the tab objects themselves.
            screen.Add(name switch
            {
                "SceneStore" => new SceneUIStore { subSceneNames = [.. AddPages(screen, StorePages).Select(tab => tab.Name["Button".Length..])] },
                "ScenePackage" => new ScenePackage { subSceneNames = PackagePages, subSceneMenus = AddPages(screen, PackagePages) },
                _ => new Scene(),
            });
        }
    }

    /// <summary>
    /// Adds each page to the screen and a tab for it under MenuLeft, and returns the tabs in page
    /// order. ButtonOn has to stay the tab's first child, as the tests read Children[0] to see
    /// which tab is lit.
    /// </summary>
    private static List<SceneObject> AddPages(SceneObject screen, string[] pages)
    {
        var menu = screen.AddChild("MenuLeft");
        foreach (var page in pages)
        {
            screen.AddChild(page);
            menu.AddChild("Button" + page).AddChild("ButtonOn");
        }

        return [.. menu.Children];
    }
}
