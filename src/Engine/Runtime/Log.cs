/*
 * Passes each message with its level to the handler in the current run's options; without a
 * handler the message is dropped.
 */
namespace TripleBout.Engine.Runtime;

/// <summary>The run's debug log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Run.Current.Options.Log?.Invoke(level, message);
}
