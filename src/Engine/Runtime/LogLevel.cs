namespace TripleBout.Engine.Runtime;

/// <summary>How serious a log line is. An error is a fault of the game; a warning is one of its surroundings.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
