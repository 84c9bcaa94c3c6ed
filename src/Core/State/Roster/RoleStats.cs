using TripleBout.Core.Tables;

namespace TripleBout.Core.State.Roster;

/// <summary>One fighter's stat table: a row for each level, the first of which also holds its combat modifiers.</summary>
internal sealed class RoleStats
{
    private readonly (int Hp, int Attack, int Defence)[] levels;

    public RoleStats(CSV table)
    {
        CSV.CSVRow[] rows = [.. Enumerable.Range(0, table.getRowNum()).Select(table.getRow)];
        levels = [.. rows.Select(row => (row.getColInt("HP", 0), row.getColInt("Attack", 0), row.getColInt("Defense", 0)))];

        var first = rows.First(row => row.getColInt("Level", 0) == 1);
        MpAttackAdd = first.getColInt("MpATKincrease", 0);
        MpDefenceAdd = first.getColInt("MpDEFincrease", 0);
        HpRecovery = first.getColFloatPer("HPrecovery");
        DefenceDecrease = first.getColFloatPer("DEFdecrease");
        ExtraAttack = first.getColFloatPer("ExtraATKdelta");
        Skill1Attack = first.getColFloatPer("WeakNirvanaDelta");
        Skill2Attack = first.getColFloatPer("StrongNirvanaDelta");
    }

    public int MpAttackAdd { get; }

    public int MpDefenceAdd { get; }

    public float HpRecovery { get; }

    public float DefenceDecrease { get; }

    public float ExtraAttack { get; }

    public float Skill1Attack { get; }

    public float Skill2Attack { get; }

    /// <summary>A saved team may name a fighter that is not owned; at level 0 it has the stats of level 1.</summary>
    public (int Hp, int Attack, int Defence) At(int level) => levels[Math.Clamp(level, 1, levels.Length) - 1];
}
