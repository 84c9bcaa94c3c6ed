namespace TripleBout.Engine.Widgets;

/// <summary>An upright rectangle, given by its two extreme corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Everything { get; } = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>Contains nothing, and adds nothing to a union.</summary>
    public static Box Nothing { get; } = new(Everything.Max, Everything.Min);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    /// <summary>A box of this size whose <paramref name="pivot"/> is at the origin.</summary>
    public static Box Around(Vector2 size, Anchor pivot = Anchor.Center) =>
        new((-pivot.Direction() - Vector2.One) * size / 2, (Vector2.One - pivot.Direction()) * size / 2);

    public static Box At(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(x + width, y + height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Box other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at this share of the way from <see cref="Min"/> to <see cref="Max"/> on each axis.</summary>
    public Vector2 PointAt(Vector2 share) => Min + (Size * share);

    /// <summary>The smallest upright box that holds this one after the transform.</summary>
    public Box Transformed(in Matrix3x2 transform)
    {
        var center = Vector2.Transform(Center, transform);
        var reach = ((Vector2.Abs(transform.X) * Size.X) + (Vector2.Abs(transform.Y) * Size.Y)) / 2;
        return new Box(center - reach, center + reach);
    }
}
