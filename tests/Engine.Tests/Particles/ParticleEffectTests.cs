/*
 * Runs particle effects in a whole engine with a camera and checks their counts, whether they play
 * and where their particles are drawn. Add makes an object with a single emitter, run.Advance or
 * run.Step moves time on, and run.Describe gives the camera's picture. Dispose ends the run after
 * each test.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Particles;
using TripleBout.EngineHarness;

namespace TripleBout.Engine.Tests.Particles;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly EngineRun run = new(() => new SceneObject("Camera") { LocalPosition = new(0, 0, -20) }.Add<Camera>());

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_effect_plays_until_the_last_particle_below_it_has_died()
    {
        var parent = Add(new() { Burst = 5, Life = new(0.2f, 0.2f) });
        var child = Add(new() { Rate = 10, Life = new(1, 1) });
        child.Owner.SetParent(parent.Owner);

        // The child's particles are born during the first second and live for one. At 1.5 seconds
        // the first half of the ten has died and five are left; at 2.1 all are gone, and the
        // parent stops with them.
        run.Advance(1.5f);
        Assert.Equal((0, 5, true), (parent.ParticleCount, child.ParticleCount, parent.IsPlaying));

        run.Advance(0.6f);
        Assert.False(parent.IsPlaying);
    }

    [Fact]
    public void A_loop_bursts_once_a_round_until_it_is_stopped()
    {
        var effect = Add(new() { Burst = 2, Life = new(10, 10) });
        effect.Loops = true;

        // Bursts fall at 0, 1 and 2 seconds. A life of ten seconds keeps all six particles alive,
        // so the count would also show a burst after the stop.
        run.Advance(2.5f);
        effect.Stop();
        run.Advance(2);

        Assert.Equal(6, effect.ParticleCount);
    }

    [Fact]
    public void An_effect_stopped_while_its_scene_is_being_set_up_stays_stopped_until_played()
    {
        ParticleEffect effect = null!;
        Construction.Complete(() => (effect = Add(new() { Burst = 1 })).Stop());
        run.Step();
        Assert.False(effect.IsPlaying);

        effect.Play();
        run.Step();
        Assert.Equal(1, effect.ParticleCount);
    }

    [Fact]
    public void An_effect_waits_while_time_stands_still()
    {
        var effect = Add(new() { Burst = 1 });
        Clock.TimeScale = 0;

        run.Advance(3);

        Assert.True(effect.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void Particles_are_born_where_the_step_left_the_effect_and_only_local_ones_follow_it(bool local, float x)
    {
        var effect = Add(new() { Burst = 1, Local = local });
        // The effect is moved after it was made but before the step, so the particle must be born
        // at 1, not at 0. After the second move a local one is at 4.
        effect.Owner.LocalPosition = Vector3.UnitX;
        run.Step();

        effect.Owner.LocalPosition = Vector3.UnitX * 4;
        run.Step();

        Assert.Equal(Vector3.UnitX * x, Assert.Single(((CameraPass)run.Describe().Passes[0]).Particles).Center);
    }

    private static ParticleEffect Add(EmitterSettings emitter) =>
        new SceneObject("Effect").Add(new ParticleEffect { Effect = "test", Description = new() { Emitters = [emitter] } });
}
