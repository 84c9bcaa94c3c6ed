/*
 * Checks what a fight sets up as it opens: the lines it writes to the log and the opponent cards
 * it shows.
 */
using TripleBout.Bots.Fights;

namespace TripleBout.Fight.Tests.Flow;

public sealed class StartTests
{
    [Fact]
    public void Each_start_is_reported_and_online_fights_are_counted()
    {
        using var first = Bout.Open(new() { Stage = 7 });

        // These bouts share the first one's run, so one log gathers the starts and the counts
        // carry on.
        foreach (var plan in new FightPlan[] { new() { Stage = 7 }, new() { OnlineTier = 1 }, new() { OnlineTier = 3 } })
            Bout.Open(plan, first.Run);

        // Stage 7 is a first play only once. Tiers 1 and 3 log 1 and 2, so that number is a
        // running count, not the tier.
        Assert.Equal(
            ["Start / 7", "FirstPlay / 7", "Start / 7", "Online / 1", "Online / 2"],
            first.Run.Log.Select(line => line.Split("Level / Level_")).Where(parts => parts.Length == 2).Select(parts => parts[1]));
    }

    /// <summary>
    /// Stage 20 hides the reserves' cards only offline; with a tier set, the same stage shows
    /// three.
    /// </summary>
    [Theory]
    [InlineData(20, 0, new[] { true, false, false })]
    [InlineData(48, 0, new[] { true, true, true })]
    [InlineData(20, 1, new[] { true, true, true })]
    public void Only_a_lone_boss_has_no_cards_for_reserves(int stage, int tier, bool[] shown)
    {
        using var bout = Bout.Open(new() { Stage = stage, OnlineTier = tier });

        Assert.Equal(shown, bout.Fight.AICards.Select(card => card.Owner.Active));
    }
}
