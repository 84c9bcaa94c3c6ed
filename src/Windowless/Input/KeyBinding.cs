using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Windowless.Input;

/// <summary>One thing that a key does.</summary>
internal abstract record KeyBinding
{
    /// <summary>A finger taps the shortcut's target as the key goes down.</summary>
    public sealed record Tap(Shortcut Target) : KeyBinding;

    /// <summary>Two fingers rest on the guard's target while the key is held.</summary>
    public sealed record Guard : KeyBinding;

    /// <summary>A finger swipes over the swipe's target as the key goes down.</summary>
    public sealed record Swipe(Vector2 Direction) : KeyBinding;

    /// <summary>The key is a named button.</summary>
    public sealed record Button(string Name) : KeyBinding;

    /// <summary>The key adds to a named axis while it is held.</summary>
    public sealed record Axis(string Name, float Amount) : KeyBinding;
}
