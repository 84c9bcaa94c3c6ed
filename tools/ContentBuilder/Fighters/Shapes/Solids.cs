/*
 * Each public method captures its sizes and returns a Field that does the measuring later, point
 * by point. Curve and Blob add only smoothness: they run their knots through Spline and pass the
 * denser list to Rod and Polygon. Some results, such as Ball's with unequal radii, estimate the
 * distance, but the sign still tells inside from outside.
 */
namespace TripleBout.ContentBuilder.Fighters.Shapes;

/// <summary>The basic shapes that everything else is combined from.</summary>
public static class Solids
{
    private const int CurveSteps = 4;

    public static Field Ball(Vector3 centre, Vector3 radii)
    {
        var smallest = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return point =>
        {
            var scaled = (point - centre) / radii;
            var (level, slope) = (scaled.Length(), (scaled / radii).Length());
            // Exact for a sphere: with radius 8 and a point 12 away, 1.5 * 0.5 / 0.1875 = 4. At
            // the centre the slope is 0 and cannot divide, so the smallest radius is used.
            return slope < 1e-6f ? -smallest : level * (level - 1) / slope;
        };
    }

    public static Field Box(Vector3 centre, Vector3 halfSize, float rounding) => point =>
    {
        // The box is shrunk by the rounding here and grown by it at the end, so rounded corners do
        // not move its faces.
        var outside = Vector3.Abs(point - centre) - halfSize + new Vector3(rounding);
        return Vector3.Max(outside, Vector3.Zero).Length() + MathF.Min(MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)), 0) - rounding;
    };

    /// <summary>A ring that lies flat, around an upright axis.</summary>
    public static Field Ring(Vector3 centre, float radius, float thickness) => point =>
    {
        var offset = point - centre;
        return new Vector2(new Vector2(offset.X, offset.Z).Length() - radius, offset.Y).Length() - thickness;
    };

    /// <summary>Round cones from each knot to the next; a knot's W is its radius.</summary>
    public static Field Rod(Vector4[] knots) => point =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < knots.Length; i++)
            nearest = MathF.Min(nearest, RoundCone(point, knots[i - 1], knots[i]));
        return nearest;
    };

    /// <summary>A rod that bends smoothly through its knots.</summary>
    public static Field Curve(Vector4[] knots) => Rod(Spline(knots, closed: false));

    /// <summary>A polygon in x and y that reaches through all z.</summary>
    public static Field Polygon(Vector2[] corners) => point =>
    {
        var flat = new Vector2(point.X, point.Y);
        var (nearest, inside) = (float.MaxValue, false);
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (edge, offset) = (corners[previous] - corners[i], flat - corners[i]);
            // The floor under the length keeps a doubled corner, whose edge has no length, from
            // dividing by zero.
            var along = Math.Clamp(Vector2.Dot(offset, edge) / MathF.Max(edge.LengthSquared(), 1e-9f), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            // Counts the edges crossed on the way towards positive x; an odd count means inside. A
            // level edge fails the first test, so edge.Y is not zero in the division.
            if (corners[i].Y > flat.Y != corners[previous].Y > flat.Y && offset.X < edge.X * offset.Y / edge.Y)
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    };

    /// <summary>A polygon whose outline flows smoothly through its corners. A corner given twice stays sharp.</summary>
    public static Field Blob(Vector2[] corners) =>
        Polygon([.. Spline([.. corners.Select(corner => new Vector4(corner, 0, 0))], closed: true).Select(knot => new Vector2(knot.X, knot.Y))]);

    /// <summary>Everything above a saw-toothed line that runs around the upright axis.</summary>
    public static Field Teeth(float height, float count, float depth) => point =>
    {
        var turns = MathF.Atan2(point.X, point.Z) / MathF.Tau * count;
        // The line climbs from height to height + depth between whole turns. The gap is taken
        // straight up, which overstates the distance to a sloping side, hence the half.
        return (height + depth * 2 * MathF.Abs(turns - MathF.Round(turns)) - point.Y) * 0.5f;
    };

    /// <summary>Level bands, one every <paramref name="period"/>.</summary>
    public static Field Stripes(float period, float width) => point =>
        MathF.Abs(point.Y - period * MathF.Round(point.Y / period)) - width / 2;

    private static float RoundCone(Vector3 point, Vector4 from, Vector4 to)
    {
        var (axis, offset) = ((to - from).AsVector3(), point - from.AsVector3());
        var length = MathF.Max(axis.Length(), 1e-4f);
        var along = Vector3.Dot(offset, axis) / length;
        var across = MathF.Sqrt(MathF.Max(offset.LengthSquared() - along * along, 0));
        // The clamp keeps the square root below above zero when one end's ball swallows the
        // other's.
        var taper = Math.Clamp((to.W - from.W) / length, -0.99f, 0.99f);
        // The nearest centre slides towards the thicker end. With length 10 and radii 2 and 8, a
        // point 2 along and 4 across moves to 5, where distance and radius are both 5: it lies on
        // the surface.
        var nearest = Math.Clamp(along + across * taper / MathF.Sqrt(1 - taper * taper), 0, length);
        return new Vector2(along - nearest, across).Length() - float.Lerp(from.W, to.W, nearest / length);
    }

    private static Vector4[] Spline(Vector4[] knots, bool closed)
    {
        // A closed outline wraps around; an open one repeats its end knots, so three knots give 12
        // points closed and 9 open.
        Vector4 Knot(int index) => knots[closed ? (index + knots.Length) % knots.Length : Math.Clamp(index, 0, knots.Length - 1)];

        var points = new Vector4[closed ? knots.Length * CurveSteps : (knots.Length - 1) * CurveSteps + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var (span, t) = (i / CurveSteps, i % CurveSteps / (float)CurveSteps);
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            // A Catmull-Rom curve, which carries W along so that radii flow too. Equal neighbours
            // yield one resting point, which keeps a doubled corner sharp.
            points[i] = b == c ? b : b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return points;
    }
}
