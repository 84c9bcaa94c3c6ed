using static TripleBout.Engine.Input.InputEvent;

namespace TripleBout.Engine.Input;

/// <summary>Where devices, tests and bots put input. Positions are pixels from the display's bottom left corner.</summary>
public sealed class InputQueue
{
    /// <summary>Whether the run has taken everything.</summary>
    public bool IsEmpty => Events.Count == 0;

    internal Queue<InputEvent> Events { get; } = new();

    public void FingerDown(int id, Vector2 position) => Events.Enqueue(new(Kinds.FingerDown, id, position));

    public void FingerMove(int id, Vector2 position) => Events.Enqueue(new(Kinds.FingerMove, id, position));

    public void FingerUp(int id, Vector2 position) => Events.Enqueue(new(Kinds.FingerUp, id, position));

    /// <summary>The system took a finger away, as it does with a resting palm: no click follows.</summary>
    public void FingerCancel(int id, Vector2 position) => Events.Enqueue(new(Kinds.FingerCancel, id, position));

    /// <summary>The mouse pointer moved, pressed or not.</summary>
    public void Hover(Vector2 position) => Events.Enqueue(new(Kinds.Hover, Value: position));

    /// <summary>The wheel turned by notches; y is positive away from the user.</summary>
    public void Wheel(Vector2 notches) => Events.Enqueue(new(Kinds.Wheel, Value: notches));

    public void ButtonDown(string name) => Events.Enqueue(new(Kinds.ButtonDown, Name: name));

    public void ButtonUp(string name) => Events.Enqueue(new(Kinds.ButtonUp, Name: name));

    public void Axis(string name, float value) => Events.Enqueue(new(Kinds.Axis, Value: new(value, 0), Name: name));

    /// <summary>Cancels every finger and lets go of every button and axis.</summary>
    public void LoseFocus() => Events.Enqueue(new(Kinds.FocusLost));
}
