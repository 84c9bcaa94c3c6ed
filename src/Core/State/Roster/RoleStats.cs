using TripleBout.Core.Tables;

namespace TripleBout.Core.State.Roster;

/// <summary>One fighter's stat table: a row for each level, the first of which also holds its combat modifiers.</summary>
internal sealed class RoleStats
{
    public RoleStats(CSV table)
    {
        CSV.CSVRow[] rows = [.. Enumerable.Range(0, table.getRowNum()).Select(table.getRow)];
        RoleLevelHp = [.. rows.Select(row => row.getColInt("HP", 0))];
        RoleLevelAttack = [.. rows.Select(row => row.getColInt("Attack", 0))];
        RoleLevelDefence = [.. rows.Select(row => row.getColInt("Defense", 0))];

        var first = rows.First(row => row.getColInt("Level", 0) == 1);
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
}
