using System.Runtime.InteropServices;
using TripleBout.Engine.Drawing;

namespace TripleBout.Engine.Widgets.Painting;

/// <summary>One layer of widgets, as batches to draw in order over whatever is on the screen.</summary>
public sealed class SpritePass : DrawPass
{
    private readonly List<QuadBatch> batches = [];
    private int used;

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches)[..used];

    internal void Clear() => used = 0;

    /// <summary>Whether a block of solid colour covers this much of the screen around its centre, so that nothing below shows there.</summary>
    internal bool Hides(Vector2 size)
    {
        foreach (var batch in Batches)
        {
            for (var at = 0; batch.Shading == SpriteShading.Flat && at < batch.Vertices.Length; at += SpriteVertex.PerQuad)
            {
                if (IsSolidAround(batch.Vertices.Slice(at, SpriteVertex.PerQuad), size))
                    return true;
            }
        }

        return false;
    }

    // A widget may sink below anything that it does not overlap, so a list of many alike rows takes as few batches as one row.
    internal void Add(SpriteShading shading, string? texturePath, ReadOnlySpan<SpriteVertex> quads, Box bounds)
    {
        QuadBatch? lowest = null;
        for (var index = used - 1; index >= 0; index--)
        {
            var batch = batches[index];
            if (batch.Shading == shading && batch.TexturePath == texturePath)
                lowest = batch;
            if (batch.Overlaps(bounds))
                break;
        }

        (lowest ?? Open(shading, texturePath)).Add(quads, bounds);
    }

    private static bool IsSolidAround(ReadOnlySpan<SpriteVertex> quad, Vector2 size)
    {
        var quartersReached = 0;
        foreach (var (position, _, color, _) in quad)
        {
            if (color.W >= 1 && Vector2.GreaterThanOrEqualAll(Vector2.Abs(position), size / 2))
                quartersReached |= (position.X < 0 ? 0b01 : 0b10) << (position.Y < 0 ? 0 : 2);
        }

        return quartersReached == 0b1111;
    }

    private QuadBatch Open(SpriteShading shading, string? texturePath)
    {
        if (used == batches.Count)
            batches.Add(new QuadBatch());
        batches[used].Reset(shading, texturePath);
        return batches[used++];
    }
}
