/*
 * Answers reads of the role tables with text built here, and passes other files on to the real
 * content.
 */
using System.Text;
using TripleBout.Bots.Fights;
using TripleBout.Core.State;
using TripleBout.Engine.Storage;
using TripleBout.Headless;

namespace TripleBout.Fight.Tests.Combat;

/// <summary>The game's content with fighters' tables of the tests' own, so that sums worked out by hand outlive any change of the balance.</summary>
internal sealed class FixedStats() : ContentFolder(AppContext.BaseDirectory)
{
    private const string Columns =
        "Level,HP,Attack,Defense,MpATKincrease,MpDEFincrease,HPrecovery,DEFdecrease,ExtraATKdelta,WeakNirvanaDelta,StrongNirvanaDelta";

    /// <summary>
    /// These seven values fill the columns from MpATKincrease on, so their order must follow
    /// Columns.
    /// </summary>
    private const string Modifiers = "4,2,0.5%,75%,50%,350%,750%";
    private const string LeaderAtFirstLevel = "1400,80,20";
    private const string LeaderAtLaterLevels = "6000,480,170";
    private const string EveryoneElse = "1650,77,22";

    private static readonly TestRunOptions Options = new() { Content = new FixedStats() };

    public static Bout Open(FightPlan plan) => Bout.Open(plan, Options);

    public override byte[] Read(string file)
    {
        // The folder's name is looked for anywhere in the path, and the case must match.
        if (!file.Contains(Game.RoleDataFolder, StringComparison.Ordinal))
            return base.Read(file);
        // The leader is the first of the default team, whatever team the plan names. Its level 1
        // has values of its own, and levels from 2 up share one set.
        var isLeader = Path.GetFileNameWithoutExtension(file) == new FightPlan().Team[0];
        var rows = Enumerable.Range(1, Game.RoleLevelMax)
            .Select(level => $"{level},{(!isLeader ? EveryoneElse : level == 1 ? LeaderAtFirstLevel : LeaderAtLaterLevels)},{Modifiers}");
        return Encoding.UTF8.GetBytes(string.Join('\n', rows.Prepend(Columns)));
    }
}
