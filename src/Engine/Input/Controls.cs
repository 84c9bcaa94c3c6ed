using System.Runtime.InteropServices;

namespace TripleBout.Engine.Input;

/// <summary>What the player is doing in this step.</summary>
public static class Controls
{
    /// <summary>The name of the back key among the buttons.</summary>
    public const string Back = "Back";

    /// <summary>The name of the axis that gives how many pixels the oldest finger moved to the right in this step.</summary>
    public const string PointerMovement = "Mouse X";

    /// <summary>The fingers that are down or lifted in this step, oldest first.</summary>
    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(State.Fingers);

    /// <summary>Where the mouse pointer is, if there is one over the window.</summary>
    public static Vector2? Pointer => State.Pointer;

    public static Vector2 Wheel => State.Wheel;

    /// <summary>Whether the window lost focus in this step.</summary>
    public static bool LostFocus => State.LostFocus;

    private static InputState State => Run.State<InputState>();

    public static bool IsHeld(string button) => State.Held.Contains(button);

    public static bool WasPressed(string button) => State.Pressed.Contains(button);

    /// <summary>Like <see cref="WasPressed"/>, but nobody who asks later hears of the press, or of its release.</summary>
    public static bool TakePress(string button)
    {
        if (!State.Pressed.Remove(button))
            return false;
        State.Held.Remove(button);
        return true;
    }

    public static bool WasReleased(string button) => State.Released.Contains(button);

    public static float Axis(string name) =>
        name == PointerMovement && Fingers is [var oldest, ..] ? oldest.Movement.X : State.Axes.GetValueOrDefault(name);

    internal static void Take(InputQueue queue) => State.Take(queue.Events);

    /// <summary>Input that began in one scene never acts in the next.</summary>
    internal static void ForgetPresses(InputQueue queue) => State.ForgetPresses(queue.Events);
}
