namespace TripleBout.Core.Tables;

/// <summary>A text resource as a plain grid of comma-separated cells.</summary>
public sealed class CVSReader : Component
{
    private string[][] Array = [];

    /// <summary>Replaces the grid.</summary>
    /// <exception cref="Engine.Storage.DamagedContentException">The resource is missing.</exception>
    public void ReadFile(string name) => Load(TableResource.Read(name));

    /// <summary>Replaces the grid with a text. A final line break leaves a last line with one empty cell.</summary>
    public void Load(string? text) => Array = text is null ? [] : [.. text.ReplaceLineEndings("\n").Split('\n').Select(line => line.Split(','))];

    public int GetSize() => Array.Length;

    /// <summary>The trimmed cell, or empty text outside the grid.</summary>
    public string GetDataByRowAndCol(int nRow, int nCol) => Array.ElementAtOrDefault(nRow)?.ElementAtOrDefault(nCol)?.Trim() ?? "";
}
