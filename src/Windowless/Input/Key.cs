namespace TripleBout.Windowless.Input;

/// <summary>
/// The keys and buttons that the game listens to. A keyboard key's value is its place on the keyboard, whatever the language: its USB
/// usage code, which is also the window library's scancode, so that a key event's code is cast to a key as it is.
/// </summary>
public enum Key
{
    Space = 44,
    Escape = 41,
    Enter = 40,
    KeypadEnter = 88,
    K = 14,
    U = 24,
    I = 12,
    One = 30,
    Two = 31,
    Three = 32,
    Up = 82,
    Down = 81,
    Left = 80,
    Right = 79,
    W = 26,
    A = 4,
    S = 22,
    D = 7,
    Z = 29,
    X = 27,
    C = 6,

    /// <summary>Past the last of the window library's 512 scancodes.</summary>
    RightMouseButton = 512,
    PadA,
    PadB,
    PadX,
}
