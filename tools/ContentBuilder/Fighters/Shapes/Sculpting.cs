namespace TripleBout.ContentBuilder.Fighters.Shapes;

/// <summary>Ways to join, cut, move and repeat shapes.</summary>
public static class Sculpting
{
    public static Field Plus(this Field first, Field second) => point => MathF.Min(first(point), second(point));

    public static Field Minus(this Field first, Field second) => point => MathF.Max(first(point), -second(point));

    public static Field Within(this Field first, Field second) => point => MathF.Max(first(point), second(point));

    public static Field Inverted(this Field shape) => point => -shape(point);

    /// <summary>A union whose creases are filled over a width of <paramref name="softness"/>.</summary>
    public static Field Blend(float softness, Field[] shapes) => point =>
    {
        var distance = shapes[0](point);
        for (var i = 1; i < shapes.Length; i++)
        {
            var other = shapes[i](point);
            var overlap = MathF.Max(softness - MathF.Abs(distance - other), 0) / softness;
            distance = MathF.Min(distance, other) - overlap * overlap * softness / 4;
        }

        return distance;
    };

    /// <summary>An intersection with rounded edges.</summary>
    public static Field Meet(float softness, Field[] shapes) => Blend(softness, [.. shapes.Select(Inverted)]).Inverted();

    public static Field Grow(this Field shape, float amount) => point => shape(point) - amount;

    /// <summary>Grows by nothing at one height and by <paramref name="amount"/> at another.</summary>
    public static Field Flare(this Field shape, float from, float to, float amount) =>
        point => shape(point) - amount * Ease(from, to, point.Y);

    /// <summary>Lets the shape hang like cloth from its section at a height, widening by <paramref name="spread"/> per unit of fall.</summary>
    public static Field Drape(this Field shape, float height, float spread) => point =>
    {
        const float Shoulder = 6;
        var fall = height - point.Y;
        var softFall = fall <= -Shoulder ? 0 : fall >= Shoulder ? fall : (fall + Shoulder) * (fall + Shoulder) / (4 * Shoulder);
        return shape(point with { Y = point.Y + softFall }) - softFall * spread;
    };

    /// <summary>Folds around the upright axis that deepen from nothing at one height to <paramref name="depth"/> at another.</summary>
    public static Field Pleats(this Field shape, float count, float depth, float from, float to) =>
        point => shape(point) - depth * Ease(from, to, point.Y) * MathF.Cos(count * MathF.Atan2(point.X, point.Z));

    public static Field Moved(this Field shape, Vector3 offset) => point => shape(point - offset);

    /// <summary>Turned about x, then y, then z, in degrees.</summary>
    public static Field Turned(this Field shape, Vector3 angles, Vector3 pivot)
    {
        var radians = angles * (MathF.PI / 180);
        var back = Matrix4x4.CreateRotationZ(-radians.Z) * Matrix4x4.CreateRotationY(-radians.Y) * Matrix4x4.CreateRotationX(-radians.X);
        return point => shape(Vector3.TransformNormal(point - pivot, back) + pivot);
    }

    public static Field Scaled(this Field shape, Vector3 factors, Vector3 pivot)
    {
        var smallest = MathF.Min(factors.X, MathF.Min(factors.Y, factors.Z));
        return point => shape((point - pivot) / factors + pivot) * smallest;
    }

    /// <summary>What lies at positive x, on both sides.</summary>
    public static Field Mirrored(this Field shape) => point => shape(point with { X = MathF.Abs(point.X) });

    /// <summary>What lies towards positive z, repeated around the upright axis.</summary>
    public static Field Around(this Field shape, float count) => point =>
    {
        var (angle, sector) = (MathF.Atan2(point.X, point.Z), MathF.Tau / count);
        var (sin, cos) = MathF.SinCos(angle - sector * MathF.Round(angle / sector));
        var radius = new Vector2(point.X, point.Z).Length();
        return shape(new Vector3(sin * radius, point.Y, cos * radius));
    };

    public static Field Row(this Field shape, int count, Vector3 step) =>
        Enumerable.Range(0, count).Select(index => shape.Moved(step * index)).Aggregate(Plus);

    /// <summary>Spins a profile, drawn with x as the radius, around the upright axis.</summary>
    public static Field Lathe(this Field profile) => point => profile(new Vector3(new Vector2(point.X, point.Z).Length(), point.Y, 0));

    /// <summary>Moves a shape to where a ray from far in front meets another.</summary>
    public static Field Pinned(this Field shape, Field surface, float x, float y)
    {
        var spot = new Vector3(x, y, 100);
        for (var step = 0; step < 64 && spot.Z > 0; step++)
            spot.Z -= surface(spot) * 0.7f;
        return shape.Moved(spot);
    }

    /// <summary>The way out of the shape, measured over <paramref name="reach"/>: a longer reach evens out small bumps.</summary>
    public static Vector3 Gradient(this Field shape, Vector3 point, float reach)
    {
        float Slope(Vector3 axis) => shape(point + axis * reach) - shape(point - axis * reach);
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)) / (2 * reach);
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, smooth between.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
