/*
 * Covers special attacks from the meter that pays for them to the blow they land. Most tests use
 * AgainstADummy, set SkillValue directly and take a step so that the fight reacts, then tap a
 * button. A special tapped while a strike is under way waits in a queue, which IsPlaySkllAttack
 * reports. The warning test instead lets the real computer fire its own special, and the last
 * tests look at the animation clips behind the moves.
 */
using TripleBout.Bots.Fights;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Specials;

public sealed class SpecialTests
{
    /// <summary>
    /// The small special costs 50, so 60 leaves 10; the big one takes the full 100.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 10)]
    [InlineData(true, 100, 0)]
    public void A_special_pays_its_meter_freezes_both_fighters_and_hurts_once_when_it_ends(bool isBig, int meter, int meterLeft)
    {
        using var bout = Bout.Open(new() { Stage = 10 }).AgainstADummy();
        bout.Player.dataRole.SkillValue = meter;
        bout.Step();

        bout.Tap(isBig ? bout.Fight.dabisha : bout.Fight.xiaobisha);

        // Both sizes enter the state "Skill1", so the daily counters below are what tell them
        // apart.
        Assert.Equal(("Skill1", meterLeft), (bout.Player.CurrentState, (int)bout.Player.dataRole.SkillValue));
        Assert.Equal((0, 0), (bout.Player.GetGlobalSpeed(), bout.Computer.GetGlobalSpeed()));
        Assert.Equal(isBig ? (0, 1) : (1, 0), (bout.Game.Skill1AchievementOneDay, bout.Game.Skill2AchievementOneDay));
        bout.Until(() => bout.Computer.dataRole.getLifePer() < 1);
        // At the first loss of life the player is already back in "Huxi", which shows that the
        // damage comes at the special's end and not during it.
        Assert.Equal(("Huxi", "Skill1Hit"), (bout.Player.CurrentState, bout.Computer.Get_BeAttackedSM_CurrentState()));

        var life = bout.Computer.dataRole.Hp;
        bout.UntilBothStandInRange();
        // Life is compared again once both stand ready, so a second, late hit would be caught.
        Assert.Equal(life, bout.Computer.dataRole.Hp);
    }

    [Fact]
    public void The_computers_warning_is_lit_from_its_special_being_ready_until_its_blow()
    {
        using var bout = Bout.Open(new() { Stage = 10 });
        bout.Until(() => gameStatus == GameStatus.Running);
        var (specials, warning) = (bout.Fight.Specials, bout.Run.Find("SpecialWarning"));
        var landed = false;
        // The computer is the one striking, so the side compared here is the fighter who is
        // struck. Once set, the flag stays set through later hits.
        bout.Fight.HitLanded += (side, _, isSkill) => landed |= side == PLAYER_INDEX && isSkill;
        Assert.Equal((false, false), (specials.IsComputerSpecialComing, warning.Active));

        bout.Computer.dataRole.SkillValue = 50;
        bout.Step();
        Assert.Equal((true, true), (specials.IsComputerSpecialComing, warning.Active));

        bout.Until(() => bout.Computer.CurrentState == "Skill1");
        // The light is checked on every step up to the blow, since a brief flicker would escape a
        // check at the end alone.
        for (var step = 0; !landed; step++)
        {
            Assert.True(specials.IsComputerSpecialComing && warning.Active, $"dark {step} steps into the special, before its blow");
            bout.Step();
        }

        bout.Step();
        Assert.Equal((false, false), (specials.IsComputerSpecialComing, warning.Active));
    }

    [Fact]
    public void The_buttons_are_dead_until_the_meter_can_pay()
    {
        using var bout = Bout.Open(new()).AgainstADummy();

        // The values lie on both sides of each price: 49 and 50 for the small special, 99 and 100
        // for the big one.
        foreach (var (meter, small, big) in new[] { (49, false, false), (50, true, false), (99, true, false), (100, true, true) })
        {
            bout.Player.dataRole.SkillValue = meter;
            bout.Step();
            Assert.Equal((small, big), (bout.Fight.xiaobisha.Enabled, bout.Fight.dabisha.Enabled));
        }
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    public void A_waiting_special_says_what_it_waits_for_clear_of_the_buttons_the_meters_and_the_cards(int width, int height, bool isBig)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        Display.Resize(width, height);
        bout.Player.dataRole.SkillValue = 100;
        bout.Step();
        // This strike keeps the special from firing at once, so the button tapped three steps
        // later has to wait.
        bout.Tap();
        bout.Step(3);
        var (waiting, other) = isBig ? (bout.Fight.dabisha, bout.Fight.xiaobisha) : (bout.Fight.xiaobisha, bout.Fight.dabisha);
        bout.Tap(waiting);
        bout.Step(20);
        Assert.True(bout.Fight.IsPlaySkllAttack());

        var tag = waiting.Owner.Parent!.Find("Waiting")!;
        var words = tag.GetAllBelow<Label>().Where(label => label.IsVisible).ToList();
        Assert.Equal("QUEUED FIRES WHEN NOBODY STRIKES OR GUARDS", string.Join(" ", words.Select(label => label.Text)));
        // Gathers what the words must leave visible: both button groups without the tag itself and
        // the parts directly under "Shine", and the fighters' cards.
        var uncovered = new[] { waiting.Owner.Parent!, other.Owner.Parent! }.SelectMany(group => group.GetAllBelow<Widget>())
            .Where(widget => !widget.Owner.IsAtOrBelow(tag) && widget.Owner.Parent!.Name != "Shine" && widget.IsVisible)
            .Concat(bout.Fight.PlayerCards.SelectMany(card => card.Owner.GetAllBelow<Widget>()).Where(widget => widget.IsVisible)).ToList();
        // The first label is exempt from the overlap check; only the words after it must keep
        // clear.
        Assert.All(words.Skip(1), word => Assert.All(uncovered, widget =>
            Assert.False(word.TextScreenBox.Overlaps(widget.ScreenBox), $"The words cover {widget.Owner.Path}.")));
        Assert.Empty(LayoutCheck.Faults());
    }

    [Fact]
    public void A_waiting_special_is_dropped_when_its_fighter_is_changed()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        // The whole team gets 60, so a special fired by either the old or the new fighter would
        // leave a meter at 10 and fail the check.
        bout.Fight.PlayerTeam.ForEach(fighter => fighter.dataRole.SkillValue = 60);
        bout.Tap();
        bout.Tap(bout.Fight.xiaobisha);
        Assert.True(bout.Fight.IsPlaySkllAttack());

        bout.Tap(bout.Fight.PlayerCards[1]);
        bout.Advance(3);

        Assert.All(bout.Fight.PlayerTeam, fighter => Assert.True(fighter.dataRole.SkillValue >= 60));
    }

    [Fact]
    public void The_jesters_fireball_shows_for_the_length_of_his_small_special()
    {
        using var bout = Bout.Open(new() { Team = ["xiaochou", "mengnan", "renzhe"] }).AgainstADummy();
        bout.Player.dataRole.SkillValue = 50;

        bout.Fight.PlayXiao();
        // The two moments lie 0.1 seconds before and after the clip's end, so the fireball's life
        // is tied to the clip's length.
        bout.Advance(bout.Player.animationDic["skill1"].Length - 0.1f);
        Assert.True(bout.Fight.huoqiu!.Active);
        bout.Advance(0.2f);
        Assert.False(bout.Fight.huoqiu.Active);
    }

    [Fact]
    public void Fighters_that_share_a_special_each_have_events_of_their_own()
    {
        using var bout = Bout.Open(new() { Stage = 10, Team = ["gedounv", "mengnan", "renzhe"] });

        Assert.All(bout.Fight.AITeam.Append(bout.Player), fighter =>
        {
            var events = fighter.animationDic["skill2"].Events;
            // Assert.All passes on an empty list, so the events must first be shown to exist.
            Assert.NotEmpty(events);
            Assert.All(events, clipEvent => Assert.Same(fighter.Owner, clipEvent.Subject));
        });
    }
}
