/*
 * Drives whole bouts to check the computer opponent's anger, its guard and the automatic sweep.
 * Each test opens its own Bout, sets anger, skill or levels directly, and then moves simulated
 * time on with Advance or Until before reading the fighters back. The anger is held by
 * bout.Touches, while gameStatus and TouchManager.RMB are static and so do not belong to a single
 * bout.
 */
using TripleBout.Bots.Fights;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Input;

public sealed class ComputerTests
{
    [Theory]
    [InlineData(1, 1, 9)]
    [InlineData(11, 11, 11)]
    [InlineData(12, 12, 12)]
    [InlineData(48, 19, 48)]
    public void The_anger_is_drawn_from_the_range_of_the_stage(int stage, int least, int most)
    {
        using var bout = Bout.Open(new() { Stage = stage });

        // With 500 draws both ends of the range should turn up. The widest range, 19 to 48, has 30
        // values, so if they are equally likely a given end is missed with a chance of
        // (29/30)^500, far below one in a million.
        var draws = Enumerable.Range(0, 500).Select(_ =>
        {
            bout.Touches.SetAngryValue();
            return bout.Touches.AngryValue;
        }).ToList();

        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void Out_of_anger_the_computer_rests_for_two_seconds()
    {
        using var bout = Bout.Open(new());
        bout.Until(() => gameStatus == GameStatus.Running);
        bout.Touches.AngryValue = 0;

        // Stops just short of the two seconds. The wait below allows 0.4 more, so the first strike
        // has to fall between about 1.95 and 2.35 seconds after the anger ran out.
        bout.Advance(1.95f);
        Assert.Equal((false, 1f), (bout.Computer.IsStriking, bout.Player.dataRole.getLifePer()));

        bout.Until(() => bout.Computer.IsStriking, seconds: 0.4f);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(6, 0, 2)]
    [InlineData(6, 1, 0)]
    public void Each_attack_of_the_player_angers_the_computer_except_on_the_first_stage_and_online(int stage, int tier, int gained)
    {
        using var bout = Bout.Open(new() { Stage = stage, OnlineTier = tier }).AgainstADummy();
        var before = bout.Touches.AngryValue;

        // The first starts a combo, the second queues its next step, and the third is one too many.
        for (var tap = 0; tap < 3; tap++)
            bout.Touches.TryPlayerAttack();

        Assert.Equal(before + gained, bout.Touches.AngryValue);
    }

    [Fact]
    public void Out_of_anger_the_computer_still_fires_its_special()
    {
        using var bout = Bout.Open(new());
        bout.Until(() => gameStatus == GameStatus.Running);

        (bout.Touches.AngryValue, bout.Computer.dataRole.SkillValue) = (0, 50);

        bout.Until(() => bout.Computer.CurrentState == "Skill1", seconds: 0.5f);
        Assert.Equal(0, bout.Computer.dataRole.SkillValue);
    }

    [Fact]
    public void A_wary_computer_guards_some_first_hits_which_stops_the_player_for_a_while()
    {
        using var bout = Bout.Open(new() { Stage = 10, Level = 1 }).AgainstADummy();
        bout.Computer.dataRole.AILevel = 19;
        var guarded = 0;

        for (var combo = 0; combo < 100; combo++)
        {
            // Gives the life back, because the wait below ends as soon as life is under full and
            // would otherwise be satisfied by the hit of the previous round.
            bout.Computer.dataRole.reset();
            bout.Tap();
            bout.Until(() => bout.Computer.dataRole.getLifePer() < 1);
            var isGuarded = bout.Computer.CurrentState == "Defence";
            // A guarded hit costs life too, so the state tells the two cases apart: after a guard
            // the player may not attack yet, after a clean hit the next step is open at once.
            Assert.Equal(!isGuarded, bout.Player.IsReadyToAttack());
            guarded += isGuarded ? 1 : 0;
            bout.Until(bout.Player.IsReadyToAttack);
            bout.UntilBothStandInRange();
        }

        // The guard is a matter of chance, so the count out of 100 only has to fall in a band,
        // here 12 to either side of 30.
        Assert.InRange(guarded, 18, 42);
    }

    [Fact]
    public void A_sweep_that_is_left_early_does_not_go_on_into_the_next_fight()
    {
        using var bout = Bout.Open(new() { IsSweep = true });
        bout.Fight.PauseGame();
        bout.Advance(1);

        bout.Run.Press("Leave");

        // The flag is static and outlives the bout, so a value left on would reach whichever fight
        // is opened next.
        Assert.False(Fight.Input.TouchManager.RMB);
    }

    [Fact]
    public void A_sweep_wins_by_itself_without_a_scratch()
    {
        using var bout = Bout.Open(new() { IsSweep = true });

        bout.Until(bout.Fight.IsGameOver, seconds: 300);

        Assert.Equal((GameStatus.Win, 1f), (gameStatus, bout.Player.dataRole.getLifePer()));
        Assert.False(Fight.Input.TouchManager.RMB);
    }
}
