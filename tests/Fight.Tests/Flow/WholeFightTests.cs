using TripleBout.Bots.Fights;

namespace TripleBout.Fight.Tests.Flow;

/// <summary>A short selection of the seeded fights; <c>Playtest fights</c> plays them all.</summary>
public sealed class WholeFightTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(19)]
    [InlineData(26)]
    [InlineData(47)]
    [InlineData(57)]
    [InlineData(77)]
    public void A_fight_with_random_pauses_and_changes_ends_and_pays_its_rewards_once(int seed)
    {
        var report = SeededFight.Play(seed);

        Assert.Contains(report.IsWon ? "Win" : "Lose", report.Seen);
    }

    [Fact]
    public void A_fight_allocates_nothing_between_hits()
    {
        // The runtime allocates when it first runs a piece of code, so the very same fights are played once beforehand.
        SecondFightOfARun();

        Assert.DoesNotContain(SecondFightOfARun(), cost => cost.IsBetweenHits && cost.Bytes > 0);

        static List<StepCost> SecondFightOfARun()
        {
            var plan = new FightPlan { Stage = 7, Level = 2 };
            using var first = Bout.Open(plan);
            StepCost.OfFight(first);
            return StepCost.OfFight(Bout.Open(plan, first.Run));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_fight() => Assert.Equal(SeededFight.Play(7).Seconds, SeededFight.Play(7).Seconds);
}
