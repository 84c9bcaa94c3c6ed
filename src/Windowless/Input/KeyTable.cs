/*
 * Lists the bindings of each key, which PlayerInput carries out in array order when the key goes
 * down. On release it goes through them again, but only guards, buttons and axes react, since taps
 * and swipes are complete at the press. A key without an entry is ignored.
 */
using TripleBout.Engine.Input;
using TripleBout.Layouts.Shortcuts;
using static TripleBout.Windowless.Input.KeyBinding;

namespace TripleBout.Windowless.Input;

/// <summary>What every key does. F11 alone is not here: it concerns the window, not the game.</summary>
public static class KeyTable
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>
    /// Guards are records and so equal by value, which lets K and the right mouse button share one
    /// guard: it stays up until both are released. Amounts on the same axis are summed over the
    /// held keys and clamped, so Up with W gives 1, and Left with D gives 0.
    /// </summary>
    internal static IReadOnlyDictionary<Key, KeyBinding[]> Bindings { get; } = new Dictionary<Key, KeyBinding[]>
    {
        [Key.Space] = [new Tap(Shortcut.Attack)],
        [Key.K] = [new Guard()],
        [Key.RightMouseButton] = [new Guard()],
        [Key.U] = [new Tap(Shortcut.FirstSpecial)],
        [Key.I] = [new Tap(Shortcut.SecondSpecial)],
        [Key.One] = [new Tap(Shortcut.FirstCard)],
        [Key.Two] = [new Tap(Shortcut.SecondCard)],
        [Key.Three] = [new Tap(Shortcut.ThirdCard)],
        [Key.Escape] = [new Button(Controls.Back), new Tap(Shortcut.Pause)],
        [Key.Enter] = [new Tap(Shortcut.Confirm)],
        [Key.KeypadEnter] = [new Tap(Shortcut.Confirm)],
        [Key.Up] = [new Swipe(Vector2.UnitY), new Axis(Vertical, 1)],
        [Key.Down] = [new Swipe(-Vector2.UnitY), new Axis(Vertical, -1)],
        [Key.Left] = [new Swipe(-Vector2.UnitX), new Axis(Horizontal, -1)],
        [Key.Right] = [new Swipe(Vector2.UnitX), new Axis(Horizontal, 1)],

        // The axes and these buttons steer the animation demo.
        [Key.W] = [new Axis(Vertical, 1)],
        [Key.S] = [new Axis(Vertical, -1)],
        [Key.A] = [new Axis(Horizontal, -1)],
        [Key.D] = [new Axis(Horizontal, 1)],
        [Key.Z] = [new Button("Fire1")],
        [Key.X] = [new Button("Fire2")],
        [Key.C] = [new Button("Fire3")],
        [Key.PadA] = [new Button("Fire1")],
        [Key.PadB] = [new Button("Fire2")],
        [Key.PadX] = [new Button("Fire3")],
    };
}
