namespace TripleBout.Desktop.Startup;

/// <summary>A reason why the game cannot start here. Its message is the one line that the player sees.</summary>
public sealed class StartupFailure(string message) : Exception(message);
