using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;
using TripleBout.Engine.Particles;
using TripleBout.Engine.Widgets;

namespace TripleBout.Engine.Cameras;

/// <summary>Shows the meshes and particles of its layers, looking along its object's +z axis, over whatever lower views drew.</summary>
public sealed class Camera : View
{
    public const string MainName = "Main Camera";

    private readonly CameraPass pass = new();

    /// <summary>The live camera on the object named "Main Camera", if there is one.</summary>
    public static Camera? Main => Live<View>.All.Find(static view => view is Camera { Owner.Name: MainName }) as Camera;

    /// <summary>A bit for each layer that it shows; see <see cref="Layers"/>.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Degrees from bottom to top. On a display narrower than the layout it widens, so that the layout's width stays in view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective and this many world units are seen from bottom to top.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>Fills the display first; null lets lower views show through.</summary>
    public Color? ClearColor { get; set; }

    public Lighting Lighting { get; set; } = new();

    private Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Owner.WorldPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.WorldRotation));

    private Matrix4x4 Projection
    {
        get
        {
            var aspect = Display.Size.X / Display.Size.Y;
            var widening = Canvas.Size.Y / Canvas.LayoutSize.Y;
            if (OrthographicHeight * widening is { } height)
                return Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far);
            var angle = 2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * widening);
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Near, Far);
        }
    }

    /// <summary>The mask of some layers.</summary>
    public static int Layers(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    /// <summary>Where a point ahead of the camera appears, in pixels from the display's bottom left corner.</summary>
    public Vector2 ToDisplay(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, ViewMatrix * Projection);
        return (Vector2.One + clip.AsVector2() / clip.W) * Display.Size / 2;
    }

    protected override void Describe(DrawList list)
    {
        pass.Clear();
        (pass.DisplayHeight, pass.ClearColor, pass.Lighting) = (Display.Height, ClearColor, Lighting);
        (pass.View, pass.Projection) = (ViewMatrix, Projection);
        pass.SceneryGrade = Owner.Get<ColorCorrection>() is { IsLive: true } correction ? correction.Matrix : Matrix4x4.Identity;

        var frustum = new Frustum(pass.View * pass.Projection);
        CollectMeshes(frustum);
        CollectParticles(frustum);
        list.Add(pass);
    }

    private bool Shows(Component component) => (LayerMask & 1 << component.Owner.Layer) != 0;

    private void CollectMeshes(in Frustum frustum)
    {
        Skin? shadowed = null;
        foreach (var view in Live<MeshView>.All)
        {
            if (!Shows(view))
                continue;
            var bounds = view.WorldBounds;
            if (!frustum.MaySee(view.Skin is null ? bounds : bounds.Grown(Skin.PropReach)))
                continue;

            var tint = view.Owner.GetAbove<ModelTint>();
            var distance = Vector3.Transform(bounds.Center, pass.View).Z;
            var (color, overlay) = (tint?.Tint ?? Color.White, tint?.Overlay ?? Color.Clear);
            pass.Add(new MeshDraw(view.Mesh, view.Skin, view.Owner.WorldMatrix, color, overlay, distance, view.RenderQueue));

            // The meshes of one model stand next to each other in the list, and share one shadow.
            if (view.Skin is { } skin && skin != shadowed && Lighting.FloorHeight is { } floor)
                FloorShadow.Cast(shadowed = skin, floor, pass.Shadows);
        }
    }

    private void CollectParticles(in Frustum frustum)
    {
        var right = Vector3.Transform(Vector3.UnitX, Owner.WorldRotation);
        var up = Vector3.Transform(Vector3.UnitY, Owner.WorldRotation);
        var quads = pass.Particles;
        foreach (var effect in Live<ParticleEffect>.All)
        {
            if (Shows(effect))
                effect.Draw(right, up, quads);
        }

        var seen = 0;
        for (var i = 0; i < quads.Count; i++)
        {
            var reach = Vector3.Abs(quads[i].Right) + Vector3.Abs(quads[i].Up);
            if (frustum.MaySee(new Bounds(quads[i].Center - reach, quads[i].Center + reach)))
                quads[seen++] = quads[i];
        }
        quads.RemoveRange(seen, quads.Count - seen);
    }
}
