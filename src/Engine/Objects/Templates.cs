namespace TripleBout.Engine.Objects;

/// <summary>Objects that the game makes again and again, such as icons and list rows, by path.</summary>
public static class Templates
{
    private static Dictionary<string, Action<SceneObject>> Builders => Run.State<Registry>().Builders;

    /// <summary>Registers the builder that fills a fresh object.</summary>
    public static void Define(string path, Action<SceneObject> build) => Builders.Add(path, build);

    /// <summary>Makes an object from a template, named after the path's last segment.</summary>
    /// <param name="prepare">Runs on the built object before any of its handlers does.</param>
    public static SceneObject Spawn(string path, SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var build = Builders.GetValueOrDefault(path) ?? throw new ArgumentException($"There is no template \"{path}\".", nameof(path));
        var spawned = new SceneObject(path[(path.LastIndexOf('/') + 1)..], parent) { TemplatePath = path };
        Construction.Complete(() =>
        {
            build(spawned);
            prepare?.Invoke(spawned);
        });
        return spawned;
    }

    private sealed class Registry
    {
        public Dictionary<string, Action<SceneObject>> Builders { get; } = [];
    }
}
