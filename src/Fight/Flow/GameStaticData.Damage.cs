using TripleBout.Core.State;
using TripleBout.Core.Text;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;
using TripleBout.Fight.Combat;
using TripleBout.Fight.MiniGames;

namespace TripleBout.Fight.Flow;

// The damage of a hit, and the figures that show it.
public sealed partial class GameStaticData
{
    /// <summary>What a hit is worth when the defence outweighs it.</summary>
    private const float GlancingDamage = 10;

    /// <summary>Every hit adds a draw from 1 up to, but not including, this.</summary>
    private const int DamageSpreadLimit = 25;

    // The first stage cannot be lost, and the first four fill the player's meter twice as fast.
    private const int FirstStageDamageLimit = 12;
    private const float FirstStageSafeLife = 100;
    internal const int LastBeginnerStage = 4;

    public Label attackValue => Widgets.Calls.attackValue;
    public Tween attackTween => Widgets.Calls.attackTween;
    public Label suckValue => Widgets.Calls.suckValue;
    public Tween suckTween => Widgets.Calls.suckTween;

    private readonly SpeedString speedStr = new(8);
    private readonly SpeedString suckStr = new(5);

    /// <summary>Whether the player's fighters lost any life in this fight, which a perfect win counts.</summary>
    internal bool WasPlayerHurt { get; private set; }

    /// <summary>The side that took the latest hit, to which the damage figure belongs.</summary>
    public int LastHitSide { get; private set; }

    /// <summary>Raised as each hit lands, with the side struck, the damage as the figure shows it, and whether it was a special.</summary>
    public event Action<int, float, bool>? HitLanded;

    public int CalculateDamage(int gethitIdentity, int index, bool isSkill)
    {
        var attacker = currentRole[1 - gethitIdentity];
        var striking = attacker.dataRole;
        var struck = currentRole[gethitIdentity].dataRole;

        float attack = striking.Attack;
        if (isSkill)
            attack *= striking.GetSkillAttack() * (1 + striking.GetSkillAdd());
        if (attacker.AttackIndex == ExtraAttackStep)
            attack += attack * striking.GetExtraAttack();

        var damage = OrGlancing(attack - (struck.Defence * (1 - striking.GetArmorReduce())));
        damage = gethitIdentity == AI_INDEX ? AgainstComputer(damage, striking) : AgainstPlayer(damage, struck);
        return (int)(damage + Dice.Roll(1, DamageSpreadLimit));
    }

    /// <summary>Applies one hit to the active fighter of a side.</summary>
    public void ReduceBloodAtStart(int getHitIdentity, int index, bool isSkill, bool isDefencing)
    {
        var struck = GetHero(getHitIdentity).dataRole;
        var isSheltered = getHitIdentity == PLAYER_INDEX && Game.IsNormalMode && Game.NormalGameLevel == 1;

        float damage = CalculateDamage(getHitIdentity, 0, isSkill);
        if (isSheltered)
            damage = Dice.Roll(1, FirstStageDamageLimit);
        if (isDefencing)
            damage *= 1 - struck.DefenceDecrease;

        if (!isSheltered || struck.Hp > FirstStageSafeLife)
            struck.ReduceHp((int)damage);
        if (IsBeginner(getHitIdentity))
            struck.AddSkillValWhenBeAttacked();

        WasPlayerHurt |= getHitIdentity == PLAYER_INDEX && struck.Hp < struck.HpTotal;
        LastHitSide = getHitIdentity;
        GetCard(getHitIdentity).UpdateBlood(struck.getLifePer());
        ShowFigure(attackValue, attackTween, speedStr, damage);
        HitLanded?.Invoke(getHitIdentity, (int)damage, isSkill);
    }

    public void AddSkillWhenAttack(int roleIdentity)
    {
        var record = currentRole[roleIdentity].dataRole;
        record.AddSkillValueWhenAttack();
        if (IsBeginner(roleIdentity))
            record.AddSkillValueWhenAttack();
    }

    public void ShowSuckValue(float value) => ShowFigure(suckValue, suckTween, suckStr, value);

    public void AttackTweenOver() => attackValue.Alpha = 0;

    public void SuckTweenOver() => suckValue.Alpha = 0;

    private static bool IsBeginner(int side) => side == PLAYER_INDEX && Game.IsNormalMode && Game.NormalGameLevel <= LastBeginnerStage;

    private static float OrGlancing(float damage) => damage < 0 ? GlancingDamage : damage;

    private static float AgainstPlayer(float damage, DataRole player) => player.GetResist() ? 0 : OrGlancing(damage - (damage * player.GetDamageReduce()));

    private static void ShowFigure(Label label, Tween tween, SpeedString text, float value)
    {
        text.Clear();
        text.Append((int)value);
        label.SetText(text.string_base);
        label.Alpha = 1;
        tween.Restart();
    }

    private float AgainstComputer(float damage, DataRole player)
    {
        damage = ((damage + (damage * player.GetDamageAdd())) * player.GetDMG()) + GameBase.DamageAdd;
        GameBase.DamageAdd = 0;

        var stolen = damage * player.GetHpSuck();
        if (stolen > 0)
        {
            ShowSuckValue(stolen);
            player.AddHp(stolen);
            GetCard(PLAYER_INDEX).UpdateBlood(player.getLifePer());
        }

        return damage;
    }
}
