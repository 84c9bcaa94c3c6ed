using System.Runtime.InteropServices;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>Turns shapes in a widget's own units into quads on the screen. It clips them itself, so that a clip never splits a batch.</summary>
internal sealed class Painter(SpritePass pass)
{
    // A quad gains at most one corner from each side of the clip.
    private const int MostCorners = 8;

    private static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0);

    private readonly List<SpriteVertex> quads = [];
    private Box bounds = Box.Nothing;

    public Surroundings Surroundings { get; set; }

    /// <summary>How many pixels one of the widget's units covers.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(Surroundings.ToScreen.GetDeterminant()));

    /// <summary>Adds a rectangle showing <paramref name="texture"/>, whose corners match those of <paramref name="area"/>.</summary>
    public void AddRectangle(Box area, Box texture, in Ink ink, Vector2 edge = default, float slant = 0, float slantOrigin = 0)
    {
        var (low, high) = (slant * (area.Min.Y - slantOrigin), slant * (area.Max.Y - slantOrigin));
        AddQuad(
        [
            Corner(new Vector2(area.Min.X + low, area.Min.Y), texture.Min, ink, edge),
            Corner(new Vector2(area.Max.X + low, area.Min.Y), new Vector2(texture.Max.X, texture.Min.Y), ink, edge),
            Corner(new Vector2(area.Max.X + high, area.Max.Y), texture.Max, ink, edge),
            Corner(new Vector2(area.Min.X + high, area.Max.Y), new Vector2(texture.Min.X, texture.Max.Y), ink, edge),
        ]);
    }

    public SpriteVertex Corner(Vector2 point, Vector2 texturePoint, in Ink ink, Vector2 edge = default)
    {
        var color = ink.At(point.Y) * Surroundings.Tint;
        if (Surroundings.IsGrey)
            color = new Vector4(new Vector3(Vector4.Dot(color, Luminance)), color.W);
        return new SpriteVertex(Vector2.Transform(point, Surroundings.ToScreen), texturePoint, color, edge);
    }

    public void AddQuad(ReadOnlySpan<SpriteVertex> corners)
    {
        var covered = SpriteVertex.BoundsOf(corners);
        var clip = Surroundings.Clip;
        if (covered.IsEmpty || !clip.Overlaps(covered))
            return;

        bounds = bounds.Union(covered.Intersect(clip));
        if (clip.Contains(covered))
            quads.AddRange(corners);
        else
            AddClipped(corners, clip);
    }

    /// <summary>Hands everything added since the last call to the pass.</summary>
    public void Finish(SpriteShading shading, string? texturePath = null)
    {
        if (quads.Count > 0)
            pass.Add(shading, texturePath, CollectionsMarshal.AsSpan(quads), bounds);
        quads.Clear();
        bounds = Box.Nothing;
    }

    public void FillRectangle(Box area, in Ink ink)
    {
        AddRectangle(area, default, ink);
        Finish(SpriteShading.Flat);
    }

    private void AddClipped(ReadOnlySpan<SpriteVertex> corners, Box clip)
    {
        Span<SpriteVertex> shape = stackalloc SpriteVertex[MostCorners];
        Span<SpriteVertex> spare = stackalloc SpriteVertex[MostCorners];
        var count = Cut(corners, spare, Vector2.UnitX, clip.Min.X);
        count = Cut(spare[..count], shape, -Vector2.UnitX, -clip.Max.X);
        count = Cut(shape[..count], spare, Vector2.UnitY, clip.Min.Y);
        count = Cut(spare[..count], shape, -Vector2.UnitY, -clip.Max.Y);
        for (var at = 1; at + 1 < count; at += 2)
            CollectionExtensions.AddRange(quads, shape[0], shape[at], shape[at + 1], shape[Math.Min(at + 2, count - 1)]);
    }

    // Keeps the part of a convex shape that lies at least as far as the limit in the given direction.
    private static int Cut(ReadOnlySpan<SpriteVertex> shape, Span<SpriteVertex> kept, Vector2 direction, float limit)
    {
        var count = 0;
        for (var at = 0; at < shape.Length; at++)
        {
            var (from, to) = (shape[at], shape[(at + 1) % shape.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, direction) - limit, Vector2.Dot(to.Position, direction) - limit);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = SpriteVertex.Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
