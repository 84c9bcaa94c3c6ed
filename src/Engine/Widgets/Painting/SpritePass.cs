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

    private QuadBatch Open(SpriteShading shading, string? texturePath)
    {
        if (used == batches.Count)
            batches.Add(new QuadBatch());
        batches[used].Reset(shading, texturePath);
        return batches[used++];
    }
}
