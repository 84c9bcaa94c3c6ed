/*
 * Checks how a fighter's card shows life: the near-death and dead looks follow the given share at
 * once, while a second bar trails behind the first.
 */
using TripleBout.Bots.Fights;

namespace TripleBout.Fight.Tests.Cards;

public sealed class HeroCardTests
{
    [Theory]
    [InlineData(0.5f, 0, 0)]
    [InlineData(0.125f, 0.75f, 0)]
    [InlineData(0, 0, 1)]
    public void The_near_death_look_grows_below_half_life_and_gives_way_to_the_dead_one(float life, float nearDeath, float dead)
    {
        using var bout = Bout.Open(new());
        var card = bout.Fight.PlayerCards[0];

        card.UpdateBlood(life);

        Assert.Equal((life, nearDeath, dead), (card.blood.FillAmount, card.nearDeath.Alpha, card.dead.Alpha));
    }

    [Fact]
    public void The_trailing_bar_drains_a_hundredth_each_frame()
    {
        using var bout = Bout.Open(new());
        var card = bout.Fight.AICards[0];
        card.UpdateBlood(0.7f);

        bout.Step(10);
        Assert.Equal(0.9f, card.bloodDown.FillAmount, 0.001f);
        Assert.Equal(1, card.bloodFrame.Alpha);

        // From 1 to 0.7 takes 30 frames, and this makes 31, so the bar must also stop there.
        bout.Step(21);
        Assert.Equal((0.7f, 0f), (card.bloodDown.FillAmount, card.bloodFrame.Alpha));
    }
}
