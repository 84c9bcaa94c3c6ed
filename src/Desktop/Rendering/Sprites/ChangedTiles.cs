/*
 * Splits the screen into tiles of 32 pixels and holds two hashes for each, one for this frame and
 * one for the frame before. Update swaps the two arrays, hashes the pass's quads into the tiles
 * under them and lists the tiles that differ as boxes. Areas and Touch answer from that state, so
 * Update has to run before them, and once a frame: a second run would compare the frame with
 * itself.
 */
using System.Runtime.InteropServices;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Painting;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Rendering.Sprites;

/// <summary>Finds where a layer of widgets differs from its last frame, by a hash of the quads over each tile of the screen.</summary>
public sealed class ChangedTiles(PixelSize size)
{
    private const int Side = 32;

    private readonly Vector2 origin = new Vector2(size.Width, size.Height) / -2;
    private readonly int columns = TilesAlong(size.Width);
    private readonly int rows = TilesAlong(size.Height);
    private readonly List<Box> areas = [];
    private int[] hashes = new int[TilesAlong(size.Width) * TilesAlong(size.Height)];
    private int[] hashesBefore = new int[TilesAlong(size.Width) * TilesAlong(size.Height)];

    /// <summary>The runs of changed tiles, in pixels from the centre of the screen. In the first frame every tile has changed.</summary>
    public ReadOnlySpan<Box> Areas => CollectionsMarshal.AsSpan(areas);

    public void Update(SpritePass pass)
    {
        (hashes, hashesBefore) = (hashesBefore, hashes);
        // New arrays hold zeros, so starting from 1 makes even a tile without quads differ in the
        // first frame.
        Array.Fill(hashes, 1);
        foreach (var batch in pass.Batches)
        {
            // Hashed with each quad, so that the same corners with another texture or shading
            // count as a change.
            var look = HashCode.Combine(batch.Shading, batch.TexturePath);
            for (var at = 0; at < batch.Vertices.Length; at += SpriteVertex.PerQuad)
                Add(batch.Vertices.Slice(at, SpriteVertex.PerQuad), look);
        }

        areas.Clear();
        for (var row = 0; row < rows; row++)
            FindRuns(row);
    }

    /// <summary>Whether any of the quad lies on a changed tile.</summary>
    public bool Touch(ReadOnlySpan<SpriteVertex> quad)
    {
        var (left, bottom, width, top) = TilesUnder(quad);
        for (var row = bottom; row < top; row++)
        {
            var first = (row * columns) + left;
            if (!hashes.AsSpan(first, width).SequenceEqual(hashesBefore.AsSpan(first, width)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Rounds up: 720 pixels make 23 tiles, the last reaching 16 pixels past the edge.
    /// </summary>
    private static int TilesAlong(int pixels) => (pixels + Side - 1) / Side;

    private void Add(ReadOnlySpan<SpriteVertex> quad, int look)
    {
        var hash = new HashCode();
        hash.Add(look);
        hash.AddBytes(MemoryMarshal.AsBytes(quad));
        var own = hash.ToHashCode();
        var (left, bottom, width, top) = TilesUnder(quad);
        for (var row = bottom; row < top; row++)
        {
            foreach (ref var tile in hashes.AsSpan((row * columns) + left, width))
                tile = HashCode.Combine(tile, own);
        }
    }

    private void FindRuns(int row)
    {
        for (var column = 0; column < columns; column++)
        {
            var start = column;
            // Changed columns 2 to 4 give one box, 64 pixels along and 96 wide. The tile that ends
            // a run is unchanged, so the outer loop may step over it.
            while (column < columns && hashes[(row * columns) + column] != hashesBefore[(row * columns) + column])
                column++;
            if (column > start)
                areas.Add(Box.At(start * Side, row * Side, (column - start) * Side, Side).Moved(origin));
        }
    }

    /// <summary>
    /// Top is the row after the last. On a screen 1280 wide, a quad from -640 to -600 becomes 0 to
    /// 40 and covers columns 0 and 1. Clamping keeps quads that hang over the edge within the
    /// arrays, and may leave a width of 0.
    /// </summary>
    private (int Left, int Bottom, int Width, int Top) TilesUnder(ReadOnlySpan<SpriteVertex> quad)
    {
        var (bounds, all) = (SpriteVertex.BoundsOf(quad).Moved(-origin), new Vector2(columns, rows));
        var from = Vector2.Clamp(Vector2.Truncate(bounds.Min / Side), Vector2.Zero, all);
        var to = Vector2.Clamp(Vector2.Truncate(bounds.Max / Side) + Vector2.One, from, all);
        return ((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)to.Y);
    }
}
