using TripleBout.Engine.Storage;

namespace TripleBout.Core.Tables;

/// <summary>Fetches the text tables from the resource store.</summary>
internal static class TableResource
{
    /// <summary>The table's text. A missing table is logged and gives null.</summary>
    public static string? Read(string path)
    {
        var text = ResourceStore.Text(path);
        if (text is null)
            Log.Error($" error path error=={path}");
        return text;
    }

    /// <summary>The cells of each line of a table that has no header. Empty lines are skipped.</summary>
    public static IEnumerable<string[]> ReadRows(string path, char separator = ',') =>
        CSV.SplitLines(Read(path) ?? "").Where(line => line != "").Select(line => line.Split(separator));
}
