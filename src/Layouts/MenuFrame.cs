using TripleBout.Core.Layout;
using TripleBout.Core.Navigation;
using TripleBout.Layouts.Host;
using TripleBout.Layouts.MainMenu;
using TripleBout.Screens.Team.Models;

namespace TripleBout.Layouts;

/// <summary>What all menu screens are built into: widgets, 3D models over them, and more widgets over the models.</summary>
public sealed class MenuFrame
{
    public const int ModelOrder = 1;
    public const int OverModelsOrder = 2;

    /// <summary>Under the band at the top, whose title and purses a notice must leave in view.</summary>
    private const float NoticeTop = 60;

    private readonly List<string> screenNames = [];
    private readonly Dictionary<string, MenuScreen> screens = [];

    public MenuFrame()
    {
        // The navigator comes first: it puts the screens to sleep, so that each is created only when it is first shown.
        var navigator = new SceneObject(SceneManager.ObjectName);
        var root = new SceneObject("UI Root");
        var over = new SceneObject("UI On 3D");
        ModelRoot = new SceneObject("UI 3D");
        Navigator = navigator.Add(new SceneManager { sceneNames = screenNames, UIRoot = root, UI3D = ModelRoot, UIOn3D = over });
        Models = new SceneObject("MainModelManager").Add<MainModelManager>();

        root.Add(new NoticeRoom { Top = NoticeTop });
        Root = root.Add(new Canvas()).Owner.AddGroup("Camera");
        over.Add(new Canvas { Order = OverModelsOrder });
        over.Add<UIRootOn3D>();
        OverModels = over.AddGroup("Camera");
    }

    public SceneManager Navigator { get; }

    public MainModelManager Models { get; }

    /// <summary>The widgets behind the models.</summary>
    public SceneObject Root { get; }

    public SceneObject ModelRoot { get; }

    /// <summary>The widgets in front of the models. What belongs to no one screen, such as the currency bar, goes here.</summary>
    public SceneObject OverModels { get; }

    /// <summary>Set by the main menu's layout, which is built first.</summary>
    public MainMenuButtons MainButtons { get; set; } = null!;

    /// <summary>The screen of a name, made on first use, so that several layouts can each build a part of it.</summary>
    /// <param name="behaviour">What it does on entry, when that is more than being shown.</param>
    public MenuScreen Screen(string name, Scene? behaviour = null)
    {
        if (screens.TryGetValue(name, out var existing))
            return existing;
        screenNames.Add(name);
        return screens[name] = new MenuScreen(this, Root.AddGroup(name).Add(behaviour ?? new Scene()).Owner);
    }
}
