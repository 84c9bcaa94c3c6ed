/*
 * Unfolds the whole arena in the constructor, so Faces and Lamps are filled once it returns.
 * PlaceRows works out the transform and colours of each copy and hands them to Place, which either
 * calls PlaceRows again for the parts of a prop or adds the faces or lamp of a form. One Random
 * runs through a top-level piece and everything nested in it, so the order of the draws is part of
 * how an arena looks.
 */
using TripleBout.Engine.Drawing;

namespace TripleBout.ContentBuilder.Arenas;

/// <summary>Unfolds an arena's pieces, props and rows into faces and lamps.</summary>
public sealed class SceneryLayout
{
    /// <summary>
    /// Pieces at depths 0 to 7 may place a prop and one at depth 8 throws, which keeps a prop that
    /// contains itself from recursing without end.
    /// </summary>
    private const int DeepestProp = 8;

    private readonly ArenaSource arena;

    /// <exception cref="FormatException">A piece is not sound.</exception>
    public SceneryLayout(ArenaSource arena)
    {
        this.arena = arena;

        // Each piece draws its own chances, so that editing one leaves the others as they were.
        foreach (var piece in arena.Scenery)
            PlaceRows(piece, Matrix4x4.Identity, [Color.White], new Random((int)Vector3.Dot(ToVector(piece.At), new(31, 57, 101))), depth: 0);
    }

    public List<Face> Faces { get; } = [];

    public List<(Vector3 Position, float Reach, Color Color)> Lamps { get; } = [];

    public static Vector3 ToVector(float[] numbers) => numbers switch
    {
        [var all] => new(all),
        [var x, var y, var z] => new(x, y, z),
        _ => throw new FormatException($"[{string.Join(", ", numbers)}] is not one number or three."),
    };

    private void PlaceRows(Piece piece, Matrix4x4 parent, Color[] inherited, Random random, int depth)
    {
        // A single number counts for all three axes, so [3] makes 27 copies.
        var count = ToVector([.. piece.Count.Select(number => (float)number)]);
        var cells = from z in Enumerable.Range(0, (int)count.Z)
                    from y in Enumerable.Range(0, (int)count.Y)
                    from x in Enumerable.Range(0, (int)count.X)
                    select new Vector3(x - (count.X - 1) / 2, y, z);
        // The filter runs lazily, so a copy's chance is drawn just before its other draws, and a
        // copy left out uses up only that one. A chance of 1 keeps every copy, as NextSingle stays
        // below 1.
        foreach (var cell in cells.Where(_ => random.NextSingle() < piece.Chance))
        {
            // These draws happen even when the scatter is zero, so giving a piece some scatter
            // does not shift the draws that follow.
            var stray = new Vector3(Swing(random), Swing(random), Swing(random)) * ToVector(piece.Scatter);
            // Applied left to right: scale, turn, move, then the parent. A piece's own size
            // therefore leaves its steps alone, while the size and turn of an enclosing prop also
            // act on the offsets of its parts.
            var placing = Matrix4x4.CreateScale(ToVector(piece.Size) * (1 + piece.VarySize * Swing(random)))
                * Matrix4x4.CreateFromQuaternion(Rotation.FromAngles(ToVector(piece.Turn)))
                * Matrix4x4.CreateTranslation(ToVector(piece.At) + cell * ToVector(piece.Step) + stray)
                * parent;
            Place(piece, placing, ColorsOf(piece, inherited, random), random, depth);
        }
    }

    private void Place(Piece piece, Matrix4x4 placing, Color[] colors, Random random, int depth)
    {
        if (piece.Prop is { } name)
        {
            if (depth == DeepestProp)
                throw new FormatException($"The prop \"{name}\" holds itself.");
            foreach (var part in arena.Props.GetValueOrDefault(name) ?? throw new FormatException($"There is no prop \"{name}\"."))
                PlaceRows(part, placing, colors, random, depth + 1);
            return;
        }

        // The reach is the length of the placed x axis, so only the first number of a lamp's own
        // size counts.
        if (piece.Form == Form.Lamp)
            Lamps.Add((placing.Translation, Vector3.TransformNormal(Vector3.UnitX, placing).Length(), colors[0]));
        foreach (var local in Forms.FacesOf(piece, Math.Max(1, colors.Length - 1), random))
        {
            // Corners are moved before the normal is taken, so it stays true under uneven scaling.
            var corners = Array.ConvertAll(local, corner => corner with { Position = Vector3.Transform(corner.Position, placing) });
            Faces.Add(new Face(
                Array.ConvertAll(corners, corner => corner.Position),
                Array.ConvertAll(corners, corner => Along(colors, corner.Gradient)),
                Face.NormalOf(corners),
                piece.Finish));
        }
    }

    private static Color[] ColorsOf(Piece piece, Color[] inherited, Random random)
    {
        // A palette wins over a gradient and yields one colour. With neither, the inherited
        // colours are used, and they are shaded too.
        var names = piece.Palette.Length > 0 ? [piece.Palette[random.Next(piece.Palette.Length)]] : piece.Color;
        var shade = 1 + piece.VaryShade * Swing(random);
        return [.. (names.Length > 0 ? names.Select(Color.FromHex) : inherited).Select(color => color.Shaded(shade))];
    }

    private static Color Along(Color[] gradient, float share)
    {
        // With three colours, a share of 0.75 gives position 1.5, halfway between the second and
        // third. At a share of 1 the upper index is capped at the last colour.
        var position = Math.Clamp(share, 0, 1) * (gradient.Length - 1);
        return Color.Mix(gradient[(int)position], gradient[Math.Min((int)position + 1, gradient.Length - 1)], position % 1);
    }

    private static float Swing(Random random) => random.NextSingle() * 2 - 1;
}
