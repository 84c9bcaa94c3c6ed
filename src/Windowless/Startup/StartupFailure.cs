namespace TripleBout.Windowless.Startup;

/// <summary>A reason why the game cannot start here. Its message is the one line that the player sees.</summary>
/// <param name="hasDisplay">False when the reason is that there is no display, so that not even a message box can say it.</param>
public sealed class StartupFailure(string message, bool hasDisplay = true) : Exception(message)
{
    public bool HasDisplay => hasDisplay;
}
