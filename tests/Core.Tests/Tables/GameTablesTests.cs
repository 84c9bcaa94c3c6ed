using System.Text;
using TripleBout.Core.Tables;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Tests.Tables;

public class GameTablesTests
{
    // The fight reads the computer's timing by difficulty and the item frames by grade, on every tick, long after the start.
    [Theory]
    [InlineData("GameData/StageEnemy", 6, "20")]
    [InlineData("GameData/StageEnemy", 47, "-1")]
    [InlineData("GameData/Role", 1, "4")]
    [InlineData("GameData/Role", 5, "0")]
    public void A_difficulty_or_grade_out_of_its_range_is_damage_that_names_the_file_and_the_row(string table, int line, string value)
    {
        var file = $"resources/{table}.txt";
        var content = new EditedContent(file, line, value);
        _ = new CoreRun(CoreRun.Veteran(), content: content);

        var damage = Assert.Throws<DamagedContentException>(GameTables.Read);

        Assert.Equal((file, "cannot be read"), (damage.File, damage.Fault));
        Assert.Contains($"{content.Row[0]} has the ", damage.InnerException?.Message, StringComparison.Ordinal);
        Assert.Contains($" {value}, ", damage.InnerException?.Message, StringComparison.Ordinal);
    }

    /// <summary>The installed content with the second field of one line of one file changed.</summary>
    private sealed class EditedContent(string file, int line, string value) : ContentFolder(AppContext.BaseDirectory)
    {
        public string[] Row => Encoding.UTF8.GetString(base.Read(file)).Split('\n')[line].Split(',');

        public override byte[] Read(string path)
        {
            if (path != file)
                return base.Read(path);
            var lines = Encoding.UTF8.GetString(base.Read(path)).Split('\n');
            lines[line] = string.Join(',', [Row[0], value, .. Row[2..]]);
            return Encoding.UTF8.GetBytes(string.Join('\n', lines));
        }
    }
}
