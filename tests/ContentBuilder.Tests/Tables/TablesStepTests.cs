/*
 * Builds the game's real fighter and stage tables with one passage altered, and checks either the
 * generated stats or the single fault reported. BuildWith copies both files into a scratch folder,
 * replaces the first match of a pattern in one of them and runs only the tables step. The expected
 * values therefore depend on the order of entries in the shipped files.
 */
using System.Text.RegularExpressions;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.ContentBuilder.Tables;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Tests.Tables;

public sealed class TablesStepTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void A_fighters_stats_climb_steeply_to_level_16_and_gently_to_the_last()
    {
        Assert.Empty(BuildWith(TablesStep.FightersFile, @"hp: \[.*?\]", "hp: [100, 5200]"));

        var rows = File.ReadAllLines(Path.Combine(root, "artifacts/content/resources/GameData/RoleData/xizhuang.txt")).Skip(1);
        // The two lines meet at level 16: 100 + 238 × 15 = 3670 and 5200 - 45 × 34 = 3670. So 3570
        // of the 5100 points are gained in the first 15 steps and the other 1530 in the last 34.
        var expected = Enumerable.Range(1, 50).Select(level => $"{level} {(level <= 16 ? 100 + (238 * (level - 1)) : 5200 - (45 * (50 - level)))}");
        // Only the first two columns, level and hp, are compared.
        Assert.Equal(expected, rows.Select(row => string.Join(' ', row.Split(',')[..2])));
    }

    /// <summary>
    /// Only the first match changes, so a general pattern such as "hp" hits the first fighter,
    /// xizhuang, and "difficulty" hits stage 1. Renaming haidao makes one fighter unknown and
    /// leaves another missing, yet must give one fault.
    /// </summary>
    [Theory]
    [InlineData(TablesStep.FightersFile, @"\nhaidao:\n.*\n.*", "", "\"haidao\" is missing")]
    [InlineData(TablesStep.FightersFile, "haidao:", "pirate:", "no fighter \"pirate\"")]
    [InlineData(TablesStep.FightersFile, @"hp: \[.*?\]", "hp: [1000, 8001]", "xizhuang: hp")]
    [InlineData(TablesStep.FightersFile, @"attack: \[.*?\]", "attack: [many, 400]", "many")]
    [InlineData(TablesStep.FightersFile, @"defence: \[.*?\]", "defence: [20, 790]", "xizhuang: defence")]
    [InlineData(TablesStep.FightersFile, "name: [^,]*", "name: \"One, two\"", "without commas")]
    [InlineData(TablesStep.FightersFile, @"grade: \d+", "grade: 4", "xizhuang: the grade")]
    [InlineData(TablesStep.StagesFile, @"\n17:.*", "", "Stage 17 is missing")]
    [InlineData(TablesStep.StagesFile, @"difficulty: \d+", "difficulty: 20", "Stage 1: the difficulty")]
    [InlineData(TablesStep.StagesFile, @"difficulty: \d+", "difficulty: -1", "Stage 1: the difficulty")]
    [InlineData(TablesStep.StagesFile, @"opponents: \[\w+", "opponents: [nobody", "no fighter \"nobody\"")]
    [InlineData(TablesStep.StagesFile, @"opponents: \[\w+", "opponents: [wuseng", "need no bundle")]
    [InlineData(TablesStep.StagesFile, @"levels: \[\d+", "levels: [0", "Stage 1: levels")]
    [InlineData(TablesStep.StagesFile, "langren, langren", "langren, haidao", "Stage 30: it must name its boss")]
    public void A_mistake_fails_the_build_with_its_file_and_what_is_wrong(string file, string pattern, string mistake, string complaint)
    {
        var fault = Assert.Single(BuildWith(file, pattern, mistake));

        Assert.Equal(file, fault.File);
        Assert.Contains(complaint, fault.Message);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Builds the real tables with the first match of a pattern replaced.</summary>
    private IReadOnlyList<ContentFault> BuildWith(string changedFile, string pattern, string replacement)
    {
        Directory.CreateDirectory(Path.Combine(root, "content/tables"));
        foreach (var file in new[] { TablesStep.FightersFile, TablesStep.StagesFile })
        {
            var text = Repository.Sources.ReadText(file);
            // A pattern that no longer matches leaves the text as it was, and the test then fails
            // for want of a fault. In the replacement, a dollar sign would be read as a Regex
            // substitution.
            File.WriteAllText(Path.Combine(root, file), file == changedFile ? new Regex(pattern).Replace(text, replacement, count: 1) : text);
        }

        return new ContentBuild(new SourceTree(root), Path.Combine(root, "artifacts")).Run([new TablesStep()], []);
    }
}
