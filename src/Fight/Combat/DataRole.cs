using TripleBout.Core.State;

namespace TripleBout.Fight.Combat;

/// <summary>The combat record of one fighter for one fight: life, skill meter, strength and the effects of what it carries.</summary>
public sealed partial class DataRole
{
    public const int Skill_One_Max = 50;
    public const int SKill_Two = 100;
    public const int SmallSpecial = 1;
    public const int BigSpecial = 2;

    private const float SecondsPerMinute = 60;

    public readonly string roleName;
    public readonly int roleLevel;

    public int MpAddWhenAttack;
    public int MpAddWhenBeAttacked;

    /// <summary>The fraction that a finishing hit adds to the attack.</summary>
    public float ExtraAttack = 1;

    public float Skill1Attack = 1;
    public float Skill2Attack = 1;

    /// <summary>The fraction of a hit's damage that a guard removes.</summary>
    public float DefenceDecrease;

    /// <summary>Life regained each second off the field.</summary>
    public float HpRecoveryValue = 1;

    /// <summary>Full meters regained each minute off the field.</summary>
    public float MpRecoveryValue;

    /// <summary>The chance, in percent, that the third step of a combo is the extra hit.</summary>
    public int ExtraRate;

    public float HpTotal = 200;
    public float Hp;
    public int minAttackValue;

    private readonly Game mGame;
    private float _Mp;
    private int _Attack;
    private int _Defence;

    public DataRole(string name, int level, bool isPlayer)
    {
        mGame = MainManager.GetGame();
        roleName = name;
        roleLevel = level;
        ReadFighterTables();
        if (isPlayer)
            ApplyCarriedEffects();
        else
            ApplyOpponentBonus();
        Hp = HpTotal;
        HpRecoveryValue *= HpTotal;
    }

    /// <summary>The special fired last, by either side.</summary>
    public static ref int RoleSkillId => ref Run.State<Statics>().RoleSkillId;

    public int Attack => _Attack;

    public int Defence => _Defence;

    public float SkillValue
    {
        get => _Mp;
        set => _Mp = Math.Clamp(value, 0, SKill_Two);
    }

    public void AddSkillValueWhenAttack() => SkillValue += MpAddWhenAttack;

    public void AddSkillValWhenBeAttacked() => SkillValue += MpAddWhenBeAttacked;

    public void AddSkillValue(int value) => SkillValue += value;

    /// <summary>Pays for the special <paramref name="i"/>.</summary>
    public void subSkillVal(int i)
    {
        RoleSkillId = i;
        SkillValue -= Skill_One_Max * i;
    }

    public bool IsSkillEnouch() => _Mp >= Skill_One_Max;

    public float GetSkill1Per() => Math.Min(_Mp / Skill_One_Max, 1);

    public float GetSkill2Per() => Math.Max(_Mp - Skill_One_Max, 0) / Skill_One_Max;

    public float GetExtraAttack() => ExtraAttack;

    public float GetSkillAttack() => RoleSkillId == BigSpecial ? Skill2Attack : Skill1Attack;

    /// <summary>Full life and an empty meter, as after a revival.</summary>
    public void reset()
    {
        _Mp = 0;
        Hp = HpTotal;
    }

    public float getLifePer() => Hp / HpTotal;

    public bool isDead() => Hp <= 0;

    public void ReduceHp(int damage)
    {
        AddSkillValWhenBeAttacked();
        Hp = Math.Max(Hp - Math.Max(damage, minAttackValue), 0);
    }

    public void AddHp(float hpSuck) => Hp = Math.Min(HpTotal, Hp + hpSuck);

    /// <summary>One frame of rest for a fighter that waits off the field.</summary>
    public void RecoveryHpMp()
    {
        if (isDead())
            return;
        AddHp(HpRecoveryValue * Clock.FrameTime);
        SkillValue += MpRecoveryValue * SKill_Two * Clock.FrameTime / SecondsPerMinute;
    }

    private void ReadFighterTables()
    {
        HpRecoveryValue = mGame.GetHpRecovery(roleName);
        MpAddWhenAttack = mGame.GetMpAttackAdd(roleName);
        MpAddWhenBeAttacked = mGame.GetMpAddWhenBeAttacked(roleName);
        ExtraAttack = mGame.GetExtraAttack(roleName);
        Skill1Attack = mGame.GetSkill1Attack(roleName);
        Skill2Attack = mGame.GetSkill2Attack(roleName);
        ExtraRate = mGame.GetExtraAttackRate(roleName);
        _Attack = mGame.GetPlayerAttack(roleName, roleLevel);
        HpTotal = mGame.GetPlayerHp(roleName, roleLevel);
        _Defence = mGame.GetPlayerDefence(roleName, roleLevel);
        DefenceDecrease = mGame.GetDefenceDecrease(roleName);
    }

    private void Strengthen(float life, float attack, float defence)
    {
        HpTotal += life * HpTotal;
        _Attack += (int)(attack * _Attack);
        _Defence += (int)(defence * _Defence);
    }

    private sealed class Statics
    {
        public int RoleSkillId = SmallSpecial;
    }
}
