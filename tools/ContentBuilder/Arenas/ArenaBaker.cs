/*
 * Bakes an arena into a model of one node, with the light stored in the vertex colours. Bake drops
 * the faces that the camera cannot see from the front, groups the others by shading and stretch,
 * and has Join make one mesh of each group. Join fixes the drawing order within a mesh and calls
 * Light for the corners of lit faces only; other faces keep their own colours.
 */
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Models;

namespace TripleBout.ContentBuilder.Arenas;

/// <summary>Paints an arena's light into its vertices and joins its faces into a few meshes, so that it costs little to draw.</summary>
public sealed class ArenaBaker(ArenaSource arena)
{
    // Near scenery is cut into stretches, of which the camera sees two or three.
    private const float StretchWidth = 10;
    private const float NearDepth = 40;

    /// <summary>The corners of the space in which the fight camera moves.</summary>
    private static readonly Vector3[] Eyes = [new(-20, 1.3f, -10), new(20, 1.3f, -10), new(-20, 1.3f, -30), new(20, 1.3f, -30)];

    private readonly SceneryLayout layout = new(arena);
    private readonly Vector4 ambient = Color.FromHex(arena.Ambient).Vector;
    private readonly Vector4 sun = Color.FromHex(arena.Sun).Vector;
    /// <summary>
    /// Normalised, so that its dot product with a unit normal is the cosine that Light needs.
    /// </summary>
    private readonly Vector3 towardsSun = Vector3.Normalize(SceneryLayout.ToVector(arena.TowardsSun));
    private readonly Color haze = Color.FromHex(arena.Haze);

    public Model Bake()
    {
        // A face turned away from all four corners is turned away from every point between them,
        // so testing the corners is enough.
        var meshes = layout.Faces
            .Where(face => Eyes.Any(eye => Vector3.Dot(face.Normal, eye - face.Centre) > 0))
            .GroupBy(face => (Shading: ShadingOf(face), Stretch: StretchOf(face)))
            .OrderBy(group => group.Key)
            .Select(group => Join(group, group.Key.Shading));
        return new Model([new ModelNode("Scenery", -1, Vector3.Zero, Quaternion.Identity) { Meshes = [.. meshes] }]);
    }

    /// <summary>
    /// Lit faces become unlit too, since their light is already in the colours.
    /// </summary>
    private static Shading ShadingOf(Face face) => face.Finish switch
    {
        Finish.Veil => Shading.Transparent,
        Finish.Glow => Shading.Additive,
        _ => Shading.Unlit,
    };

    private static int StretchOf(Face face)
    {
        var fits = face.Points.All(point => point.Z < NearDepth && MathF.Abs(point.X - face.Centre.X) < StretchWidth / 2);
        // A centre at X 12 gives stretch 1, and one at -7 gives -1. Wide, distant and blended
        // faces share int.MaxValue, which keeps all blended faces of one shading in a single
        // sorted mesh.
        return fits && ShadingOf(face) == Shading.Unlit ? (int)MathF.Round(face.Centre.X / StretchWidth) : int.MaxValue;
    }

    private Mesh Join(IEnumerable<Face> unordered, Shading shading)
    {
        // Solid faces go front to back, so that hidden pixels are never shaded; blended ones must go back to front.
        Face[] faces = [.. unordered.OrderBy(face => face.Points.Max(point => point.Z) * (shading == Shading.Unlit ? 1 : -1))];
        List<int> indices = [];
        var first = 0;
        foreach (var face in faces)
        {
            // A fan around the first corner, so faces must be convex: four corners starting at 8
            // give 8, 9, 10 and 8, 10, 11.
            for (var i = 2; i < face.Points.Length; i++)
                indices.AddRange([first, first + i - 1, first + i]);
            // Faces share no vertices, as each brings its own normal and colours.
            first += face.Points.Length;
        }

        return new Mesh
        {
            Positions = [.. faces.SelectMany(face => face.Points)],
            Normals = [.. faces.SelectMany(face => face.Points.Select(_ => face.Normal))],
            Colors = [.. faces.SelectMany(face => face.Points.Zip(face.Colors, (point, color) => (face.Finish == Finish.Lit ? Light(point, face.Normal, color) : color).Packed))],
            Indices = [.. indices],
            Material = new Material(shading),
        };
    }

    private Color Light(Vector3 point, Vector3 normal, Color color)
    {
        // Ambient light ranges from 0.7 for faces looking down to 1 for those looking up.
        var light = ambient * (0.85f + 0.15f * normal.Y) + sun * MathF.Max(0, Vector3.Dot(normal, towardsSun));
        foreach (var lamp in layout.Lamps)
        {
            var towardsLamp = lamp.Position - point;
            // The lower bound prevents a division by zero at the lamp itself.
            var distance = MathF.Max(towardsLamp.Length(), 0.01f);
            // Light fades with the square: at half the reach a quarter is left, times 2 when
            // facing the lamp and 0.4 when turned away.
            if (distance < lamp.Reach)
                light += lamp.Color.Vector * MathF.Pow(1 - distance / lamp.Reach, 2) * (1.2f + 0.8f * Vector3.Dot(normal, towardsLamp / distance));
        }

        // W goes back to 1 because the sum also added up alpha. Haze starts at Z 0 and reaches
        // about 63% at HazeDepth.
        return Color.Mix(color * Color.FromVector(light with { W = 1 }), haze, 1 - MathF.Exp(-MathF.Max(0, point.Z) / arena.HazeDepth));
    }
}
