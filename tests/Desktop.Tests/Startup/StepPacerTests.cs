/*
 * Checks how StepPacer turns uneven frame times into whole steps of 1/60 second.
 */
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Tests.Startup;

public sealed class StepPacerTests
{
    private readonly StepPacer pacer = new(TimeSpan.FromSeconds(1.0 / 60));

    /// <summary>
    /// Ten seconds always make 600 steps. At 24 frames a second each frame is worth 2.5, so the
    /// remainder must carry over.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_runs_at_one_speed_at_any_frame_rate(int framesPerSecond) =>
        Assert.Equal(600, Enumerable.Range(0, framesPerSecond * 10).Sum(_ => pacer.StepsDueAfter(TimeSpan.FromSeconds(1.0 / framesPerSecond))));

    /// <summary>
    /// The two frame times average 16.67 ms, one step.
    /// </summary>
    [Fact]
    public void Jitter_around_the_step_rate_gives_one_step_to_every_frame() =>
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, pacer.StepsDueAfter(TimeSpan.FromMilliseconds(frame % 2 == 0 ? 15.67 : 17.67))));

    [Fact]
    public void A_stall_is_caught_up_by_five_steps_and_then_forgotten()
    {
        Assert.Equal(5, pacer.StepsDueAfter(TimeSpan.FromHours(8)));
        // Were the rest of the stall kept, this frame would give five steps again.
        Assert.Equal(1, pacer.StepsDueAfter(TimeSpan.FromMilliseconds(17)));
    }
}
