namespace TripleBout.Scenes;

/// <summary>Every scene and template of the game, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game starts in.</summary>
    public const string First = "Intro";

    private static readonly (string Name, Action Build)[] Scenes =
    [
        (First, () => { }),
    ];

    private static readonly (string Path, Action<SceneObject> Build)[] TemplateBuilders =
    [
    ];

    public static IEnumerable<string> Names => Scenes.Select(scene => scene.Name);

    /// <summary>Makes them known to the current run.</summary>
    public static void Define()
    {
        foreach (var (name, build) in Scenes)
            World.Define(name, build);
        foreach (var (path, build) in TemplateBuilders)
            Templates.Define(path, build);
    }
}
