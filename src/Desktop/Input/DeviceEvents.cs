/*
 * Drains SDL's event queue on each Poll and turns every event into a call on the game's input.
 * Keys and the mouse's moves and buttons go through PlayerInput, the wheel and fingers straight to
 * the run's input, and whatever is left to the game pads. Positions are converted to picture
 * pixels with y counted upwards from the bottom.
 */
using SDL;
using TripleBout.Desktop.Windowing;
using TripleBout.Windowless.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_TouchDeviceType;
using static SDL.SDL3;

namespace TripleBout.Desktop.Input;

/// <summary>Hands every event of the mouse, touch screen, keyboard and game pads to a run, in the order in which they happened.</summary>
internal sealed unsafe class DeviceEvents : IDisposable
{
    private readonly GameWindow window;
    private readonly Run run;
    private readonly PlayerInput player;
    private readonly GamePads pads;
    /// <summary>
    /// Maps a touch to the number that the run knows it by, from its press until its lift,
    /// cancellation or a loss of focus. The device is part of the key, so equal finger ids on two
    /// devices stay apart.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    /// <summary>
    /// Only ever grows, so a new touch never takes the number of an earlier one.
    /// </summary>
    private int nextFinger = PlayerInput.FirstRealFinger;

    public DeviceEvents(GameWindow window, Run run)
    {
        (this.window, this.run) = (window, run);
        player = new PlayerInput(run.Input);
        pads = new GamePads(run.Input, player);
    }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void Dispose() => pads.Dispose();

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                run.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A finger still held has no entry after this, so its moves and lift are ignored
                // until it is pressed anew.
                fingers.Clear();
                player.LoseFocus();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                player.MouseMove(ToPixel(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleMouseButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            default:
                pads.Handle(happened);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        // A held key sends repeated presses; without them, each press reaches the player once.
        if (key.repeat)
            return;
        // Only the press of F11 is caught here; its release goes on to the player. The cast needs
        // Key to share SDL's scancode numbers.
        if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && key.down)
            window.ToggleFullScreen();
        else
            player.SetKey((Key)key.scancode, key.down);
    }

    private void HandleMouseButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            player.SetKey(Key.RightMouseButton, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            player.MouseDown(ToPixel(button.x, button.y));
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            player.MouseUp(ToPixel(button.x, button.y));
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A track pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) is SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TOUCH_DEVICE_INDIRECT_RELATIVE)
            return;
        // Touches come as fractions from the top left: (0.25, 0.2) on a 1000 by 500 picture is
        // pixel (250, 400).
        var pixel = new Vector2(touch.x, 1 - touch.y) * Display.Size;
        var key = (touch.touchID, touch.fingerID);
        // A second press of a known finger fails TryAdd, matches no other branch and uses up no
        // number.
        if (touch.type == SDL_EVENT_FINGER_DOWN && fingers.TryAdd(key, nextFinger))
            run.Input.FingerDown(nextFinger++, pixel);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(key, out var moved))
            run.Input.FingerMove(moved, pixel);
        else if (touch.type == SDL_EVENT_FINGER_UP && fingers.Remove(key, out var lifted))
            run.Input.FingerUp(lifted, pixel);
        else if (touch.type == SDL_EVENT_FINGER_CANCELED && fingers.Remove(key, out var cancelled))
            run.Input.FingerCancel(cancelled, pixel);
    }

    /// <summary>
    /// Mouse positions come in window units from the top: at density 2 and height 1000, (100, 50)
    /// becomes (200, 900).
    /// </summary>
    private Vector2 ToPixel(float x, float y) => new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);
}
