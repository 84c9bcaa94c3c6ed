using TripleBout.Engine.Widgets.Atlases;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>Cuts a picture into the quads of a sliced or partly filled sprite.</summary>
internal static class SpriteShapes
{
    private const int Eighths = 8;

    /// <summary>The picture stretched over the area with its borders kept, as far as it lies within <paramref name="shown"/>.</summary>
    public static void AddSliced(this Painter painter, AtlasPicture picture, Box area, Box shown, in Ink ink)
    {
        var low = new Vector2(picture.Slice.X, picture.Slice.W);
        var high = new Vector2(picture.Slice.Z, picture.Slice.Y);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + (low * squeeze), area.Max - (high * squeeze), area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / picture.Size, Vector2.One - (high / picture.Size), Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var whole = Cell(cuts, cell);
            var part = whole.Intersect(shown);
            if (part.IsEmpty)
                continue;
            var source = Cell(shares, cell);
            var from = source.PointAt((part.Min - whole.Min) / whole.Size);
            var to = source.PointAt((part.Max - whole.Min) / whole.Size);
            painter.AddRectangle(part, new Box(picture.Texture.PointAt(from), picture.Texture.PointAt(to)), ink);
        }
    }

    /// <summary>The part of the picture that a hand sweeps from twelve o'clock; a negative turn sweeps the other way.</summary>
    public static void AddSweep(this Painter painter, AtlasPicture picture, Box area, float turn, in Ink ink)
    {
        var middle = painter.Corner(area.Center, picture.Texture.Center, ink);
        for (var eighth = 0f; eighth < MathF.Abs(turn) * Eighths; eighth++)
        {
            var from = OnRim(MathF.CopySign(eighth / Eighths, turn));
            var to = OnRim(MathF.CopySign(MathF.Min((eighth + 1) / Eighths, MathF.Abs(turn)), turn));
            var last = painter.Corner(area.PointAt(to), picture.Texture.PointAt(to), ink);
            painter.AddQuad([middle, painter.Corner(area.PointAt(from), picture.Texture.PointAt(from), ink), last, last]);
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
        new(new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[(cell % 3) + 1].X, cuts[(cell / 3) + 1].Y));

    private static Vector2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return ((new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y))) + Vector2.One) / 2;
    }
}
