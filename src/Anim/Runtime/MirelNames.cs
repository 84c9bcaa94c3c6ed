namespace MirelInternal;

/// <summary>How the names of machines, states, variables and triggers are matched and sorted: ignoring case, alike in every culture.</summary>
public static class MirelNames
{
    /// <summary>The name of an element that was given none.</summary>
    public const string Default = "Default";

    public static StringComparer Comparer => StringComparer.OrdinalIgnoreCase;

    public static bool Same(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
