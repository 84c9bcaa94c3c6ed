/*
 * Checks the record that a fighter takes into a bout: its life, strength and recovery after items,
 * consumables and stage bonuses, and what it regains on the bench. Sums for the player use
 * FixedStats and plain numbers. Those for the opponent use the game's own tables, and so compare
 * with the values that the game returns for the same role and level.
 */
using System.Collections.Immutable;
using TripleBout.Bots.Fights;
using TripleBout.Core.State;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Tests.Combat;

public sealed class DataRoleTests
{
    // The tables' checks let a stage ask for any of these skills.
    [Fact]
    public void The_computer_has_a_timing_and_a_wariness_for_every_skill()
    {
        ImmutableArray<float>[] bySkill = [DataRole.AttackTimeMin, DataRole.AttackTimeMax, DataRole.LianxuAttackPro, DataRole.YufangyuGailv];

        // The tables must be at least as long as the number of skills, or a lookup for the highest
        // one would run past the end.
        Assert.All(bySkill, table => Assert.InRange(Game.AILevelNumber, 1, table.Length));
    }

    // The leader at level 50 has life 6000, attack 480 and defence 170, and regains 0.5% of its life a second.
    [Theory]
    [InlineData(new int[0], new int[0], 6000, 480, 170, 30, 0)]
    [InlineData(new[] { 1 }, new int[0], 6720, 480, 190, 33.6f, 0)]
    [InlineData(new[] { 1, 3, 4 }, new int[0], 7920, 480, 224, 39.6f, 0)]
    [InlineData(new[] { 5, 7 }, new[] { 4 }, 6000, 609, 170, 30, 0)]
    [InlineData(new[] { 10, 13 }, new[] { 3, 5 }, 6000, 480, 170, 70.5f, 1.25f)]
    [InlineData(new int[0], new[] { 2, 2, 1 }, 7440, 480, 221, 37.2f, 0)]
    public void Items_and_consumables_add_up(int[] topGradeItems, int[] consumables, float life, int attack, int defence, float recovery, float meterRate)
    {
        using var bout = FixedStats.Open(new() { Level = 50, Items = [.. topGradeItems.Select(kind => (kind, 3))], Consumables = consumables });
        var record = bout.Player.dataRole;

        Assert.Equal(life, record.Hp, 0.01f);
        Assert.Equal((attack, defence), (record.Attack, record.Defence));
        Assert.Equal(recovery, record.HpRecoveryValue, 0.01f);
        Assert.Equal(meterRate, record.MpRecoveryValue);
    }

    [Theory]
    [InlineData(5, 0, 0, 0)]
    [InlineData(11, 0, 0.08f, 0.08f)]
    [InlineData(10, 0, 1, 0.03f)]
    [InlineData(30, 0, 3, 0.15f)]
    [InlineData(48, 0, 4, 0.3f)]
    [InlineData(10, 2, 0.2f, 0.2f)]
    public void An_opponent_gets_the_bonus_of_its_stage_or_tier_and_a_boss_only_in_life(int stage, int tier, float lifeBonus, float strengthBonus)
    {
        // The consumable belongs to the player, and the sums below leave no room for it in the
        // opponent's record.
        using var bout = Bout.Open(new() { Stage = stage, OnlineTier = tier, Consumables = [2] });
        var record = bout.Computer.dataRole;
        var (role, level) = (record.roleName, record.roleLevel);

        Assert.Equal(bout.Game.GetPlayerHp(role, level) * (1 + lifeBonus), record.HpTotal, 0.01f);
        // The bonus is cut to a whole number before it is added, so the difference is compared and
        // not the total.
        Assert.Equal((int)(bout.Game.GetPlayerAttack(role, level) * strengthBonus), record.Attack - bout.Game.GetPlayerAttack(role, level));
        Assert.Equal((int)(bout.Game.GetPlayerDefence(role, level) * strengthBonus), record.Defence - bout.Game.GetPlayerDefence(role, level));
    }

    [Fact]
    public void Only_living_reserves_rest()
    {
        using var bout = Bout.Open(new() { Items = [(13, 1)] }).AgainstADummy();
        var team = bout.Fight.PlayerTeam.ConvertAll(fighter => fighter.dataRole);
        team.ForEach(record => (record.Hp, record.SkillValue) = (100, 0));
        // This must follow the loop, which gives life to the whole team.
        team[2].Hp = 0;

        bout.Advance(12);

        Assert.Equal(100 + (12 * team[1].HpRecoveryValue), team[1].Hp, 0.1f);
        Assert.Equal(5, team[1].SkillValue, 0.01f);
        Assert.Equal(team[1].getLifePer(), bout.Fight.PlayerCards[1].blood.FillAmount);
        // The first fighter is in the ring and the third is dead, so neither regains anything.
        Assert.Equal((100, 0, 0, 0), (team[0].Hp, team[0].SkillValue, team[2].Hp, team[2].SkillValue));
    }
}
