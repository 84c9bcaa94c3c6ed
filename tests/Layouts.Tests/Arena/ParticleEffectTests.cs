/*
 * Plays one effect to its end twice, checks that the second time allocates no memory, and compares
 * the dice with those of a run without effects.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Particles;
using TripleBout.Headless;

namespace TripleBout.Layouts.Tests.Arena;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly TestRun run = TestRun.Start(() => new SceneObject("Camera") { LocalPosition = new(0, 0, -20) }.Add<Camera>());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Playing_a_built_effect_leaves_the_dice_alone_and_allocates_nothing()
    {
        var effect = ParticleEffect.Spawn("jizhong");
        // The first replay stays outside the count, since work done once, such as compiling the
        // methods, may allocate.
        Replay();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Replay();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var roll = Dice.Roll(0, int.MaxValue);
        // This run has played no effect, so its first roll matches the earlier one only if playing
        // drew no number.
        using var withoutEffects = TestRun.Start(() => { });
        Assert.Equal(Dice.Roll(0, int.MaxValue), roll);

        void Replay()
        {
            effect.Play();
            do
            {
                run.Run.Step();
                run.Describe();
            }
            while (effect.IsPlaying);
        }
    }
}
