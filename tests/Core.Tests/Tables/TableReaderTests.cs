/*
 * Checks the two text table readers. CSV finds cells by the names in its header row and turns them
 * into numbers or vectors, with a fallback for empty cells; CVSReader is a plain grid addressed by
 * row and column that returns text.
 */
using TripleBout.Core.Tables;

namespace TripleBout.Core.Tests.Tables;

public class TableReaderTests
{
    [Theory]
    [InlineData("de-DE", "\r\n", "\r\n")]
    [InlineData("tr-TR", "\n", "")]
    public void A_header_table_reads_the_same_in_every_culture_and_with_any_line_end(string culture, string lineEnd, string ending)
    {
        using var scope = new CultureScope(culture);
        _ = new CoreRun();

        var table = new CSV(string.Join(lineEnd, "Level,Rate,,Share,Place", "-1,1.5,x,35%,1 2.5 3", ",,,0.5,1  2 3") + ending);
        var (full, sparse) = (table.getRow(0), table.getRow(1));

        Assert.Equal(2, table.getRowNum());
        Assert.Equal((-1, 1.5f, new Vector3(1, 2.5f, 3)), (full.getColInt("Level", 7), full.getColFloat("Rate", 7), full.getColVector("Place")));
        // Empty cells give the fallback. The double space in Place makes the vector unreadable,
        // which gives zero and not an error.
        Assert.Equal((7, 7f, Vector3.Zero), (sparse.getColInt("Level", 7), sparse.getColFloat("Rate", 7), sparse.getColVector("Place")));
        Assert.Equal(0.35f, full.getColFloatPer("Share"), 6);
        // The value is divided by 100 with or without a percent sign, so 0.5 means half a percent.
        Assert.Equal(0.005f, sparse.getColFloatPer("Share"), 6);
    }

    [Fact]
    public void A_malformed_cell_fails_the_read_except_in_the_lenient_form()
    {
        var row = new CSV("A,B,C\nword,").getRow(0);

        // B is left out because its cell is empty and would give the fallback. C has no cell in
        // this row, and "a" fails because names are case-sensitive.
        Assert.All(["A", "C", "a"], column => Assert.Throws<FormatException>(() => row.getColInt(column, 0)));
        Assert.Equal(["word", null, null, null], new[] { "A", "B", "C", "D" }.Select(column => row.getCol(column, "unused")));
    }

    [Theory]
    [InlineData("\r")]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_grid_reads_every_line_end_alike_and_is_empty_outside(string lineEnd)
    {
        var grid = new CVSReader();

        grid.Load($"a, b {lineEnd}c{lineEnd}");

        // The line end after c opens a third, empty row, which CSV would not count. Reading "\r\n"
        // as two line ends would give five rows.
        Assert.Equal(3, grid.GetSize());
        Assert.Equal(["b", "c", "", "", ""], new[] { (0, 1), (1, 0), (1, 1), (9, 0), (-1, -1) }.Select(cell => grid.GetDataByRowAndCol(cell.Item1, cell.Item2)));
    }
}
