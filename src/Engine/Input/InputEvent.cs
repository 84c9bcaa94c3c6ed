namespace TripleBout.Engine.Input;

/// <summary>One thing that a device reported. Each kind uses only the fields that it needs.</summary>
internal readonly record struct InputEvent(InputEvent.Kinds Kind, int FingerId = 0, Vector2 Value = default, string Name = "")
{
    public enum Kinds
    {
        FingerDown,
        FingerMove,
        FingerUp,
        FingerCancel,
        Hover,
        Wheel,
        ButtonDown,
        ButtonUp,
        Axis,
        FocusLost,
    }
}
