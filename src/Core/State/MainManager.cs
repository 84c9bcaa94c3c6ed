namespace TripleBout.Core.State;

/// <summary>The registry of components that exist once in a run. They stand on one holder object that outlives every scene.</summary>
public sealed class MainManager : Component
{
    public const string MyName = "MainManager";

    private const int FramesPerSecond = 60;

    private static readonly Dictionary<string, Func<Component>> Factories = new() { [nameof(Game)] = () => new Game() };

    /// <summary>The application is quitting.</summary>
    public static bool IsDestorying => _IsDestorying;

    private static ref bool _IsDestorying => ref Run.State<Statics>().IsDestroying;

    private static ref SceneObject? manager => ref Run.State<Statics>().Manager;

    private static Dictionary<string, Component> singletonMap => Run.State<Statics>().Singletons;

    /// <summary>The game state, which the first request loads.</summary>
    public static Game GetGame() => (Game)GetInstance(nameof(Game))!;

    /// <summary>The component of this type name, made on first request; null when there is no such type.</summary>
    public static object? GetInstance(string Name)
    {
        // Quit handlers that run after the holder's still get the component that they knew.
        if (IsDestorying)
            return singletonMap.GetValueOrDefault(Name);

        var holder = manager ??= CreateHolder();
        if (singletonMap.TryGetValue(Name, out var known))
            return known;
        if (Factories.TryGetValue(Name, out var create))
        {
            // Registered only once its creation has run, which may fail.
            var component = holder.Add(create());
            return singletonMap[Name] = component;
        }

        Log.Error("singleton name error");
        return null;
    }

    public static object? GetInstance(Type type)
    {
        Log.Info($" type name ={type.Name}");
        return GetInstance(type.Name);
    }

    public static bool IsCreatedInstance(string name) => manager is not null && singletonMap.ContainsKey(name);

    public static void RemoveInstance(string Name)
    {
        if (manager is not null && singletonMap.Remove(Name, out var component))
            component.Remove();
    }

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = FramesPerSecond;
        Owner.SurvivesSceneChange = true;
    }

    protected override void OnQuit()
    {
        Owner.Destroy();
        manager = null;
        _IsDestorying = true;
    }

    private static SceneObject CreateHolder()
    {
        Clock.TimeScale = 1;
        var holder = new SceneObject(MyName);
        holder.Add<MainManager>();
        return holder;
    }

    private sealed class Statics
    {
        public readonly Dictionary<string, Component> Singletons = [];
        public SceneObject? Manager;
        public bool IsDestroying;
    }
}
