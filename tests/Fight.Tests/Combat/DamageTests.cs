/*
 * Checks the sums behind a hit on the fixed tables of FixedStats: base damage, random part,
 * critical hits, life steal, guard and special meter. A hit is the attack, raised for finishers
 * and specials, less the defence, plus a random 1 to 24. Some tests sample CalculateDamage, while
 * others call ReduceBloodAtStart, which also changes the record and the display. The skill number
 * and the mini-game bonus are static, so a test sets them before it draws.
 */
using TripleBout.Bots.Fights;
using TripleBout.Fight.Combat;
using TripleBout.Fight.MiniGames;
using static TripleBout.Core.State.Items.PropertyBase;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Combat;

public sealed class DamageTests
{
    /// <summary>
    /// Enough draws to meet both ends of the 24 random values: the chance of missing a given one is
    /// (23 / 24) to the power 600, far below one in a billion.
    /// </summary>
    private const int Draws = 600;

    // The leader at level 1 has attack 80 and defence 20; the opponent has attack 77 and defence 22.
    private static readonly FightPlan Starters = new() { Stage = 2, Level = 1 };

    public enum Blow
    {
        Plain,
        Finisher,
        SmallSpecial,
        BigSpecial,
    }

    /// <summary>
    /// Plain is 80 - 22 = 58. The finisher has 150% of the attack, 120 - 22 = 98, and the specials
    /// have 350% and 750%, 280 - 22 = 258 and 600 - 22 = 578. SkillAdd raises the special's attack
    /// before the defence is taken off: 280 * 1.5 - 22 = 398. ArmorReduce halves the defence: 80 -
    /// 11 = 69. Against the player, 77 - 20 = 57, and half of it is cut to 28.
    /// </summary>
    [Theory]
    [InlineData(AI_INDEX, Blow.Plain, null, 0, 58)]
    [InlineData(AI_INDEX, Blow.Finisher, null, 0, 98)]
    [InlineData(AI_INDEX, Blow.SmallSpecial, null, 0, 258)]
    [InlineData(AI_INDEX, Blow.BigSpecial, null, 0, 578)]
    [InlineData(AI_INDEX, Blow.Plain, PropertyType.InjuryAdd, 0.5f, 87)]
    [InlineData(AI_INDEX, Blow.Plain, PropertyType.ArmorReduce, 0.5f, 69)]
    [InlineData(AI_INDEX, Blow.SmallSpecial, PropertyType.SkillAdd, 0.5f, 398)]
    [InlineData(AI_INDEX, Blow.Plain, PropertyType.SkillAdd, 0.5f, 58)]
    [InlineData(AI_INDEX, Blow.Plain, PropertyType.InjuryReduce, 0.5f, 58)]
    [InlineData(PLAYER_INDEX, Blow.Plain, null, 0, 57)]
    [InlineData(PLAYER_INDEX, Blow.Plain, PropertyType.InjuryAdd, 0.5f, 57)]
    [InlineData(PLAYER_INDEX, Blow.Plain, PropertyType.InjuryReduce, 0.5f, 28)]
    [InlineData(PLAYER_INDEX, Blow.Plain, PropertyType.InjuryReduce, 1.5f, 10)]
    [InlineData(PLAYER_INDEX, Blow.Plain, PropertyType.Resist, 1.5f, 0)]
    public void A_hit_does_its_base_damage_plus_1_to_24(int struckSide, Blow blow, PropertyType? playersEffect, float total, int expectedBase)
    {
        using var bout = FixedStats.Open(Starters);
        if (playersEffect is { } effect)
            bout.Player.dataRole.PropertyDict[effect] = total;
        // The two side indexes add up to 1, so this is the side that strikes.
        var attacker = bout.Fight.GetHero(1 - struckSide);
        attacker.AttackIndex = blow == Blow.Finisher ? 4 : 1;
        DataRole.RoleSkillId = blow == Blow.BigSpecial ? 2 : 1;

        var damage = Sample(() => bout.Fight.CalculateDamage(struckSide, 0, blow is Blow.SmallSpecial or Blow.BigSpecial));

        Assert.Equal((expectedBase + 1, expectedBase + 24), (damage.Min(), damage.Max()));
    }

    [Fact]
    public void A_defence_above_the_attack_still_lets_10_through()
    {
        using var bout = FixedStats.Open(Starters with { Level = 50 });

        var damage = Sample(() => bout.Fight.CalculateDamage(PLAYER_INDEX, 0, false));

        // 77 - 170 is below zero, so the base is the floor of 10, and the random part still comes
        // on top.
        Assert.Equal((11, 34), (damage.Min(), damage.Max()));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void The_critical_item_multiplies_about_one_hit_in_ten(int grade, int multiplier)
    {
        using var bout = FixedStats.Open(Starters with { Items = [(15, grade)] });

        // A plain hit does 82 at most and the weakest critical one 2 * 58 + 1 = 117, so this limit
        // parts them cleanly.
        var critical = Sample(() => bout.Fight.CalculateDamage(AI_INDEX, 0, false)).Where(damage => damage > 58 + 24).ToList();

        // That is 36 to 102 of the 600 draws, wide enough for chance around the expected 60.
        Assert.InRange(critical.Count, Draws * 0.06, Draws * 0.17);
        Assert.All(critical, damage => Assert.InRange(damage - (58 * multiplier), 1, 24));
    }

    [Fact]
    public void The_mini_game_bonus_goes_to_the_next_hit_on_the_computer_and_feeds_the_life_steal()
    {
        using var bout = FixedStats.Open(Starters with { Items = [(11, 2)] });
        bout.Player.dataRole.Hp = 500;
        GameBase.DamageAdd = 100;

        // A hit on the player must neither get the bonus nor use it up, so it is drawn first: 57
        // plus 1 to 24.
        Assert.InRange(bout.Fight.CalculateDamage(PLAYER_INDEX, 0, false), 58, 81);
        Assert.InRange(bout.Fight.CalculateDamage(AI_INDEX, 0, false), 159, 182);
        // The steal is a tenth of the damage before the random part, 158 * 0.1 = 15.8, and the
        // label drops the fraction.
        Assert.Equal(515.8f, bout.Player.dataRole.Hp, 0.01f);
        Assert.Equal("15", bout.Fight.suckValue.Text);
        Assert.InRange(bout.Fight.CalculateDamage(AI_INDEX, 0, false), 59, 82);
    }

    [Fact]
    public void A_guard_takes_its_share_off_and_the_figure_and_card_show_what_was_lost()
    {
        using var bout = FixedStats.Open(Starters);
        var record = bout.Player.dataRole;

        bout.Fight.ReduceBloodAtStart(PLAYER_INDEX, 1, isSkill: false, isDefencing: true);

        var lost = (int)(record.HpTotal - record.Hp);
        // The guard takes 75%, so a quarter of 58 to 81 is left, 14 to 20 in whole numbers.
        Assert.InRange(lost, 58 / 4, 81 / 4);
        Assert.Equal($"{lost}", bout.Fight.attackValue.Text);
        Assert.Equal(record.getLifePer(), bout.Fight.PlayerCards[0].blood.FillAmount);
    }

    [Fact]
    public void The_first_stage_cannot_be_lost()
    {
        using var bout = FixedStats.Open(Starters with { Stage = 1 });

        // Even at 58 a hit, 600 hits would take 34800 from a life of 1400.
        for (var hit = 0; hit < Draws; hit++)
            bout.Fight.ReduceBloodAtStart(PLAYER_INDEX, 1, isSkill: true, isDefencing: false);

        Assert.InRange(bout.Player.dataRole.Hp, 90, 100);
    }

    [Theory]
    [InlineData(4, 8, 4)]
    [InlineData(5, 4, 2)]
    public void The_first_four_stages_fill_the_players_meter_twice_as_fast(int stage, int perAttack, int perHit)
    {
        using var bout = FixedStats.Open(Starters with { Stage = stage });

        bout.Fight.AddSkillWhenAttack(PLAYER_INDEX);
        Assert.Equal(perAttack, bout.Player.dataRole.SkillValue);
        // The meter adds up, so the second check expects the sum: 8 + 4 = 12 on stage 4, and 4 + 2
        // = 6 on stage 5.
        bout.Fight.ReduceBloodAtStart(PLAYER_INDEX, 1, isSkill: false, isDefencing: false);
        Assert.Equal(perAttack + perHit, bout.Player.dataRole.SkillValue);
    }

    /// <summary>
    /// The list is filled at once, so the draws happen under the state that the test has just set.
    /// </summary>
    private static List<int> Sample(Func<int> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];
}
