using System.Runtime.InteropServices;
using SDL;
using TripleBout.Engine.Input;
using TripleBout.Windowless.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TripleBout.Desktop.Input;

/// <summary>Game pads, as they are plugged in: the left stick moves the named axes, and the face buttons are keys.</summary>
internal sealed unsafe class GamePads : IDisposable
{
    private const float DeadZone = 0.2f;

    private static readonly Dictionary<SDL_GamepadButton, Key> Keys = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = Key.PadA,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = Key.PadB,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = Key.PadX,
    };

    private static readonly Dictionary<SDL_GamepadAxis, (string Name, float Sign)> Axes = new()
    {
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX] = (KeyTable.Horizontal, 1),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY] = (KeyTable.Vertical, -1),
    };

    private readonly InputQueue queue;
    private readonly PlayerInput player;

    public GamePads(InputQueue queue, PlayerInput player)
    {
        (this.queue, this.player) = (queue, player);
        KeepWindowsPadLibraryLoaded();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Keys.TryGetValue(happened.gbutton.Button, out var key):
                player.SetKey(key, happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Axes.TryGetValue(happened.gaxis.Axis, out var axis):
                var tilt = (float)happened.gaxis.value / short.MaxValue;
                queue.Axis(axis.Name, axis.Sign * MathF.CopySign(Math.Clamp((MathF.Abs(tilt) - DeadZone) / (1 - DeadZone), 0, 1), tilt));
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    // Windows' pad library runs a thread of its own, which may still be waking when the pads are shut at the end
    // and the library unloaded under it: the game then crashed after saving. Held once more, it stays until the process ends.
    private static void KeepWindowsPadLibraryLoaded()
    {
        if (OperatingSystem.IsWindows())
            NativeLibrary.TryLoad("XInput1_4.dll", out _);
    }
}
