/*
 * Checks the attack chains, the cancelling of attacks, invincibility and the mini game's finishing
 * hit by running real bouts step by step. Tests open a bout against a dummy, feed it taps or
 * direct strike requests, and advance it until a named state appears or both fighters stand in
 * range again. What is then compared is the fighters' state names, the reactions of the struck
 * one, or the life that is left.
 */
using TripleBout.Bots.Fights;
using TripleBout.Engine.Runtime;

namespace TripleBout.Fight.Tests.Fighters;

public sealed class ComboTests
{
    [Fact]
    public void A_tap_starts_the_attack_in_the_step_in_which_the_finger_lifts_and_combos_take_turns_between_the_chains()
    {
        using var bout = Bout.Open(new()).AgainstADummy();

        // Three rounds are needed: the third must open with the first chain again, which two
        // rounds could not show.
        foreach (var expected in new[] { "A1_1", "A1_2", "A1_1" })
        {
            bout.Tap();
            // The state is read with no further step after the tap, so a strike that starts even
            // one step late fails here.
            Assert.Equal(expected, bout.Player.CurrentState);
            bout.UntilBothStandInRange();
        }
    }

    [Fact]
    public void A_tap_in_the_first_moment_after_a_reaction_is_not_lost()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Touches.TryAttack(bout.Computer);
        bout.Until(() => bout.Player.CurrentState == "BeAttacked");
        // The finger goes down while the player still reels and lifts only once it idles, so the
        // tap straddles the end of the reaction.
        bout.PutDown(0);
        bout.Until(() => bout.Player.CurrentState == "Huxi");

        bout.Lift(0);

        bout.Until(() => bout.Computer.BeAttackedIndex == 1, seconds: 0.5f);
    }

    [Theory]
    [InlineData(0, new[] { "BeAttacked1", "BeAttacked2", "BeAttacked3Fly" }, 3)]
    [InlineData(100, new[] { "BeAttacked1", "BeAttacked2", "ExtraAttack3Hitted", "BeAttackedExtraFly", "Stand" }, 4)]
    public void Steady_taps_run_a_whole_combo(int extraRate, string[] reactions, int hits)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Player.dataRole.ExtraRate = extraRate;
        List<string> seen = [];
        List<float> life = [];

        // Runs from the first tap until the computer stops reeling, which is one combo. The cap of
        // 200 taps ends a run that never lands a hit, so that the assertions report it.
        for (var taps = 0; taps < 200 && (seen.Count == 0 || bout.Computer.CurrentState == "BeAttacked"); taps++)
        {
            bout.Tap();
            life.Add(bout.Computer.dataRole.Hp);
            if (bout.Computer.Is_BeAttackedSM_Active())
                seen.Add(bout.Computer.Get_BeAttackedSM_CurrentState());
        }

        // The same reaction is sampled over many taps, hence Distinct; "End" is dropped because it
        // is no reaction to a blow.
        Assert.Equal(reactions, seen.Distinct().Except(["End"]));
        // Full life is among the samples, so hits are the distinct values less one: four values of
        // life mean three hits.
        Assert.Equal(hits, life.Distinct().Count() - 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_hand_of_three_taps_a_second_keeps_a_combo_going_as_well_as_a_quick_one(int tapsPerSecond)
    {
        // A real hand is uneven: one of three taps a second leaves close to 0.4 s between some of its taps.
        using var bout = Bout.Open(new()).AgainstADummy();
        // Stretches the even interval by 15 percent to stand for the slowest gap of an uneven
        // hand: 1.15 / 3 is about 0.38 s, and 1.15 / 8 about 0.14 s, cut down to whole steps.
        var beat = (int)(1.15f * Run.StepsPerSecond / tapsPerSecond);
        List<string> seen = [];

        for (var step = 0; step < 3 * Run.StepsPerSecond && !seen.Contains("BeAttacked3Fly"); step++)
        {
            if (step % beat == 0)
                bout.Tap();
            else
                bout.Step();
            if (bout.Computer.Is_BeAttackedSM_Active())
                seen.Add(bout.Computer.Get_BeAttackedSM_CurrentState());
        }

        Assert.Equal(["BeAttacked1", "BeAttacked2", "BeAttacked3Fly"], seen.Distinct().Except(["End"]));
    }

    [Fact]
    public void A_hit_cancels_the_attack_of_whoever_takes_it_even_if_they_tap_again_at_once()
    {
        // Whatever the head start, and so also when the cancelled clip reaches its touch frame as it fades out.
        for (var headStart = 0; headStart < 14; headStart++)
        {
            using var bout = Bout.Open(new()).AgainstADummy();
            bout.Touches.TryAttack(bout.Computer);
            // The computer strikes first and the player follows 0 to 13 steps later, so across the
            // loop either of them may be hit first.
            bout.Step(headStart);
            bout.Touches.TryAttack(bout.Player);
            bout.Until(() => bout.Player.CurrentState == "BeAttacked" || bout.Computer.CurrentState == "BeAttacked");
            var (loser, winner) = bout.Player.CurrentState == "BeAttacked" ? (bout.Player, bout.Computer) : (bout.Computer, bout.Player);

            bout.Touches.TryAttack(loser);
            // Runs the loser's hit check by hand, as a cancelled clip would on reaching its touch
            // frame. Neither this nor the repeated attack above may cost the winner life.
            loser.CheckOppentBeAttack(0);
            bout.UntilBothStandInRange();

            Assert.Equal(1, winner.dataRole.getLifePer());
        }
    }

    [Fact]
    public void Invincibility_swallows_one_hit()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Computer.InvincibleTime = 100;

        bout.Tap();
        bout.UntilBothStandInRange();

        Assert.Equal(1, bout.Computer.dataRole.getLifePer());
        // Full life alone would also fit a blow that missed; the used-up time shows that the hit
        // arrived and was absorbed.
        Assert.True(bout.Computer.InvincibleTime <= 0);
    }

    [Theory]
    [InlineData(true, "A4_1")]
    [InlineData(false, "Huxi")]
    public void The_finishing_hit_follows_a_mini_game_only_if_the_player_scored(bool scores, string nextState)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.TapIntoMiniGame();
        // Default habits score in the mini game and idle ones do not; the fixed seed keeps the
        // bot's play repeatable.
        var bot = new FightBot(scores ? new() : BotHabits.Idle, seed: 0);

        bout.Until(() => bout.Player.CurrentState != "A3_1", bot: bot);

        Assert.Equal(nextState, bout.Player.CurrentState);
    }
}
