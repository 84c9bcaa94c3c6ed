using System.Globalization;
using TripleBout.Core.State;
using TripleBout.Core.State.Roster;

namespace TripleBout.Core.Tables;

/// <summary>
/// The text tables behind <see cref="Game"/>, read whole and checked for all that the game needs from them: every fighter,
/// every level and every stage. They are read before anything is saved, so a damaged one cannot leave a half-built game.
/// </summary>
public sealed class GameTables
{
    private const int GradeFields = 2;
    private const int SkillFields = 3;
    private const int StageFields = 9;

    private GameTables(string[][] grades, string[][] skillNames, Dictionary<string, RoleStats> stats, Game.AIDataCell[] stages) =>
        (Grades, SkillNames, Stats, Stages) = (grades, skillNames, stats, stages);

    /// <summary>The lines of "GameData/Role": a fighter and its grade.</summary>
    public IReadOnlyList<string[]> Grades { get; }

    /// <summary>The lines of "GameData/SkillName": a fighter and the names of its two specials.</summary>
    public IReadOnlyList<string[]> SkillNames { get; }

    /// <summary>The lines of "GameData/StageEnemy", one for each career stage, in order.</summary>
    public IReadOnlyList<Game.AIDataCell> Stages { get; }

    internal IReadOnlyDictionary<string, RoleStats> Stats { get; }

    /// <exception cref="Engine.Storage.DamagedContentException">A table is missing, cut short or malformed.</exception>
    public static GameTables Read()
    {
        var grades = TableResource.Parse(Game.Role_Level_File_Name, ReadGrades);
        string[] roles = [.. grades.Select(grade => grade[0])];
        var skillNames = TableResource.Parse(Game.SkillNameFileName, path => ReadSkillNames(path, roles));
        var stats = roles.ToDictionary(role => role, role => TableResource.Parse(
            Game.RoleDataFolder + role, path => new RoleStats(new CSV(TableResource.Read(path)), Game.RoleLevelMax)));
        var stages = TableResource.Parse(Game.StageEnemyFileName, path => ReadStages(path, roles));
        return new GameTables(grades, skillNames, stats, stages);
    }

    private static string[][] ReadGrades(string path)
    {
        var rows = TableResource.ReadRows(path, GradeFields);
        if (rows.Select(row => row[0]).Distinct().Count() != Game.ROLE_TOTAL_NUMBER || rows.Length != Game.ROLE_TOTAL_NUMBER)
            throw new InvalidDataException($"It names {rows.Length} fighters instead of {Game.ROLE_TOTAL_NUMBER} different ones.");
        foreach (var row in rows)
        {
            if (int.Parse(row[1], CultureInfo.InvariantCulture) is not (>= 1 and <= Game.RoleColorLevelNumber))
                throw new InvalidDataException($"{row[0]} has the grade {row[1]}, which is not 1 to {Game.RoleColorLevelNumber}.");
        }

        return rows;
    }

    private static string[][] ReadSkillNames(string path, string[] roles)
    {
        var rows = TableResource.ReadRows(path, SkillFields);
        return roles.Except(rows.Select(row => row[0])).FirstOrDefault() is { } nameless
            ? throw new InvalidDataException($"It has no line for {nameless}.")
            : rows;
    }

    private static Game.AIDataCell[] ReadStages(string path, string[] roles)
    {
        var stages = TableResource.ReadRows(path, StageFields).Select(row =>
        {
            var cell = new Game.AIDataCell(Number(0), Number(1), Number(2), row[3], row[5], row[7], Number(4), Number(6), Number(8));
            if (cell.AI1 is < 0 or >= Game.AILevelNumber)
                throw new InvalidDataException($"Stage {cell.SceneIndex} has the difficulty {cell.AI1}, which is not 0 to {Game.AILevelNumber - 1}.");
            return new[] { cell.Role1, cell.Role2, cell.Role3 }.Except(roles).FirstOrDefault() is { } stranger
                ? throw new InvalidDataException($"Stage {cell.SceneIndex} names \"{stranger}\", who is not a fighter.")
                : cell;

            int Number(int column) => int.Parse(row[column], CultureInfo.InvariantCulture);
        }).ToArray();
        if (!stages.Select(stage => stage.SceneIndex).SequenceEqual(Enumerable.Range(1, Game.LevelNumber)))
            throw new InvalidDataException($"It does not list the stages 1 to {Game.LevelNumber} in order.");
        return stages;
    }
}
