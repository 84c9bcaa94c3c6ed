/*
 * Checks the fighter and stage tables against the limits and catalogues of the game state, and
 * returns a sentence for each broken rule. The public methods compare the keys with what must
 * exist, then prefix the findings on each entry with its name or number. TablesStep reports just
 * the first sentence and stops, so the order of the rules decides which one is seen. Its later
 * code indexes the arrays without checks and relies on these rules having passed.
 */
using TripleBout.Core.State;
using TripleBout.Core.State.Bundles;
using TripleBout.Core.State.Career;
using TripleBout.Core.State.Roster;

namespace TripleBout.ContentBuilder.Tables;

/// <summary>What the game's code takes for granted about its tables. Each broken rule is named in one line.</summary>
internal static class TableRules
{
    /// <summary>
    /// Difficulties count from 0, so the hardest is one below their number.
    /// </summary>
    private const int HardestDifficulty = Game.AILevelNumber - 1;
    private const int FullMeter = 100;

    /// <summary>
    /// Entries may be null here, as for a key with nothing after it in the YAML, hence the
    /// null-conditional access to the grade.
    /// </summary>
    public static IEnumerable<string> Broken(IReadOnlyDictionary<string, FighterSource> fighters) =>
    [
        .. fighters.Keys.Where(role => !RoleCatalog.Contains(role)).Select(role => $"There is no fighter \"{role}\"."),
        .. RoleCatalog.Listings.Where(listing => !fighters.ContainsKey(listing.Role)).Select(listing => $"The fighter \"{listing.Role}\" is missing."),
        .. fighters.SelectMany(each => Broken(each.Value).Select(rule => $"{each.Key}: {rule}")),
        .. Enumerable.Range(1, Game.RoleColorLevelNumber)
            .Where(grade => !fighters.Values.Any(fighter => fighter?.Grade == grade))
            .Select(grade => $"No fighter has grade {grade}."),
    ];

    public static IEnumerable<string> Broken(IReadOnlyDictionary<int, StageSource> stages) =>
    [
        .. stages.Keys.Where(number => number is < 1 or > Game.LevelNumber).Select(number => $"There is no stage {number}."),
        .. Enumerable.Range(1, Game.LevelNumber).Where(number => !stages.ContainsKey(number)).Select(number => $"Stage {number} is missing."),
        .. stages.SelectMany(each => Broken(each.Key, each.Value).Select(rule => $"Stage {each.Key}: {rule}")),
    ];

    /// <summary>
    /// All conditions are evaluated before any is reported, so a later one can't count on an
    /// earlier one having held. Defence is compared with attack end by end: with attack 20 to 100,
    /// defence may be at most 10 to 50. Zip passes over a missing end, which Rises catches.
    /// </summary>
    private static IEnumerable<string> Broken(FighterSource? fighter) => fighter is null ? ["the entry is empty."] : Failing(
        (fighter.Grade is >= 1 and <= Game.RoleColorLevelNumber, $"the grade must be 1 to {Game.RoleColorLevelNumber}."),
        (Rises(fighter.Hp, Game.MaxHp), $"hp must be two rising numbers from 1 to {Game.MaxHp}."),
        (Rises(fighter.Attack, Game.MaxAttack), $"attack must be two rising numbers from 1 to {Game.MaxAttack}."),
        (Rises(fighter.Defence, Game.MaxDefence), $"defence must be two rising numbers from 1 to {Game.MaxDefence}."),
        (fighter.Defence.Zip(fighter.Attack).All(pair => pair.First * 2 <= pair.Second), "defence must be at most half of attack, or hits stop mattering."),
        (fighter.Meter is [>= 1 and <= FullMeter, >= 0 and <= FullMeter], $"meter must be two numbers up to {FullMeter}."),
        (fighter is { Recovery: > 0 and <= 100, Guard: > 0 and <= 100 }, "recovery and guard must be percentages above 0."),
        (fighter.Finisher is > 0 and < float.PositiveInfinity, "the finisher must add damage."),
        (IsSpecial(fighter.Small) && IsSpecial(fighter.Big), "each special needs a name without commas and a damage of at least 100."));

    /// <summary>
    /// The messages are built even when their rules hold, so the search for an unknown opponent
    /// must cope with finding none. An empty list passes the checks on each opponent and level, and
    /// is caught by the count.
    /// </summary>
    private static IEnumerable<string> Broken(int number, StageSource? stage) => stage is null ? ["the entry is empty."] : Failing(
        (stage.Difficulty is >= 0 and <= HardestDifficulty, $"the difficulty must be 0 to {HardestDifficulty}."),
        (stage.Opponents.Length == Game.TEAM_PLAYER_NUMBER && stage.Levels.Length == Game.TEAM_PLAYER_NUMBER, "it needs three opponents and three levels."),
        (stage.Opponents.All(RoleCatalog.Contains), $"there is no fighter \"{stage.Opponents.FirstOrDefault(role => !RoleCatalog.Contains(role))}\"."),
        (stage.Levels.All(level => level is >= 1 and <= Game.RoleLevelMax), $"levels must be 1 to {Game.RoleLevelMax}."),
        (number > BundleCatalog.LastBuiltInStage || !stage.Opponents.Intersect(BundleCatalog.Models).Any(), "it may only use fighters that need no bundle."),
        (!StageTables.HasLoneBoss(number) || stage.Opponents.Distinct().Count() == 1, "it must name its boss three times."));

    /// <summary>
    /// Exactly two numbers are needed, and equal ones pass: 5 and 5 describe a stat that never
    /// grows.
    /// </summary>
    private static bool Rises(int[] ends, int most) => ends is [>= 1 and var first, var last] && first <= last && last <= most;

    /// <summary>
    /// Names are written unquoted into a comma table with one fighter to a line, so a comma or a
    /// line break would shift the columns or split the row.
    /// </summary>
    private static bool IsSpecial(FighterSource.Special? special) =>
        special is { Name.Length: > 0, Damage: >= 100 and < float.PositiveInfinity } && !special.Name.AsSpan().ContainsAny(",\r\n");

    private static IEnumerable<string> Failing(params (bool Holds, string Rule)[] rules) => rules.Where(each => !each.Holds).Select(each => each.Rule);
}
