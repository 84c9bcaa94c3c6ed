/*
 * Checks how fighters are changed, by pressing a card or a key or after a defeat. A request may be
 * carried out at once, wait for an attack to end, or be refused, so the tests press at chosen
 * moments and then look at who is in the ring. Team lists and cards count from 0, while
 * CurrentPlayerIndex counts from 1.
 */
using TripleBout.Bots.Fights;
using TripleBout.Fight.Flow;
using TripleBout.Windowless.Input;

namespace TripleBout.Fight.Tests.Flow;

public sealed class ChangeTests
{
    [Fact]
    public void A_pressed_card_waits_for_the_attack_to_end_and_then_swaps_fighters_and_cards()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        // Both are kept from the start, since bout.Player will mean another fighter after the
        // change.
        var (first, third) = (bout.Fight.PlayerTeam[0], bout.Fight.PlayerTeam[2]);
        bout.Tap();

        bout.Tap(bout.Fight.PlayerCards[2]);
        var comingIn = bout.Fight.PlayerCards[2].Owner.Find("ComingIn");
        Assert.Same(first, bout.Player);
        Assert.True(comingIn?.Active, "The pressed card does not say that its fighter is coming in.");
        bout.Advance(1.5f);

        Assert.Same(third, bout.Player);
        Assert.False(comingIn!.Active);
        Assert.Equal((Vector3.Zero, true, false), (third.Owner.LocalPosition, third.Enabled, first.Enabled));
        // The fight keeps its own reference to the player's bone, which has to move on to the
        // incoming fighter.
        Assert.Same(third.bipTransform, bout.Fight.leftBip);
        // Cards are listed in team order and their places lie 84 apart.
        Assert.Equal([26, 110, 194], bout.Fight.PlayerCards.Select(card => card.Owner.LocalPosition.Y));
    }

    [Fact]
    public void A_card_pressed_while_guarding_changes_fighters_at_once()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var (first, second) = (bout.Fight.PlayerTeam[0], bout.Fight.PlayerTeam[1]);
        bout.Run.KeyDown(Key.K);
        Assert.Equal("Defence", first.CurrentState);

        bout.Run.Tap(Key.Two);

        // With no attack to wait for, the change must begin within a tenth of a second.
        bout.Until(() => first.CurrentState == "JumpOut", seconds: 0.1f);
        Assert.Same(second, bout.Player);
        // The request must be cleared once it is carried out, or it would still be pending.
        Assert.Equal(GameStaticData.NoChange, bout.Fight.ChangePlayerFlag);
    }

    [Fact]
    public void No_change_is_taken_until_two_seconds_after_the_landing()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Tap(bout.Fight.PlayerCards[1]);
        bout.Until(() => bout.Player.IsHuxiUpdate);

        bout.Advance(1.8f);
        bout.Tap(bout.Fight.PlayerCards[0]);
        // The early press must be dropped, not stored: 1.8 + 0.3 = 2.1 s is past the pause, and
        // fighter 2 is still in.
        bout.Advance(0.3f);
        Assert.Equal(2, bout.Fight.CurrentPlayerIndex);

        bout.Tap(bout.Fight.PlayerCards[0]);
        bout.UntilBothStandInRange();
        Assert.Equal(1, bout.Fight.CurrentPlayerIndex);
        Assert.Equal(Vector3.Zero, bout.Player.Owner.LocalPosition);
    }

    [Fact]
    public void After_a_defeat_the_first_living_fighter_comes_in_and_the_beaten_one_cannot_be_called_back()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        bout.Player.dataRole.Hp = 1;
        bout.Touches.TryAttack(bout.Computer);
        bout.Until(bout.Player.IsDead);

        // This press for the third fighter has no effect: the second, first in line among the
        // living, comes in.
        bout.Tap(bout.Fight.PlayerCards[2]);
        // Leaves time for the change and the pause after it, so that the next press is refused
        // because the fighter is beaten.
        bout.Advance(4);
        bout.Tap(bout.Fight.PlayerCards[0]);
        bout.Advance(1);

        Assert.Equal(2, bout.Fight.CurrentPlayerIndex);
        Assert.Equal([true, false, false], bout.Fight.PlayerCards.Select(card => card.IsDead));
    }
}
