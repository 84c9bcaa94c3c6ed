using TripleBout.Engine.Drawing;
using TripleBout.Engine.Particles;

namespace TripleBout.Engine.Cameras;

/// <summary>What a camera sees in one frame. Its four lists are drawn in the order in which they stand here.</summary>
public sealed class CameraPass : DrawPass
{
    /// <summary>In pixels.</summary>
    public int DisplayHeight { get; internal set; }

    public Color? ClearColor { get; internal set; }

    public Matrix4x4 View { get; internal set; }

    /// <summary>Its depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection { get; internal set; }

    public Lighting Lighting { get; internal set; } = new();

    /// <summary>The colour correction of rigid meshes.</summary>
    public Matrix4x4 SceneryGrade { get; internal set; }

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public List<MeshDraw> Solids { get; } = [];

    /// <summary>Queue by queue, and far to near within each.</summary>
    public List<MeshDraw> Translucents { get; } = [];

    public List<ParticleQuad> Shadows { get; } = [];

    public List<ParticleQuad> Particles { get; } = [];

    internal void Clear()
    {
        Solids.Clear();
        Translucents.Clear();
        Shadows.Clear();
        Particles.Clear();
    }

    internal void Add(in MeshDraw draw)
    {
        var isSolid = draw.Mesh.Material.Shading is Models.Shading.Cel or Models.Shading.Unlit;
        var list = isSolid ? Solids : Translucents;
        var place = list.Count;
        while (place > 0 && (isSolid ? list[place - 1].Distance > draw.Distance : Covers(list[place - 1], draw)))
            place--;
        list.Insert(place, draw);
    }

    private static bool Covers(in MeshDraw one, in MeshDraw other) => one.Queue == other.Queue ? one.Distance < other.Distance : one.Queue > other.Queue;
}
