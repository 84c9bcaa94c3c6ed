/*
 * Rasterises triangles in software onto a grid three times finer than the picture each way. Draw
 * turns a mesh into view space, ToSamples scales it to the grid, and Fill writes the nearest
 * surface to the colour and depth arrays, which all meshes share. Pixel averages the finished
 * samples. Nothing clears the arrays, so a canvas serves one picture, and Pixel is read after the
 * last Draw.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Portraits;

/// <summary>Draws meshes without a GPU in the game's look: three bands of light, a rim light and an inverted-hull outline.</summary>
public sealed class CelCanvas(int width, int height, Framing framing)
{
    private const int Supersampling = 3;
    private const float InkedShare = 0.14f;

    /// <summary>
    /// Both directions are in view space, where negative z points to the viewer, so the light stays
    /// put in the picture however the figure turns.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.3f, 0.5f, -0.8f));
    private static readonly Vector3 ToRimLight = Vector3.Normalize(new Vector3(-0.8f, 0.45f, 0.4f));
    private static readonly Vector3 HalfShade = new(0.84f, 0.8f, 0.87f);
    private static readonly Vector3 Shade = new(0.62f, 0.58f, 0.74f);
    private static readonly Vector3 Ink = new(0.04f, 0.03f, 0.08f);

    private readonly int columns = width * Supersampling;
    private readonly int rows = height * Supersampling;
    private readonly Vector4[] samples = new Vector4[width * height * Supersampling * Supersampling];
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * height * Supersampling * Supersampling)];

    public void Draw(Mesh mesh)
    {
        var view = framing.View;
        var normals = Array.ConvertAll(mesh.Normals, normal => Vector3.TransformNormal(normal, view));
        Vector3[] Projected(float growth) =>
            [.. mesh.Positions.Select((point, i) => ToSamples(Vector3.Transform(point, view) + normals[i] * growth))];

        Fill(mesh, Projected(0), normals, isOutline: false);
        // Only the far side of the grown hull is filled, so it lies behind the mesh and shows just
        // around the silhouette.
        if (mesh.Material.Outline > 0)
            Fill(mesh, Projected(mesh.Material.Outline), normals, isOutline: true);
    }

    /// <summary>The colour of a pixel, multiplied by its coverage in W.</summary>
    public Vector4 Pixel(int x, int y)
    {
        var sum = Vector4.Zero;
        // Samples never drawn are zero. With six of nine covered, W is 0.67 and the colour is
        // already scaled by as much.
        for (var i = 0; i < Supersampling * Supersampling; i++)
            sum += samples[(y * Supersampling + i / Supersampling) * columns + x * Supersampling + i % Supersampling];
        return sum / (Supersampling * Supersampling);
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// The normal must have length 1 for the thresholds to hold. The rim light starts from the
    /// plain colour, so it replaces the band.
    /// </summary>
    private static Vector3 Lit(Vector3 colour, Vector3 normal)
    {
        var light = Vector3.Dot(normal, ToLight);
        var lit = colour * (light > 0.38f ? Vector3.One : light > -0.05f ? HalfShade : Shade);
        return Vector3.Dot(normal, ToRimLight) > 0.62f ? Vector3.Lerp(colour, Vector3.One, 0.22f) : lit;
    }

    /// <summary>
    /// One scale serves both axes, so nothing is stretched: with 648 rows and a height of 0.58, a
    /// point 0.29 above the centre lands on row 0.
    /// </summary>
    private Vector3 ToSamples(Vector3 point) =>
        new(columns / 2f + point.X * rows / framing.Height, rows / 2f - point.Y * rows / framing.Height, point.Z);

    private void Fill(Mesh mesh, Vector3[] points, Vector3[] normals, bool isOutline)
    {
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (i, j, k) = (mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);
            var (a, b, c) = (points[i], points[j], points[k]);
            var area = Area(a, b, c);
            // Corners that run clockwise in the picture give a positive area. Zero is dropped in
            // both cases, so the division below is never by zero.
            if (isOutline ? area >= 0 : area <= 0)
                continue;

            var colour = Color.FromPacked(mesh.Colors[i]).Vector.AsVector3();
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = Math.Max(0, (int)low.Y); y <= MathF.Min(rows - 1, high.Y); y++)
            {
                for (var x = Math.Max(0, (int)low.X); x <= MathF.Min(columns - 1, high.X); x++)
                {
                    var spot = new Vector3(x + 0.5f, y + 0.5f, 0);
                    // The weights add up to 1, and one is negative outside the triangle; dividing
                    // by the signed area makes this hold for either winding.
                    var share = new Vector3(Area(spot, b, c), Area(spot, c, a), Area(spot, a, b)) / area;
                    var depth = share.X * a.Z + share.Y * b.Z + share.Z * c.Z;
                    if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= depths[y * columns + x])
                        continue;
                    var normal = Vector3.Normalize(share.X * normals[i] + share.Y * normals[j] + share.Z * normals[k]);
                    depths[y * columns + x] = depth;
                    samples[y * columns + x] = new Vector4(isOutline ? Ink + colour * InkedShare : Lit(colour, normal), 1);
                }
            }
        }
    }
}
