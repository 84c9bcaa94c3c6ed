/*
 * Checks what the player sees during a fight: the tutorial's prompts and pointing hand, the life
 * bar, the damage figure, the announcements and the results. Bouts are opened at given window
 * sizes or put into a given situation, and then the widgets' boxes, texts and fill amounts are
 * read. The tutorial tests walk through its steps in order, passing the guard lesson with Guard
 * and the others by pressing where the hand points. Layout faults and text that is too small are
 * found by shared checks that look at what is on screen at that moment, so each screen has to be
 * reached first.
 */
using TripleBout.Bots.Fights;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Hud;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;
using TripleBout.Windowless.Input;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Tests.Hud;

public sealed class FightDisplayTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    [InlineData(640, 480)]
    public void In_any_window_the_tutorial_is_readable_and_its_hand_points_at_what_must_be_pressed(int width, int height)
    {
        using var bout = Bout.Open(new() { IsTutorial = true, Stage = 1, Level = 1 }, new TestRunOptions { Size = new(width, height) });
        for (var step = HelpProcess.Attack; step < HelpProcess.Over; step++)
        {
            bout.Advance(1);
            bout.UntilBothStandInRange();
            // Each press must move the tutorial on by exactly one step; a press that missed or
            // counted twice fails here.
            Assert.Equal(step, bout.Fight.helpProcess);
            Assert.Empty(LayoutCheck.Faults());
            if (step == HelpProcess.Skill)
                AssertTheHandClearsThePrompt(bout);

            // The guard lesson asks for holding, so a single press cannot pass it.
            if (step == HelpProcess.Defence)
                Guard(bout, seconds: 1);
            else
                bout.Run.PressAt(bout.Run.Find("HandLeft/Touch").Require<Widget>().ScreenBox.Center);
            // Checked only after the press, because the press is what sets off the special whose
            // name is called out.
            if (step == HelpProcess.Skill)
                AssertTheHandClearsTheSpecialsName(bout);
        }

        bout.Until(() => gameStatus == GameStatus.Running);
    }

    /// <summary>The hand points at the specials from beside the prompt, so it must not reach over the prompt's rim.</summary>
    private static void AssertTheHandClearsThePrompt(Bout bout)
    {
        // Measures half a second later, so that the hand is not judged on the first moment of the
        // step.
        bout.Advance(0.5f);
        var hand = bout.Run.Find("HandLeft").Require<Widget>().ScreenBox;
        var prompt = bout.Run.Find("Help/Bottom/Prompt").Require<Widget>().ScreenBox;
        Assert.False(hand.Overlaps(prompt), $"The hand {hand} touches the prompt {prompt}.");
    }

    /// <summary>The special's name is called out just as the hand moves on to the waiting fighters.</summary>
    private static void AssertTheHandClearsTheSpecialsName(Bout bout)
    {
        // SpecialName is only the text; its parent also holds the band behind it, which is the
        // larger area the hand must leave free.
        var call = World.FindAll<Announcer>().Single(announcer => announcer.Side == PLAYER_INDEX).SpecialName.Owner.Parent!;
        // Both must hold together: the hand has moved on to the next step while the name is still
        // showing. Only then could one cover the other.
        bout.Until(() => bout.Fight.helpProcess == HelpProcess.ChangeRole && call.Find("Band")!.Require<Widget>().IsVisible, seconds: 2);
        bout.Advance(0.5f);
        var hand = bout.Run.Find("HandLeft").Require<Widget>().ScreenBox;
        Assert.False(hand.Overlaps(call.Find("Band")!.Require<Widget>().ScreenBox), "The hand covers the name of the special.");
    }

    [Fact]
    public void A_4_3_window_draws_the_display_no_smaller_than_the_smallest_text_of_a_wide_one()
    {
        using var bout = Bout.Open(new() { IsTutorial = true, Stage = 1, Level = 1 }, new TestRunOptions { Size = new(1024, 768) });
        // Findings are gathered over the whole walk and reported together at the end, so one
        // failure lists them all.
        List<string> small = [];
        for (var step = HelpProcess.Attack; step < HelpProcess.Over; step++)
        {
            bout.Advance(1);
            bout.UntilBothStandInRange();
            Check();
            if (step == HelpProcess.Defence)
                Guard(bout, seconds: 1);
            else
                bout.Run.PressAt(bout.Run.Find("HandLeft/Touch").Require<Widget>().ScreenBox.Center);
        }

        // The tutorial's end leads into the normal fight, whose display is checked too, and after
        // it the screen that Escape brings up.
        bout.Until(() => gameStatus == GameStatus.Running);
        bout.Advance(1);
        Check();
        bout.Run.Tap(Key.Escape);
        bout.Advance(1);
        Check();

        // A fault that stays on screen is found again at each check; Distinct lists it once.
        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small.Distinct()));

        // Text made larger must still fit its room.
        void Check() => small.AddRange([.. SmallText.Shown(), .. LayoutCheck.Faults()]);
    }

    [Fact]
    public void A_guard_held_from_too_early_on_passes_its_lesson_and_the_next_step_tells_the_player_to_let_go()
    {
        using var bout = Bout.Open(new() { IsTutorial = true, Stage = 1, Level = 1 });
        bout.UntilBothStandInRange();
        // Passes the attack lesson, so that the guard key below goes down before the guard lesson
        // is ready for it.
        bout.Run.Tap(Key.Space);

        bout.Run.KeyDown(Key.K);
        bout.Advance(2);
        // The key was never pressed anew, so the lesson must accept a guard that was already up
        // when it began.
        Assert.Equal(HelpProcess.Skill, bout.Fight.helpProcess);
        // The two hints exclude each other: while the guard is held, the request to let go stands
        // in place of the special's keys.
        Assert.Equal((true, false), (bout.Run.Find("Prompt/LetGo").Active, bout.Run.Find("Skill/Keys").Active));

        bout.Run.KeyUp(Key.K);
        bout.Advance(0.5f);
        Assert.Equal((false, true), (bout.Run.Find("Prompt/LetGo").Active, bout.Run.Find("Skill/Keys").Active));
        Assert.Empty(LayoutCheck.Faults());
    }

    [Fact]
    public void The_long_bar_follows_the_active_fighter_through_a_hit_and_a_change()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var bar = World.FindAll<LifeBar>().Single(bar => bar.Side == PLAYER_INDEX);

        bout.Touches.TryAttack(bout.Computer);
        bout.Until(() => bar.Life.FillAmount < 1);
        // The life part shows the new value at once, while the trail behind it sinks later and is
        // still longer at this point.
        Assert.Equal(bout.Player.dataRole.getLifePer(), bar.Life.FillAmount);
        Assert.True(bar.Trail.FillAmount > bar.Life.FillAmount);
        Assert.True(bout.Fight.attackValue.TextScreenBox.Center.X > Display.Width / 2f, "The computer's blow is counted on its side.");

        bout.Run.Tap(Key.Two);
        bout.Until(() => bout.Fight.CurrentPlayerIndex == 2);
        // The incoming fighter is unhurt, so both parts must jump to full instead of carrying on
        // from the wounded one.
        Assert.Equal((1, 1, bout.Game.GetRoleNameInGame("mengnan")), (bar.Life.FillAmount, bar.Trail.FillAmount, bar.FighterName.Text));
    }

    [Theory]
    [InlineData(PLAYER_INDEX)]
    [InlineData(AI_INDEX)]
    public void A_blow_is_counted_on_the_side_of_the_one_who_struck_it_and_in_that_sides_colour(int striker)
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var (attacker, struck) = striker == PLAYER_INDEX ? (bout.Player, bout.Computer) : (bout.Computer, bout.Player);
        // Life before the blow; the wait below ends at the first drop beneath it.
        var life = struck.dataRole.Hp;

        bout.Touches.TryAttack(attacker);
        bout.Until(() => struck.dataRole.Hp < life);
        // The figure is read one step after the drop, when the display has had a turn to show it.
        bout.Step();

        var figure = bout.Fight.attackValue;
        // One comparison serves both cases: left of the middle for the player's blow, not left of
        // it for the computer's.
        Assert.Equal(striker == PLAYER_INDEX, figure.TextScreenBox.Center.X < Display.Width / 2f);
        Assert.Equal(striker == PLAYER_INDEX ? Look.Sky : Look.Red, figure.BottomColor);
    }

    [Fact]
    public void A_special_is_named_and_a_knock_out_is_called_once()
    {
        using var bout = Bout.Open(new()).AgainstADummy();
        var calls = World.FindAll<Announcer>().Single(announcer => announcer.Side == PLAYER_INDEX);
        (bout.Player.dataRole.SkillValue, bout.Computer.dataRole.Hp) = (100, 1);
        // Lets the fight take in the filled gauge and the single point of life before the key is
        // pressed.
        bout.Step();

        bout.Run.Tap(Key.I);
        bout.Advance(0.3f);
        // At 0.3 s the special is under way but has not landed, so its name shows and no knock-out
        // is called yet.
        Assert.Equal((bout.Game.GetSkill2Name("xizhuang"), true, false), (calls.SpecialName.Text, calls.SpecialName.IsVisible, calls.KnockOut.Enabled));

        bout.Until(() => calls.KnockOut.Enabled);
        // Runs just past the length of the call, which must then be over and not have started
        // again.
        bout.Advance(calls.KnockOut.Duration + 0.1f);
        Assert.False(calls.KnockOut.Enabled);
        bout.Until(() => bout.Fight.CurrentAIIndex == 2);
        // A replacement has come in and nobody has revived, so the revival call must stay silent.
        Assert.False(calls.Revival.Enabled);
    }

    [Fact]
    public void Every_name_of_a_fighter_and_of_a_special_fits_its_place()
    {
        using var bout = Bout.Open(new());
        // The labels serve only as measuring places, so any one of each kind will do; the names
        // are written straight into them.
        var (name, special) = (World.FindAll<LifeBar>().First().FighterName, World.FindAll<Announcer>().First().SpecialName);

        Assert.All(bout.Game.GetAllRoles(), role =>
        {
            (name.Text, special.Text) = (bout.Game.GetRoleNameInGame(role), bout.Game.GetSkill1Name(role));
            Assert.False(name.Overflows || special.Overflows);
            // Both specials are shown in the same label, so the second is measured after the
            // first.
            special.Text = bout.Game.GetSkill2Name(role);
            Assert.False(special.Overflows);
        });
    }

    /// <summary>
    /// Covers a win at an ordinary stage and at the last one, and a loss both offline and online.
    /// </summary>
    [Theory]
    [InlineData(5, 0, AI_INDEX)]
    [InlineData(Game.LevelNumber, 0, AI_INDEX)]
    [InlineData(9, 0, PLAYER_INDEX)]
    [InlineData(9, 3, PLAYER_INDEX)]
    public void Results_are_readable_in_the_narrowest_window(int stage, int tier, int loser)
    {
        using var bout = Bout.Open(new() { Stage = stage, OnlineTier = tier, Level = 1 }, new TestRunOptions { Size = new(1024, 768) }).Finish(loser);

        bout.Advance(3);

        Assert.Empty(LayoutCheck.Faults());
    }

    /// <summary>
    /// Holds the guard and lets it go again. The release matters: a guard still held in the next
    /// step would bring up the request to let go.
    /// </summary>
    private static void Guard(Bout bout, float seconds)
    {
        bout.Run.KeyDown(Key.RightMouseButton);
        bout.Advance(seconds);
        bout.Run.KeyUp(Key.RightMouseButton);
    }
}
