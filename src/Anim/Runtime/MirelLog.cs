namespace MirelInternal;

/// <summary>The animation engine's lines in the log, all under one prefix.</summary>
internal static class MirelLog
{
    private const string Prefix = "[Mirel] ";

    public static void Error(string message) => Log.Error(Prefix + message);

    public static void Warning(string message) => Log.Warning(Prefix + message);

    /// <summary>Reports a failed call; always false, so that the caller can return it.</summary>
    public static bool Refuse(string message)
    {
        Error(message);
        return false;
    }
}
