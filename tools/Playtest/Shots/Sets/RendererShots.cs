/*
 * Shows the renderer's features one after another in a single sparring scene. Components added on
 * the way stay in the scene, so the plain shading is pictured first and the colour correction
 * last.
 */
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Engine.Particles;
using TripleBout.Headless;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>What the 3D renderer can do: shading, outlines and shadows, a cross-fade, a flash and the colour correction.</summary>
public sealed class RendererShots : IShotSet
{
    public string Name => "renderer";

    public void Take(Studio studio)
    {
        using var run = studio.Start(SparringScene.Build);
        run.Advance(0.5f);
        studio.Save(run, "renderer-shading");

        run.Find(SparringScene.Left).Require<ClipPlayer>().FadeTo(SparringScene.Guard, 0.25f);
        // Follows the fade directly, because its quarter of a second would be partly over after
        // any wait.
        studio.SaveStrip(run, "renderer-cross-fade", frames: 6, stepsBetween: 3, columns: 3, middle: 0.6f);

        run.Find(Camera.MainName).Add<ColorCorrection>();
        run.Find(SparringScene.Right).Add<ModelTint>().Flash(Color.White.WithAlpha(0.6f), 0.3f);
        ParticleEffect.Spawn("jizhong").Owner.LocalPosition = new Vector3(0.4f, 1.4f, 0);
        // A few steps let the particles appear while the flash of 0.3 seconds is still visible.
        run.Step(5);
        studio.Save(run, "renderer-color-correction");
    }
}
