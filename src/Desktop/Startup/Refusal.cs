using SDL;
using TripleBout.Desktop.Windowing;

namespace TripleBout.Desktop.Startup;

/// <summary>Tells the player why the game did not start or had to stop, so that a game started from a desktop icon says why too.</summary>
public static unsafe class Refusal
{
    /// <summary>Shows <paramref name="line"/> in a message box, if there is a display, and then prints it.</summary>
    public static void Tell(string line, bool hasDisplay)
    {
        if (hasDisplay)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);

        // Printed after the box, the reason comes below whatever a library printed while it looked for a display.
        Console.Error.WriteLine(line);
    }
}
