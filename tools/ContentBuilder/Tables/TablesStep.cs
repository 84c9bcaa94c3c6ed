using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Core.State;
using TripleBout.LibraryCompiler;
using static System.FormattableString;

namespace TripleBout.ContentBuilder.Tables;

/// <summary>Checks the fighters' and stages' sources and spells them out as the comma tables that the game reads.</summary>
public sealed class TablesStep : IContentStep
{
    public const string FightersFile = "content/tables/fighters.yaml";
    public const string StagesFile = "content/tables/stages.yaml";

    private const string StatColumns =
        "Level,HP,Attack,Defense,MpATKincrease,MpDEFincrease,HPrecovery,DEFdecrease,ExtraATKdelta,WeakNirvanaDelta,StrongNirvanaDelta";

    // A career ends near this level, while the online tiers start at levels 10, 30 and 40. Stats make this percentage of their
    // growth by then, so that each level counts during the career and the higher tiers are within reach after it.
    private const int KneeLevel = 16;
    private const int GrowthAtKnee = 70;

    // The resource paths, the limits and the lists that the rules check against are all the game state's.
    private static readonly string[] Inputs = ["content/tables", "tools/ContentBuilder/Tables", "src/Core/State"];

    public IEnumerable<ContentJob> Plan(SourceTree sources) =>
        [new("tables", Inputs, output => Build(sources, output))];

    private static void Build(SourceTree sources, JobOutput output)
    {
        var fighters = sources.ReadYaml<OrderedDictionary<string, FighterSource>>(FightersFile);
        var stages = sources.ReadYaml<OrderedDictionary<int, StageSource>>(StagesFile);
        Refuse(FightersFile, TableRules.Broken(fighters));
        Refuse(StagesFile, TableRules.Broken(stages));

        Write(output, Game.Role_Level_File_Name, fighters.Select(each => Invariant($"{each.Key},{each.Value.Grade}")));
        Write(output, Game.SkillNameFileName, fighters.Select(each => $"{each.Key},{each.Value.Small.Name},{each.Value.Big.Name}"));
        Write(output, Game.StageEnemyFileName, stages.Select(each => StageLine(each.Key, each.Value)));
        foreach (var (role, fighter) in fighters)
            Write(output, Game.RoleDataFolder + role, Enumerable.Range(1, Game.RoleLevelMax).Select(level => StatLine(fighter, level)).Prepend(StatColumns));
    }

    private static void Refuse(string file, IEnumerable<string> brokenRules)
    {
        if (brokenRules.FirstOrDefault() is { } rule)
            throw new ContentFault(file, rule);
    }

    private static void Write(JobOutput output, string resource, IEnumerable<string> lines) =>
        output.WriteText($"resources/{resource}.txt", string.Join('\n', lines) + '\n');

    // The table has a second difficulty column that nothing uses; it repeats the first.
    private static string StageLine(int number, StageSource stage) =>
        Invariant($"{number},{stage.Difficulty},{stage.Difficulty},")
        + string.Join(',', stage.Opponents.Zip(stage.Levels, (role, level) => Invariant($"{role},{level}")));

    private static string StatLine(FighterSource fighter, int level)
    {
        var stats = Invariant($"{level},{Grown(fighter.Hp, level)},{Grown(fighter.Attack, level)},{Grown(fighter.Defence, level)}");
        return level > 1
            ? stats + ",,,,,,,"
            : stats + Invariant($",{fighter.Meter[0]},{fighter.Meter[1]},{fighter.Recovery}%,{fighter.Guard}%,{fighter.Finisher}%")
                + Invariant($",{fighter.Small.Damage}%,{fighter.Big.Damage}%");
    }

    private static int Grown(int[] ends, int level)
    {
        var atKnee = Between(ends[0], ends[1], GrowthAtKnee, 100);
        return level <= KneeLevel
            ? Between(ends[0], atKnee, level - 1, KneeLevel - 1)
            : Between(atKnee, ends[1], level - KneeLevel, Game.RoleLevelMax - KneeLevel);
    }

    private static int Between(int first, int last, int step, int steps) => first + ((last - first) * step / steps);
}
