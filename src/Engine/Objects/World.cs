namespace TripleBout.Engine.Objects;

/// <summary>The run's scenes by name, and the objects of the one that is open.</summary>
public static class World
{
    /// <summary>The open scene; empty before the first.</summary>
    public static string SceneName => State.Open;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList => State.Roots;

    private static Scenes State => Run.State<Scenes>();

    public static void Define(string sceneName, Action build) => State.Builders.Add(sceneName, build);

    /// <summary>Replaces the open scene at the start of the next step. The last request of a step wins.</summary>
    public static void Load(string sceneName)
    {
        if (State.Builders.ContainsKey(sceneName))
            State.Pending = sceneName;
        else
            Log.Error($"There is no scene \"{sceneName}\".");
    }

    /// <summary>The object with a name, or at a slash-separated path that may start at any depth. An active one is preferred.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return All()
            .Where(start => start.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.Find(names[1]))
            .OfType<SceneObject>()
            .MaxBy(found => found.IsActiveInScene);
    }

    /// <summary>An object that the scene must provide.</summary>
    public static SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"Scene \"{SceneName}\" has no \"{path}\".");

    /// <summary>Every component of a class or interface, active or not.</summary>
    public static List<T> FindAll<T>() => [.. Roots.SelectMany(root => root.GetAllBelow<T>())];

    internal static bool LoadPendingScene()
    {
        var state = State;
        if (state.Pending is not { } sceneName)
            return false;
        state.Pending = null;
        state.Roots.FindAll(root => !root.SurvivesSceneChange).ForEach(root => root.DestroyNow());
        state.Open = sceneName;
        Construction.Complete(state.Builders[sceneName]);
        return true;
    }

    private static IEnumerable<SceneObject> All() => Roots.SelectMany(root => root.Tree());

    private sealed class Scenes
    {
        public Dictionary<string, Action> Builders { get; } = [];

        public List<SceneObject> Roots { get; } = [];

        public string Open { get; set; } = "";

        public string? Pending { get; set; }
    }
}
