/*
 * Walks the facets of each shell and turns every corner into an index, adding a vertex the first
 * time a point and colour meet. The vertex and index lists run on across all shells, while the
 * lookup of known vertices starts afresh for each. Rig supplies the placing into model space and
 * SkinWeights the bones; the vertex list is split into the mesh's separate arrays at the end.
 */
using TripleBout.ContentBuilder.Fighters.Shapes;
using TripleBout.ContentBuilder.Fighters.Tailoring;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Fighters.Skinning;

/// <summary>Joins finished shells into one mesh in model space, so that they cost one draw call.</summary>
public static class SkinnedMesh
{
    private const float JawSlope = 0.25f;

    public static Mesh Join(IEnumerable<Shell> shells, Rig rig, Material material)
    {
        List<(Vector3 Position, Vector3 Normal, uint Colour, (uint Joints, Vector4 Weights) Skin)> vertices = [];
        List<int> indices = [];
        foreach (var shell in shells)
        {
            var placing = rig.Placing(shell.Part, shell.Side);
            Matrix4x4.Invert(placing, out var inverse);
            // Placings may shear or scale, so normals need the inverse transpose to stay upright
            // on the surface. Mirroring a left side reverses the winding, which swapping b and c
            // below restores.
            var (normalPlacing, isMirrored) = (Matrix4x4.Transpose(inverse), placing.GetDeterminant() < 0);
            // The colour is part of the key, so a point where two colours meet gets a vertex for
            // each and the edge stays crisp.
            var known = new Dictionary<(int, Vector3), int>();
            foreach (var (a, b, c, colour) in shell.Surface.Facets)
                indices.AddRange(Vertex(a, colour), Vertex(isMirrored ? c : b, colour), Vertex(isMirrored ? b : c, colour));

            int Vertex(int index, Vector3 colour)
            {
                if (known.TryAdd((index, colour), vertices.Count))
                {
                    var point = shell.Surface.Points[index];
                    var normal = Vector3.Normalize(Vector3.TransformNormal(ShadingNormal(shell, index), normalPlacing));
                    var packed = Color.FromVector(new Vector4(colour, 1)).Packed;
                    // The weights take the point before placing, because the skinning rules are
                    // written in the part's own centimetres.
                    vertices.Add((Vector3.Transform(point, placing), normal, packed, SkinWeights.At(shell, point)));
                }

                return known[(index, colour)];
            }
        }

        return new Mesh
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Colors = [.. vertices.Select(vertex => vertex.Colour)],
            Joints = [.. vertices.Select(vertex => vertex.Skin.Joints)],
            Weights = [.. vertices.Select(vertex => vertex.Skin.Weights)],
            Indices = [.. indices],
            Material = material,
        };
    }

    /// <summary>The lower face is shaded as if it looked straight ahead: under a high light, true normals give everyone a dark jaw.</summary>
    private static Vector3 ShadingNormal(Shell shell, int vertex)
    {
        var normal = shell.Surface.Normals[vertex];
        // A normal with Y of -0.4 is flattened to -0.1; from -0.5 to -0.9 the true slope returns,
        // so the underside of the chin keeps its shade. The caller restores unit length.
        var underChin = Sculpting.Ease(-0.5f, -0.9f, normal.Y);
        return shell.Part == BodyPart.Head && normal.Y < 0 ? normal with { Y = normal.Y * float.Lerp(JawSlope, 1, underChin) } : normal;
    }
}
