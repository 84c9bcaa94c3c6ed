using SkiaSharp;

namespace TripleBout.ContentBuilder.Fonts;

/// <summary>
/// A shape as each pixel's distance to its outline: half grey on the outline, white <see cref="Reach"/> pixels inside and black
/// as far outside. One small picture then gives a sharp edge, a thicker one or a soft one at any size.
/// </summary>
/// <param name="Left">Where the picture begins, in the shape's own space (y down).</param>
public sealed record DistanceField(int Left, int Top, int Width, int Height, byte[] Pixels)
{
    public const int Reach = 14;

    private const int CurveSteps = 8;

    public static DistanceField Of(SKPath shape)
    {
        if (shape.IsEmpty)
            return new DistanceField(0, 0, 0, 0, []);

        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, Reach, Reach), outwards: true);
        var edges = Flatten(shape);
        var pixels = new byte[bounds.Width * bounds.Height];
        for (var at = 0; at < pixels.Length; at++)
        {
            var centre = new Vector2(bounds.Left + (at % bounds.Width) + 0.5f, bounds.Top + (at / bounds.Width) + 0.5f);
            pixels[at] = (byte)Math.Clamp(MathF.Round(127.5f * (1 + (Depth(centre, edges) / Reach))), 0, 255);
        }

        return new DistanceField(bounds.Left, bounds.Top, bounds.Width, bounds.Height, pixels);
    }

    private static float Depth(Vector2 point, (Vector2 From, Vector2 To)[] edges)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, from + (along * share)));
            if ((from.Y > point.Y) != (to.Y > point.Y) && point.X < from.X + ((point.Y - from.Y) / along.Y * along.X))
                inside = !inside;
        }

        return MathF.Sqrt(nearest) * (inside ? 1 : -1);
    }

    private static (Vector2 From, Vector2 To)[] Flatten(SKPath shape)
    {
        // Strokes of a glyph overlap; an edge buried in the shape would show as a seam.
        using var outline = shape.Simplify();
        using var walk = outline.CreateIterator(forceClose: true);
        List<(Vector2 From, Vector2 To)> edges = [];
        var points = new SKPoint[4];
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            var count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Quad or SKPathVerb.Conic => 3, SKPathVerb.Cubic => 4, _ => 0 };
            var controls = points[..count].Select(point => new Vector2(point.X, point.Y)).ToArray();
            var steps = count > 2 ? CurveSteps : count / 2;
            for (var step = 0f; step < steps; step++)
                edges.Add((OnCurve(controls, step / steps), OnCurve(controls, (step + 1) / steps)));
        }

        return [.. edges.Where(edge => edge.From != edge.To)];
    }

    private static Vector2 OnCurve(ReadOnlySpan<Vector2> controls, float share) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(OnCurve(controls[..^1], share), OnCurve(controls[1..], share), share);
}
