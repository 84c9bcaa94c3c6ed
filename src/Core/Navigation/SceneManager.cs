using TripleBout.Core.State;

namespace TripleBout.Core.Navigation;

/// <summary>
/// Shows one menu screen at a time and keeps the way back, also across fights. A switch takes effect in the next frame;
/// until then further requests are refused. It also runs the free spin's countdown and its two red points.
/// </summary>
public sealed class SceneManager : Component
{
    public const string ObjectName = "SceneManager";

    private static readonly (Vector3 Shown, Vector3 Hidden) StoreRedPlaces = (new(104, 14, 0), new(10000, 10000, 0));
    private static readonly (Vector3 Shown, Vector3 Hidden) MainRedPlaces = (new(55, 50, 0), new(100000, 10000, 0));

    private readonly Dictionary<string, SceneData> scenes = [];
    private Game game = null!;
    private SceneData? curScene;
    private SceneData? nextScene;

    /// <summary>Screen N is the object "UI Root/Camera/N", with the optional parts "UI 3D/N" and "UI On 3D/Camera/N".</summary>
    public required IReadOnlyList<string> sceneNames { get; init; }

    public string startScene { get; init; } = ScreenNames.Main;

    public SceneObject? UIRoot { get; init; }

    public SceneObject? UI3D { get; init; }

    public SceneObject? UIOn3D { get; init; }

    public SceneObject? StoreRed { get; set; }

    public SceneObject? MainRed { get; set; }

    /// <summary>The screen that is shown; null before the first.</summary>
    public string? CurrentScreen => curScene?.sceneUI.Owner.Name;

    private static ref Stack<string>? sceneStack => ref Run.State<Statics>().SceneStack;

    /// <summary>The navigator of the open menu scene.</summary>
    public static SceneManager Find() => World.Require(ObjectName).Require<SceneManager>();

    /// <summary>Forgets the way back, and makes the next visit of the menus open on this screen.</summary>
    public static void SetScene(string sceneName) => sceneStack = new Stack<string>([sceneName]);

    /// <summary>Goes forward to a screen.</summary>
    /// <returns>Whether the switch will happen.</returns>
    public bool pushScene(string sceneName, SceneParam? param)
    {
        if (!Open(sceneName, param))
            return false;
        (sceneStack ??= new Stack<string>()).Push(sceneName);
        return true;
    }

    /// <summary>Shows a screen and leaves the way back as it is.</summary>
    /// <returns>Whether the switch will happen.</returns>
    public bool setScene(string sceneName, SceneParam? param)
    {
        if (!Open(sceneName, param))
            return false;

        // A tab ends a detour inside its own screen, such as the store's to its gold page. Going back would otherwise seem to do nothing.
        if (sceneStack is not null && sceneStack.Take(2).SequenceEqual([sceneName, sceneName]))
            sceneStack.Pop();
        return true;
    }

    /// <summary>Goes back one screen, which gets the parameter that it last had. The way back ends at the main menu.</summary>
    public void popScene()
    {
        if (nextScene is not null)
            return;
        if (sceneStack is { Count: > 1 })
            sceneStack.Pop();
        else
            SetScene(ScreenNames.Main);
        Request(sceneStack!.Peek());
    }

    /// <summary>Opens the store where the player can get what they are short of.</summary>
    public void OpenStoreFor(bool gems)
    {
        if (pushScene(ScreenNames.Store, new SceneParam { subSceneName = gems ? ScreenNames.StoreGem : ScreenNames.StoreGold }))
            ShortOfMoney.Tell(gems);
    }

    protected override void OnCreate()
    {
        foreach (var root in new[] { UIRoot, UI3D, UIOn3D })
            root?.Active = true;
        foreach (var name in sceneNames)
            scenes.Add(name, BuildEntry(name));
    }

    protected override void OnFirstFrame()
    {
        if (sceneStack is null)
            pushScene(startScene, new SceneParam());
        else
            Request(sceneStack.Peek());
        game = MainManager.GetGame();
    }

    protected override void OnFrame()
    {
        if (nextScene is not null)
        {
            curScene?.sceneUI.sceneExit();
            curScene = nextScene;
            curScene.sceneUI.sceneEnter(curScene.sceneParam);
            nextScene = null;
            Log.Info($"Menu screen \"{CurrentScreen}\" is open.");
        }

        game.AdvanceSpinCountdown();
        StoreRed?.LocalPosition = game.SpinReady ? StoreRedPlaces.Shown : StoreRedPlaces.Hidden;
        MainRed?.LocalPosition = game.SpinReady ? MainRedPlaces.Shown : MainRedPlaces.Hidden;
    }

    private static SceneData BuildEntry(string name)
    {
        var screen = World.Require($"UI Root/Camera/{name}").Require<Scene>();
        screen.sceneUI3D = World.Find($"UI 3D/{name}");
        screen.sceneUIOn3D = World.Find($"UI On 3D/Camera/{name}");
        screen.sceneInit();

        // The achievements count on while their screen is hidden, so it is only moved aside.
        if (name.Contains("Achi"))
        {
            screen.sceneExit();
        }
        else
        {
            foreach (var part in screen.Parts)
                part.Active = false;
        }

        return new SceneData(screen);
    }

    private bool Open(string sceneName, SceneParam? param)
    {
        if (Request(sceneName) is not { } entry)
            return false;
        entry.sceneParam = param;
        return true;
    }

    private SceneData? Request(string sceneName)
    {
        if (nextScene is not null)
            return null;
        if (!scenes.TryGetValue(sceneName, out nextScene))
            Log.Error($"There is no menu screen \"{sceneName}\".");
        return nextScene;
    }

    private sealed record SceneData(Scene sceneUI)
    {
        public SceneParam? sceneParam { get; set; }
    }

    private sealed class Statics
    {
        public Stack<string>? SceneStack;
    }
}
