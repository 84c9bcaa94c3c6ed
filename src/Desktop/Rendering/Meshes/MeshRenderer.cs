/*
 * Draws each mesh in up to two goes: its surface, then its outline if the material has one. Place
 * uploads the mesh on first sight, binds it, and poses it if skinned; both goes then share that
 * binding and matrix. Shader variants are compiled when first needed and kept until Dispose, while
 * uploaded meshes are dropped together when too many pile up.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Models;

namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>Draws meshes by their materials: cel-shaded or unlit, and outlined by an inverted hull.</summary>
internal sealed class MeshRenderer(RenderDevice device) : IDisposable
{
    /// <summary>The content's meshes are far fewer. Beyond this, meshes made by scenes long gone are taking up room.</summary>
    private const int MostMeshesKept = 1024;

    private readonly GL gl = device.Gl;
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly Dictionary<MeshFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// One scratch array serves all skinned meshes, so each result must reach the GPU before the
    /// next mesh is posed.
    /// </summary>
    private readonly PosedVertices posed = new();

    public void Draw(List<MeshDraw> draws, CameraPass pass, in Matrix4x4 projection)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            var material = draw.Mesh.Material;
            var toCamera = Place(draw) * pass.View;
            if (material.Texture is { } texture)
                device.Textures.Bind(texture);

            gl.CullFace(TriangleFace.Back);
            Draw(FeaturesOf(draw), draw, toCamera, pass, projection);
            if (material.Outline > 0)
            {
                // With front faces culled, only the far side of the hull is drawn, so it shows
                // just around the silhouette. The setting lasts until the next draw sets it back,
                // and does nothing while the caller has culling disabled.
                gl.CullFace(TriangleFace.Front);
                Draw(MeshFeatures.Outline, draw, toCamera, pass, projection);
                device.StartOnWhatIsQueued();
            }
        }
    }

    public void Dispose()
    {
        ForgetMeshes();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static MeshFeatures FeaturesOf(in MeshDraw draw) =>
        (draw.Mesh.Material.Texture is null ? MeshFeatures.None : MeshFeatures.Textured)
        | draw.Mesh.Material.Shading switch
        {
            Shading.Cel => MeshFeatures.Cel,
            Shading.Transparent => MeshFeatures.Transparent,
            Shading.Additive => MeshFeatures.Additive,
            _ => MeshFeatures.None,
        };

    /// <summary>Binds the mesh as it is posed, and gives the matrix that takes it to the world.</summary>
    private Matrix4x4 Place(in MeshDraw draw)
    {
        var mesh = Upload(draw.Mesh);
        mesh.Bind();
        var matrices = draw.Skin is { } skin ? skin.Pose() : [draw.World];
        // A mirroring matrix has a negative determinant and reverses the winding of triangles, so
        // the front face is swapped to match. For a skinned mesh the first bone stands for all.
        gl.FrontFace(matrices[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (draw.Skin is null)
            return draw.World;
        // The vertices come out already in world space, hence the identity below; returning
        // draw.World would move them twice.
        mesh.Pose(posed.Of(draw.Mesh, matrices));
        return Matrix4x4.Identity;
    }

    private void Draw(MeshFeatures features, in MeshDraw draw, in Matrix4x4 toCamera, CameraPass pass, in Matrix4x4 projection)
    {
        var lighting = pass.Lighting;
        var program = programs.GetValueOrDefault(features) ?? Compile(features);
        program.Use();
        program.Set("toCamera", toCamera);
        program.Set("projection", projection);
        // The scenery grade reaches only meshes without a skin; skinned ones keep their colours.
        program.Set("grade", draw.Skin is null ? pass.SceneryGrade : Matrix4x4.Identity);
        program.Set("tint", draw.Tint.Vector);
        program.Set("overlay", draw.Overlay.Vector);
        // The second part is the height of one display pixel at distance 1 in a perspective view:
        // with M22 = 2 and a height of 500 it is 2 / 1000 = 0.002.
        program.Set("outline", new Vector2(draw.Mesh.Material.Outline, 2 / (pass.DisplayHeight * projection.M22)));
        program.Set("toLight", Vector3.Normalize(lighting.ToLight));
        program.Set("lightColor", lighting.LightColor.Vector.AsVector3());
        program.Set("shadeColor", lighting.ShadeColor.Vector.AsVector3());
        program.Set("rimColor", lighting.RimColor.Vector.AsVector3());
        device.DrawTriangles(draw.Mesh.Indices.Length, DrawElementsType.UnsignedInt);
    }

    /// <summary>
    /// The enum's names become the shader's defines: Textured | Cel prints as "Textured, Cel" and
    /// gives TEXTURED and CEL. Renaming a member therefore means changing the shaders too.
    /// </summary>
    private ShaderProgram Compile(MeshFeatures features) =>
        programs[features] = new ShaderProgram(gl, "Mesh", features.ToString().ToUpperInvariant().Split(", "));

    private GpuMesh Upload(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var known))
            return known;
        // Everything goes at once, including meshes still in use; those are uploaded again at
        // their next draw.
        if (uploaded.Count >= MostMeshesKept)
            ForgetMeshes();
        return uploaded[mesh] = new GpuMesh(gl, mesh);
    }

    private void ForgetMeshes()
    {
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
        uploaded.Clear();
    }
}
