using TripleBout.Core.Navigation;

namespace TripleBout.Screens.Store;

/// <summary>The store screen. A page is the child of its name in each of the screen's parts, and its tab is "MenuLeft/Button" + name.</summary>
public sealed partial class SceneUIStore : Scene
{
    private SceneObject?[] subScenes = [];
    private SceneObject?[] subSceneMenus = [];
    private SceneObject?[] subScenes3D = [];
    private SceneObject?[] subScenesOn3D = [];

    /// <summary>A page that the next entry must open, whatever its parameter says; empty for none.</summary>
    public static ref string StoreScene => ref Run.State<Statics>().StoreScene;

    public required IReadOnlyList<string> subSceneNames { get; init; }

    public override void sceneInit()
    {
        base.sceneInit();
        subScenes = Children(Owner);
        subSceneMenus = Children(Owner, "MenuLeft/Button");
        subScenes3D = Children(sceneUI3D);
        subScenesOn3D = Children(sceneUIOn3D);
    }

    public override void sceneEnter(SceneParam? param)
    {
        var page = StoreScene != "" ? StoreScene : param is null ? ScreenNames.StoreCharacters : param.subSceneName;
        StoreScene = "";
        base.sceneEnter(param);
        foreach (var (i, name) in subSceneNames.Index())
        {
            subScenes[i]?.Active = name == page;
            ShowTab(subSceneMenus[i], name == page);
            subScenes3D[i]?.Active = name == page;
            subScenesOn3D[i]?.Active = name == page;
        }
    }

    private SceneObject?[] Children(SceneObject? part, string prefix = "") => [.. subSceneNames.Select(name => Util.findChild(part, prefix + name))];

    private sealed class Statics
    {
        public string StoreScene = "";
    }
}
