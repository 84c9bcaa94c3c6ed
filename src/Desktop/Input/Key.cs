using static SDL.SDL_Scancode;

namespace TripleBout.Desktop.Input;

/// <summary>The keys and buttons that the game listens to. A keyboard key's value is its place on the keyboard, whatever the language.</summary>
public enum Key
{
    Space = (int)SDL_SCANCODE_SPACE,
    Escape = (int)SDL_SCANCODE_ESCAPE,
    Enter = (int)SDL_SCANCODE_RETURN,
    KeypadEnter = (int)SDL_SCANCODE_KP_ENTER,
    K = (int)SDL_SCANCODE_K,
    U = (int)SDL_SCANCODE_U,
    I = (int)SDL_SCANCODE_I,
    One = (int)SDL_SCANCODE_1,
    Two = (int)SDL_SCANCODE_2,
    Three = (int)SDL_SCANCODE_3,
    Up = (int)SDL_SCANCODE_UP,
    Down = (int)SDL_SCANCODE_DOWN,
    Left = (int)SDL_SCANCODE_LEFT,
    Right = (int)SDL_SCANCODE_RIGHT,
    W = (int)SDL_SCANCODE_W,
    A = (int)SDL_SCANCODE_A,
    S = (int)SDL_SCANCODE_S,
    D = (int)SDL_SCANCODE_D,
    Z = (int)SDL_SCANCODE_Z,
    X = (int)SDL_SCANCODE_X,
    C = (int)SDL_SCANCODE_C,

    RightMouseButton = (int)SDL_SCANCODE_COUNT,
    PadA,
    PadB,
    PadX,
}
