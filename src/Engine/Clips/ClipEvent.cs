namespace TripleBout.Engine.Clips;

/// <summary>
/// Calls a method by name on the player's object when playback crosses a time. The method takes nothing,
/// this event, or whichever of its number, text and subject has the parameter's type.
/// </summary>
public sealed class ClipEvent(float time, string method, int number = 0, string text = "", SceneObject? subject = null) : IMessageArguments
{
    private readonly object boxedNumber = number;

    public float Time { get; } = time;

    public string Method { get; } = method;

    public string Text { get; } = text;

    public SceneObject? Subject { get; } = subject;

    object? IMessageArguments.As(Type parameterType) =>
        parameterType == typeof(int) ? boxedNumber
        : parameterType == typeof(string) ? Text
        : parameterType == typeof(SceneObject) ? Subject
        : this;
}
