/*
 * Checks how tweens end, repeat, ease and follow the clock. Each test puts up a tween, steps it
 * for a known time at sixty steps a second, and reads its progress or its owner's placing.
 */
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Engine.Tests.Widgets;

public sealed class TweenTests : WidgetBench
{
    [Theory]
    [InlineData(TweenRepeat.Once, 100, 1)]
    [InlineData(TweenRepeat.Loop, 25, 0)]
    [InlineData(TweenRepeat.PingPong, 75, 0)]
    public void Past_its_end_a_tween_stops_starts_over_or_turns_back(TweenRepeat repeat, float x, int finishes)
    {
        var finished = 0;
        var tween = Put(new MoveTween { To = new Vector3(100, 0, 0), Duration = 1, Repeat = repeat, Finished = () => finished++ });

        // This is 1.25 seconds into a tween of one second. A loop is a quarter into its second
        // round, and a ping-pong a quarter back from 100.
        Step(75);

        Assert.Equal(x, tween.Owner.LocalPosition.X, 1);
        Assert.Equal(finishes, finished);
    }

    [Fact]
    public void Every_easing_runs_from_one_end_to_the_other_and_back()
    {
        foreach (var easing in Enum.GetValues<Easing>())
        {
            var tween = Put(new ScaleTween { From = Vector3.Zero, Duration = 0.5f, Easing = easing });
            // Thirty steps are exactly the duration, so an easing that missed its end value would
            // show here.
            Step(30);
            Assert.Equal(Vector3.One, tween.Owner.LocalScale);

            tween.PlayBackward();
            Step(30);
            Assert.Equal(0, tween.Owner.LocalScale.X, 4);
            Assert.False(tween.Enabled);
        }
    }

    [Fact]
    public void Stopped_game_time_stops_only_the_tweens_that_run_on_it()
    {
        var (real, game) = (Put(new MoveTween()), Put(new MoveTween { RealTime = false }));
        Clock.TimeScale = 0;

        Step(30);

        Assert.Equal((1, 0), (real.Progress, game.Progress));
    }
}
