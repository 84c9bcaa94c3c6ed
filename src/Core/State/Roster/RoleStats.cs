using System.Globalization;
using TripleBout.Core.Tables;

namespace TripleBout.Core.State.Roster;

/// <summary>One fighter's stat table: a row for each level, the first of which also holds its combat modifiers.</summary>
internal sealed class RoleStats
{
    /// <exception cref="FormatException">A row lacks a number that the game needs.</exception>
    /// <exception cref="InvalidDataException">The table does not hold every level in order.</exception>
    public RoleStats(CSV table, int levels)
    {
        CSV.CSVRow[] rows = [.. Enumerable.Range(0, table.getRowNum()).Select(table.getRow)];
        if (rows.Length != levels)
            throw new InvalidDataException($"It has {rows.Length} levels instead of {levels}.");
        if (rows.Index().FirstOrDefault(row => Whole(row.Item, "Level") != row.Index + 1) is { Item: not null } stray)
            throw new InvalidDataException($"Row {stray.Index + 1} is not level {stray.Index + 1}.");
        RoleLevelHp = [.. rows.Select(row => Whole(row, "HP"))];
        RoleLevelAttack = [.. rows.Select(row => Whole(row, "Attack"))];
        RoleLevelDefence = [.. rows.Select(row => Whole(row, "Defense"))];

        var first = rows[0];
        RoleMpAttackAdd = first.getColInt("MpATKincrease", 0);
        RoleMpDefenceAdd = first.getColInt("MpDEFincrease", 0);
        RoleHpRecovery = first.getColFloatPer("HPrecovery");
        RoleDefneceAttackPer = first.getColFloatPer("DEFdecrease");
        RoleExtraAttack = first.getColFloatPer("ExtraATKdelta");
        RoleSkill1Attack = first.getColFloatPer("WeakNirvanaDelta");
        RoleSkill2Attack = first.getColFloatPer("StrongNirvanaDelta");
    }

    /// <summary>The life of level L, at position L - 1.</summary>
    public IReadOnlyList<int> RoleLevelHp { get; }

    public IReadOnlyList<int> RoleLevelAttack { get; }

    public IReadOnlyList<int> RoleLevelDefence { get; }

    public int RoleMpAttackAdd { get; }

    public int RoleMpDefenceAdd { get; }

    public float RoleHpRecovery { get; }

    public float RoleDefneceAttackPer { get; }

    public float RoleExtraAttack { get; }

    public float RoleSkill1Attack { get; }

    public float RoleSkill2Attack { get; }

    private static int Whole(CSV.CSVRow row, string column) => int.Parse(row.getCol(column), CultureInfo.InvariantCulture);
}
