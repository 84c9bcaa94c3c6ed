/*
 * Spawns the effects described in the resource folder one at a time before a fixed camera and
 * saves a strip of each. The folder's listing drives the loop, so a new description gets a strip
 * without a change here.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Particles;
using TripleBout.Engine.Storage;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>A strip of every particle effect, from its start until it has faded.</summary>
public sealed class EffectShots : IShotSet
{
    private const int Frames = 8;

    public string Name => "effects";

    public void Take(Studio studio)
    {
        using var run = studio.Start(() => new SceneObject("Camera") { LocalPosition = new(0, 1.3f, -11.3f) }
            .Add(new Camera { FieldOfView = 22, ClearColor = Color.FromHex("2c3048") }));
        foreach (var path in ResourceStore.PathsIn(EffectDescription.Folder, ".json"))
        {
            var effect = ParticleEffect.Spawn(Path.GetFileName(path));
            effect.Owner.LocalPosition = Vector3.UnitY * 0.6f;
            // A particle emitted at the very end of the duration can still live for the longest
            // life of its emitter.
            var seconds = effect.Description.Duration + effect.Description.Emitters.Max(emitter => emitter.Life.Max);
            run.Step(2);
            // Dividing by 10 for 8 pictures leaves time over: an effect of 100 steps is pictured
            // 10 steps apart. Very short effects still advance one step between pictures.
            studio.SaveStrip(run, $"effect-{effect.Effect}", Frames, Math.Max(1, (int)(seconds * Run.StepsPerSecond / (Frames + 2))), middle: 0.7f);
            effect.Owner.DestroyNow();
        }
    }
}
