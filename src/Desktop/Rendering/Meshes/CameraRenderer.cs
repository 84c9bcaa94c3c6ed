/*
 * Turns one camera pass into OpenGL draws, in an order that matters: clear, solids with depth
 * writing on, translucent meshes with it off, then shadows and particles under the same blending.
 * Meshes go through the mesh renderer. The particle renderer is made on first need, from a sheet
 * painted in the background since construction.
 */
using Silk.NET.OpenGL;
using TripleBout.Desktop.Rendering.Particles;
using TripleBout.Engine.Cameras;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>Draws what a camera sees: solid meshes, translucent ones, shadows and particles.</summary>
public sealed class CameraRenderer(RenderDevice device) : PassRenderer<CameraPass>
{
    /// <summary>From the engine's depth of 0..1 to OpenGL's of -1..1.</summary>
    private static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly GL gl = device.Gl;
    private readonly MeshRenderer meshes = new(device);
    private readonly Task<byte[]> shapeSheet = Task.Run(ShapeSheet.Paint);
    private ParticleRenderer? particles;

    public override void Dispose()
    {
        meshes.Dispose();
        particles?.Dispose();
    }

    protected override void Draw(CameraPass pass, PixelSize size)
    {
        Clear(pass);
        // Vectors are rows here, so DepthRange acts after the projection: depth 0 becomes -1, 0.5
        // becomes 0 and 1 stays 1.
        var projection = pass.Projection * DepthRange;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        meshes.Draw(pass.Solids, pass, projection);

        // Every shader that blends writes premultiplied colour, so one blend function serves covering and adding alike.
        gl.Disable(EnableCap.CullFace);
        // Translucent things are still tested against the solids' depth, but write none, so they
        // don't hide one another.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        meshes.Draw(pass.Translucents, pass, projection);
        if (pass.Shadows.Count + pass.Particles.Count > 0)
            (particles ??= new ParticleRenderer(device, shapeSheet.Result)).Draw(pass, projection);
    }

    private void Clear(CameraPass pass)
    {
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Without a clear colour only the depth is wiped, and what earlier passes drew stays as
        // the backdrop.
        if (pass.ClearColor is not { } color)
            return;
        var graded = Vector3.Transform(color.Vector.AsVector3(), pass.SceneryGrade);
        gl.ClearColor(graded.X, graded.Y, graded.Z, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
