namespace TripleBout.Core.Navigation;

/// <summary>The package screen, whose pages are its children. They share one 3D part.</summary>
public sealed class ScenePackage : Scene
{
    private SceneObject?[] subScenes = [];
    private SceneObject?[] subScenesOn3D = [];
    private SceneObject? subScenes3D;

    /// <summary>The pages; the first is the default.</summary>
    public required IReadOnlyList<string> subSceneNames { get; init; }

    /// <summary>The tab button of each page.</summary>
    public required IReadOnlyList<SceneObject> subSceneMenus { get; init; }

    public override void sceneInit()
    {
        base.sceneInit();
        subScenes = [.. subSceneNames.Select(name => Util.findChild(Owner, name))];
        subScenesOn3D = [.. subSceneNames.Select(name => Util.findChild(sceneUIOn3D, name))];
        subScenes3D = Util.findChild(sceneUI3D, "RoleEquipment");
    }

    public override void sceneEnter(SceneParam? param)
    {
        base.sceneEnter(param);
        var page = param?.subSceneName ?? subSceneNames[0];
        foreach (var (i, name) in subSceneNames.Index())
        {
            subScenes[i]?.Active = name == page;
            ShowTab(subSceneMenus[i], name == page);
            subScenesOn3D[i]?.Active = name == page;
        }

        subScenes3D?.Active = page != ScreenNames.PackageProperty;
    }
}
