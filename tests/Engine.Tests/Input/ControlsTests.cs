/*
 * Checks how finger and button input that arrives between steps reaches the game. The tests feed
 * run.Input, and FingersOver then steps the run and gathers what Controls.Fingers shows after each
 * step. Input goes in through the run but is read back from the static Controls.
 */
using TripleBout.Engine.Input;

namespace TripleBout.Engine.Tests.Input;

public class ControlsTests
{
    private readonly Run run = new(new RunOptions());

    [Fact]
    public void Presses_and_releases_between_two_steps_all_arrive_in_order()
    {
        for (var i = 0; i < 3; i++)
        {
            // One finger number serves for three taps, so x tells them apart. Eight steps leave
            // room for the six events to be spread out.
            run.Input.FingerDown(0, new(i, 0));
            run.Input.FingerUp(0, new(i, 0));
        }

        Assert.Equal(["Pressed 0", "Released 0", "Pressed 1", "Released 1", "Pressed 2", "Released 2"], FingersOver(8));
    }

    [Fact]
    public void Losing_focus_cancels_what_is_held()
    {
        run.Input.FingerDown(0, default);
        run.Input.ButtonDown("Jump");
        run.Input.LoseFocus();

        Assert.Equal(["Pressed 0", "Cancelled 0"], FingersOver(3));
        Assert.False(Controls.IsHeld("Jump"));
    }

    [Fact]
    public void A_touch_that_began_in_one_scene_does_not_end_in_the_next()
    {
        run.Input.FingerDown(0, default);
        run.Step();
        World.Define("Next", () => { });
        World.Load("Next");
        run.Input.FingerUp(0, default);

        Assert.Empty(FingersOver(2));
    }

    [Fact]
    public void Presses_that_were_still_queued_when_the_scene_changed_do_not_act_in_the_next()
    {
        World.Define("Next", () => { });
        World.Load("Next");
        // This input comes after the load was asked for but before a step, so it is still waiting
        // when the next scene begins.
        run.Input.ButtonDown(Controls.Back);
        run.Input.FingerDown(0, default);
        run.Input.FingerUp(0, default);

        Assert.Empty(FingersOver(2));
        Assert.False(Controls.IsHeld(Controls.Back));
    }

    private List<string> FingersOver(int steps)
    {
        List<string> seen = [];
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            seen.AddRange(Controls.Fingers.ToArray().Select(finger => $"{finger.Stage} {finger.Position.X}"));
        }

        return seen;
    }
}
