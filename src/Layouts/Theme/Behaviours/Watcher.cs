namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Keeps a widget in step with a condition, checking it at the end of every frame.</summary>
public sealed class Watcher(Action check) : Component
{
    protected override void OnAfterFrame() => check();
}
