using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using TripleBout.Engine.Cameras;
using TripleBout.Engine.Models;

namespace TripleBout.Desktop.Rendering.Meshes;

/// <summary>Draws meshes by their materials: skinned on the GPU, cel-shaded or unlit, and outlined by an inverted hull.</summary>
internal sealed class MeshRenderer(RenderDevice device) : IDisposable
{
    /// <summary>As in Mesh.vert.</summary>
    private const int MostBones = 64;

    private const int RowsPerBone = 3;

    /// <summary>The content's meshes are far fewer. Beyond this, meshes made by scenes long gone are taking up room.</summary>
    private const int MostMeshesKept = 1024;

    private readonly GL gl = device.Gl;
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly Dictionary<MeshFeatures, ShaderProgram> programs = [];
    private readonly Vector4[] placing = new Vector4[MostBones * RowsPerBone];

    public void Draw(List<MeshDraw> draws, CameraPass pass, in Matrix4x4 projection)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            var material = draw.Mesh.Material;
            var rows = Place(draw, pass.View);
            Upload(draw.Mesh).Bind();
            if (material.Texture is { } texture)
                device.Textures.Bind(texture);

            var features = FeaturesOf(draw);
            gl.CullFace(TriangleFace.Back);
            Draw(features, draw, rows, pass, projection);
            if (material.Outline > 0)
            {
                gl.CullFace(TriangleFace.Front);
                Draw(MeshFeatures.Outline | (features & MeshFeatures.Skinned), draw, rows, pass, projection);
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
        (draw.Skin is null ? MeshFeatures.None : MeshFeatures.Skinned)
        | (draw.Mesh.Material.Texture is null ? MeshFeatures.None : MeshFeatures.Textured)
        | draw.Mesh.Material.Shading switch
        {
            Shading.Cel => MeshFeatures.Cel,
            Shading.Transparent => MeshFeatures.Transparent,
            Shading.Additive => MeshFeatures.Additive,
            _ => MeshFeatures.None,
        };

    /// <summary>The rows of the matrices that take the mesh, or each of its bones, to the camera's space.</summary>
    private ReadOnlySpan<Vector4> Place(in MeshDraw draw, in Matrix4x4 view)
    {
        var matrices = draw.Skin is { } skin ? skin.Pose() : [draw.World];
        if (matrices.Length > MostBones)
            throw new NotSupportedException($"A skin has {matrices.Length} bones; the most is {MostBones}.");
        gl.FrontFace(matrices[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var next = 0;
        foreach (var matrix in matrices)
        {
            var rows = Matrix4x4.Transpose(matrix * view);
            (placing[next++], placing[next++], placing[next++]) = (rows.X, rows.Y, rows.Z);
        }
        return placing.AsSpan(0, next);
    }

    private void Draw(MeshFeatures features, in MeshDraw draw, ReadOnlySpan<Vector4> rows, CameraPass pass, in Matrix4x4 projection)
    {
        var lighting = pass.Lighting;
        var program = programs.GetValueOrDefault(features) ?? Compile(features);
        program.Use();
        program.Set("placing", rows);
        program.Set("projection", projection);
        program.Set("grade", draw.Skin is null ? pass.SceneryGrade : pass.FigureGrade);
        program.Set("tint", draw.Tint.Vector);
        program.Set("overlay", draw.Overlay.Vector);
        program.Set("fogColor", lighting.FogColor.Vector);
        program.Set("fogRange", new Vector2(lighting.FogStart, lighting.FogEnd));
        program.Set("outline", new Vector2(draw.Mesh.Material.Outline, 2 / (pass.Viewport.Size.Y * projection.M22)));
        program.Set("toLight", Vector3.Normalize(lighting.ToLight));
        program.Set("lightColor", lighting.LightColor.Vector.AsVector3());
        program.Set("shadeColor", lighting.ShadeColor.Vector.AsVector3());
        program.Set("rimColor", lighting.RimColor.Vector.AsVector3());
        device.DrawTriangles(draw.Mesh.Indices.Length, DrawElementsType.UnsignedInt);
    }

    private ShaderProgram Compile(MeshFeatures features) =>
        programs[features] = new ShaderProgram(gl, "Mesh", features.ToString().ToUpperInvariant().Split(", "));

    private GpuMesh Upload(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var known))
            return known;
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
