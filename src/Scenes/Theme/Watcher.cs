namespace TripleBout.Scenes.Theme;

/// <summary>Keeps a widget in step with a condition, checking it at the end of every frame.</summary>
public sealed class Watcher(Action check) : Component
{
    /// <summary>Shows an object only while the condition holds. Its parent does the watching, since a hidden object cannot.</summary>
    public static SceneObject ShowWhile(SceneObject target, Func<bool> condition)
    {
        target.Parent!.Add(new Watcher(() => target.Active = condition()));
        return target;
    }

    protected override void OnAfterFrame() => check();
}
