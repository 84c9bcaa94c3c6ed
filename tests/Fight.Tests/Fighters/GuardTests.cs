/*
 * Checks when a guard starts, how long it lasts, what breaks it and how it passes to the next
 * fighter. The player guards with two fingers or a held key, while the computer's guard is raised
 * by setting its finger number directly. After each input the bout runs until a state name
 * appears, often within a time limit that is itself part of the check.
 */
using TripleBout.Bots.Fights;
using TripleBout.Fight.Flow;
using TripleBout.Windowless.Input;
using static TripleBout.Core.State.Items.PropertyBase;

namespace TripleBout.Fight.Tests.Fighters;

public sealed class GuardTests
{
    [Fact]
    public void Two_fingers_guard_for_as_long_as_they_are_held_and_lifting_them_is_no_attack()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.PutDown(0, 1);
        Assert.Equal("Defence", bout.Player.CurrentState);

        bout.Touches.TryAttack(bout.Computer);
        bout.Until(() => bout.Player.CurrentState == "DefenceBeAttacked");
        Assert.False(bout.Computer.IsReadyToAttack());
        // Two seconds let the reaction to the blow run out; as the fingers are still down, the
        // fighter must return to its guard and not to idling.
        bout.Advance(2);
        Assert.Equal("Defence", bout.Player.CurrentState);

        bout.Lift(0, 1);
        Assert.Equal("Huxi", bout.Player.CurrentState);
        // Shows that the lifted fingers leave nothing behind that would block or swallow the next
        // tap.
        bout.Tap();
        Assert.True(bout.Player.IsStriking);
    }

    [Fact]
    public void Fingers_put_down_during_an_attack_guard_as_soon_as_it_is_over()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Tap();

        bout.PutDown(0, 1);

        // The strike must go on: the fingers neither break it off nor are forgotten when it ends.
        Assert.True(bout.Player.IsStriking);
        bout.Until(() => bout.Player.CurrentState == "Defence", seconds: 1);
    }

    [Theory]
    [InlineData(0, "DefenceBeAttacked")]
    [InlineData(2, "BeAttacked")]
    public void The_computer_holds_its_guard_briefly_unless_it_is_broken(float breakChance, string reaction)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        // A chance of 0 leaves the guard whole, and 2 lies beyond certainty, so neither case hangs
        // on a random roll.
        bout.Player.dataRole.PropertyDict[PropertyType.Break] = breakChance;
        bout.Tap();
        bout.Step(2);
        // Raised two steps into the player's strike, before the blow lands.
        bout.Computer.FingerNumber = 2;

        // A guarded blow still costs some life, so the drop marks the moment of contact in both
        // cases.
        bout.Until(() => bout.Computer.dataRole.getLifePer() < 1);
        bout.Step();

        Assert.Equal(reaction, bout.Computer.CurrentState);
        // The finger number is never lowered here, so the computer has to end its guard by itself.
        bout.Until(() => bout.Computer.IsHuxiUpdate, seconds: 1);
    }

    [Fact]
    public void A_fighter_beaten_through_its_guard_is_replaced_although_the_fingers_stay_down()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        // One point of life makes even the damage that gets through a guard deadly.
        bout.Player.dataRole.Hp = 1;
        bout.PutDown(0, 1);

        bout.Touches.TryAttack(bout.Computer);

        bout.Until(() => bout.Fight.CurrentPlayerIndex == 2, seconds: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guard_held_through_a_change_holds_for_the_incoming_fighter_from_its_first_idle(bool afterDefeat)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        // Held in a variable because bout.Player changes hands during the test.
        var incoming = bout.Fight.PlayerTeam[1];
        bout.Run.KeyDown(Key.K);
        if (afterDefeat)
        {
            bout.Player.dataRole.Hp = 1;
            bout.Touches.TryAttack(bout.Computer);
        }
        else
        {
            bout.Run.Tap(Key.Two);
        }

        bout.Until(() => incoming.CurrentState == "JumpIn", seconds: 3);
        bout.Until(() => incoming.CurrentState != "JumpIn", seconds: 2);
        // The short limit is the point: the guard must be up almost as soon as the jump ends, with
        // no new key press.
        bout.Until(() => incoming.CurrentState == "Defence", seconds: 0.05f);
        Assert.Equal(2, incoming.FingerNumber);
        bout.Advance(1);
        Assert.Equal("Defence", incoming.CurrentState);

        // The key went down under the previous fighter, yet letting go must free the one now in
        // the ring.
        bout.Run.KeyUp(Key.K);
        Assert.Equal("Huxi", incoming.CurrentState);
        bout.Tap();
        Assert.True(incoming.IsStriking);
    }

    [Fact]
    public void A_winner_that_guards_stays_on_its_feet()
    {
        using var bout = Bout.Open(new() { Stage = 10 }).AgainstADummy();
        bout.Computer.dataRole.Hp = 1;
        bout.Tap();
        bout.PutDown(0, 1);
        bout.Until(() => bout.Player.CurrentState == "Defence");
        // One blow decides this stage, so the player is already the winner while it guards.
        Assert.Equal(GameStaticData.GameStatus.Win, GameStaticData.gameStatus);

        bout.Lift(0, 1);
        bout.Advance(0.5f);

        Assert.Equal("Huxi", bout.Player.CurrentState);
    }
}
