using TripleBout.Engine.Storage;

namespace TripleBout.Core.Tables;

/// <summary>Fetches the text tables from the resource store. The game cannot do without any of them.</summary>
public static class TableResource
{
    private const string Extension = ".txt";

    /// <summary>The table's text.</summary>
    /// <exception cref="DamagedContentException">It is missing.</exception>
    public static string Read(string path) => ResourceStore.Text(path) ?? throw new DamagedContentException(FileOf(path), "is missing");

    /// <summary>The cells of each line of a table that has no header, each line with at least <paramref name="fields"/>. Empty lines are skipped.</summary>
    /// <exception cref="DamagedContentException">It is missing, or a line is short.</exception>
    public static string[][] ReadRows(string path, int fields, char separator = ',')
    {
        string[][] rows = [.. CSV.SplitLines(Read(path)).Where(line => line != "").Select(line => line.Split(separator))];
        var (line, shortRow) = rows.Index().FirstOrDefault(row => row.Item.Length < fields);
        return shortRow is null ? rows : throw Damaged(path, $"Line {line + 1} has {shortRow.Length} of its {fields} fields.");
    }

    /// <summary>Reads a table, so that whatever it is found to lack names it as a damaged file.</summary>
    public static T Parse<T>(string path, Func<string, T> parse)
    {
        try
        {
            return parse(path);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidDataException or ArgumentException)
        {
            throw Damaged(path, error.Message, error);
        }
    }

    /// <summary>A table that is there but does not hold what the game needs.</summary>
    public static DamagedContentException Damaged(string path, string fault, Exception? cause = null) =>
        new(FileOf(path), "cannot be read", cause ?? new InvalidDataException(fault));

    private static string FileOf(string path) => $"resources/{path}{Extension}";
}
