using System.Globalization;

namespace TripleBout.Core.Tables;

/// <summary>A comma table whose first line names its columns. There is no quoting, and cells are not trimmed.</summary>
public sealed class CSV
{
    private readonly Dictionary<string, int> colNames = [];
    private readonly CSVRow[] rows;

    public CSV(string text)
    {
        var lines = SplitLines(text);
        foreach (var (position, name) in lines[0].Split(',').Index().Where(column => column.Item != ""))
            colNames[name] = position;
        rows = [.. lines.Skip(1).Select(line => new CSVRow(this, line.Split(',')))];
    }

    public int getRowNum() => rows.Length;

    public CSVRow getRow(int rowId) => rows[rowId];

    /// <summary>The lines of a table, whatever its line ends and without the white space around it.</summary>
    internal static string[] SplitLines(string text) => text.Replace("\r", "").Trim().Split('\n');

    /// <summary>One line after the header. Reading a missing cell or a bad number throws a <see cref="FormatException"/>.</summary>
    public sealed class CSVRow(CSV csv, string[] colValues)
    {
        public string getCol(string colName) => Find(colName) ?? throw new FormatException($"The row has no column \"{colName}\".");

        /// <summary>The cell, or null when it is missing or empty. <paramref name="def"/> only selects this lenient form.</summary>
        public string? getCol(string colName, string? def) => Find(colName) is { Length: > 0 } cell ? cell : null;

        public int getColInt(string colName, int defautValue) =>
            getCol(colName) is { Length: > 0 } cell ? int.Parse(cell, CultureInfo.InvariantCulture) : defautValue;

        public float getColFloat(string colName, float defautValue) => getCol(colName) is { Length: > 0 } cell ? ParseFloat(cell) : defautValue;

        /// <summary>A percentage, with or without its sign, as a fraction.</summary>
        public float getColFloatPer(string colname)
        {
            var cell = getCol(colname);
            return ParseFloat(cell.EndsWith('%') ? cell[..^1] : cell) * 0.01f;
        }

        /// <summary>Three numbers with single spaces between them; anything else is the zero vector.</summary>
        public Vector3 getColVector(string colName)
        {
            if (getCol(colName, null) is not { } cell)
                return Vector3.Zero;
            Log.Info($" str ={cell} colName= {colName}");
            return cell.Split(' ') is [var x, var y, var z] ? new Vector3(ParseFloat(x), ParseFloat(y), ParseFloat(z)) : Vector3.Zero;
        }

        private static float ParseFloat(string cell) => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);

        private string? Find(string colName) => csv.colNames.TryGetValue(colName, out var position) ? colValues.ElementAtOrDefault(position) : null;
    }
}
