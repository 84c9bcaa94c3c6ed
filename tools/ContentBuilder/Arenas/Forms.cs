/*
 * Builds the faces of each form at unit size, for the caller to scale and place. FacesOf picks a
 * recipe, and most recipes end in Strip, which joins successive pairs of corners into quads; Skin
 * wraps strips around a stack of rings, and Solid caps a Skin at both ends. Corner order decides
 * which way a face looks, so the rings of solid forms run from bottom to top and some lists are
 * reversed. Each corner also carries the gradient share that later picks its colour.
 */
namespace TripleBout.ContentBuilder.Arenas;

/// <summary>The convex faces of each form at size 1, clockwise as seen from outside.</summary>
public static class Forms
{
    private const int RoofRings = 3;
    private const int RopeLinks = 8;
    private const float RopeThickness = 0.03f;

    /// <summary>
    /// The gradient steps set the number of bands in a sheet or disc, so that each colour stop
    /// falls on a row of corners. A lamp reaches the default and has no faces.
    /// </summary>
    public static IEnumerable<Corner[]> FacesOf(Piece piece, int gradientSteps, Random random) => piece.Form switch
    {
        Form.Box => Solid([Rectangle(0, 1, 1), Rectangle(1, piece.Taper, piece.Taper)]),
        Form.Post => Solid([Circle(0, 1, piece.Sides), Circle(1, piece.Taper, piece.Sides)]),
        Form.Ball => Skin([.. Steps(Math.Max(3, piece.Sides / 2)).Select(t => BallRing(t, piece.Sides))]),
        Form.Roof => Solid([.. Steps(RoofRings).Select(t => RoofRing(t, piece.Taper))]),
        Form.Slab => [[.. Rectangle(0, 1, 1).Reverse().Select(corner => corner with { Gradient = corner.Position.Z + 0.5f })]],
        Form.Sheet => Strip(Steps(gradientSteps).Select(t => (Flat(0.5f, t, t), Flat(-0.5f, t, t)))),
        Form.Disc => Skin([.. Steps(gradientSteps).Reverse().Select(t => DiscRing(t, piece.Sides))]),
        Form.Cutout => [Cutout(piece.Points)],
        Form.Ridge => Strip(Skyline(piece.Sides, random)),
        Form.Rope => Strip(Steps(RopeLinks).Select(t => (Flat(t - 0.5f, Sag(t), 0), Flat(t - 0.5f, Sag(t) + RopeThickness, 1)))),
        _ => [],
    };

    private static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(step => (float)step / count);

    private static Corner Flat(float x, float y, float gradient) => new(new(x, y, 0), gradient);

    /// <summary>
    /// A parabola: 0 at both ends and -1 midway, where -4 * 0.5 * 0.5 is reached.
    /// </summary>
    private static float Sag(float along) => -4 * along * (1 - along);

    private static Corner[] Rectangle(float y, float width, float depth) =>
        [.. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(sign => new Corner(new(sign.X * width / 2, y, sign.Y * depth / 2), y))];

    /// <summary>
    /// Steps gives both 0 and 1, which are the same point of a circle, so the first is dropped to
    /// leave one corner per side.
    /// </summary>
    private static Corner[] Circle(float y, float width, int sides) =>
        [.. Steps(sides).Skip(1).Select(t => new Corner(new(MathF.Cos(t * MathF.Tau) * width / 2, y, MathF.Sin(t * MathF.Tau) * width / 2), y))];

    private static Corner[] BallRing(float t, int sides) =>
        [.. Circle(-MathF.Cos(t * MathF.PI) / 2, MathF.Sin(t * MathF.PI), sides).Select(corner => corner with { Gradient = t })];

    private static Corner[] DiscRing(float t, int sides) => [.. Circle(0, t, sides).Select(corner => Flat(corner.Position.X, corner.Position.Z, t))];

    private static Corner[] RoofRing(float t, float ridge)
    {
        // Height lags behind t, which makes the slopes sag: a third of the way in, it is about
        // 0.21.
        var corners = Rectangle(t * (0.45f + 0.55f * t), float.Lerp(1, ridge, t), 1 - t);
        // The lift is 0.3 at an eave's corner, about 0.42 of that at 0.07 along the side, and
        // nothing from 0.2 to 0.8. It fades to zero at the ridge.
        var lift = Vector3.UnitY * 0.3f * MathF.Pow(1 - t, 3);
        return [.. Enumerable.Range(0, 4).SelectMany(side => new[] { 0, 0.07f, 0.2f, 0.8f, 0.93f }.Select(along => new Corner(
            Vector3.Lerp(corners[side].Position, corners[(side + 1) % 4].Position, along) + lift * MathF.Pow(MathF.Max(0, MathF.Abs(along - 0.5f) - 0.3f) * 5, 2), t)))];
    }

    private static Corner[] Cutout(float[][] points)
    {
        var (low, high) = (points.Min(point => point[1]), points.Max(point => point[1]));
        Corner[] face = [.. points.Select(point => Flat(point[0], point[1], (point[1] - low) / (high - low)))];
        // A negative z faces the camera, so points may be listed in either direction.
        return Face.NormalOf(face).Z < 0 ? face : [.. face.Reverse()];
    }

    private static IEnumerable<(Corner, Corner)> Skyline(int peaks, Random random)
    {
        // Even entries are valleys and odd ones peaks. The last step of 3 peaks reads entries 6
        // and 7, hence the two extra.
        float[] heights = [.. Enumerable.Range(0, 2 * peaks + 2).Select(i => (i % 2 == 0 ? 0.2f : 0.6f) + 0.4f * random.NextSingle())];
        foreach (var t in Steps(peaks * 8))
        {
            var at = t * 2 * peaks;
            var height = float.Lerp(heights[(int)at], heights[(int)at + 1], at % 1) + 0.08f * (random.NextSingle() - 0.5f);
            yield return (Flat(t - 0.5f, 0, 0), Flat(t - 0.5f, height, height));
        }
    }

    private static IEnumerable<Corner[]> Strip(IEnumerable<(Corner Right, Corner Left)> rungs)
    {
        // Copied first because a skyline draws random heights as it is enumerated; a second pass
        // would give neighbouring quads different edges.
        var all = rungs.ToArray();
        return all.Zip(all.Skip(1), (from, to) => new[] { from.Right, from.Left, to.Left, to.Right });
    }

    /// <summary>
    /// Repeating the first corner closes the ring. Paired rings need equal corner counts, since Zip
    /// drops any surplus.
    /// </summary>
    private static IEnumerable<Corner[]> Skin(Corner[][] rings) => rings.Zip(rings.Skip(1))
        .SelectMany(band => Strip(band.First.Append(band.First[0]).Zip(band.Second.Append(band.Second[0]))));

    private static IEnumerable<Corner[]> Solid(Corner[][] rings) => [rings[0], .. Skin(rings), [.. rings[^1].Reverse()]];
}
