/*
 * Meshes the zero surface of a distance field, negative inside, within a region. Mesh first
 * searches a large cube by halving it (Visit) and queues the cells near the surface. AddQuads then
 * empties the queue, while the vertices it asks for can queue further cells through MeanCrossing.
 * Samples, vertices and found cells are cached for one call, and Surface.Keep finally trims the
 * result to the region.
 */
using TripleBout.ContentBuilder.Fighters.Shapes;
using Cell = (int X, int Y, int Z);

namespace TripleBout.ContentBuilder.Fighters.Meshing;

/// <summary>Turns a shape into a fine mesh: one vertex in each grid cell that the surface crosses, and a quad around each crossed grid edge.</summary>
public sealed class SurfaceNets
{
    /// <summary>No shape reaches further from its origin than this.</summary>
    private const float Reach = 256;

    /// <summary>How many cells beyond the region are meshed, to be cut off exactly afterwards.</summary>
    private const float RegionMargin = 3.5f;

    /// <summary>Keeps grid points off the round numbers at which shapes are drawn.</summary>
    private static readonly Vector3 GridOffset = new(0.5f, 0.4871f, 0.5137f);

    /// <summary>
    /// Values at grid points, each of which is a corner of eight cells, so caching saves many calls
    /// to the shape.
    /// </summary>
    private readonly Dictionary<Cell, float> samples = [];
    private readonly Dictionary<Cell, int> vertices = [];
    /// <summary>
    /// Cells already considered, including those refused for lying outside the region, so none is
    /// queued twice.
    /// </summary>
    private readonly HashSet<Cell> found = [];
    private readonly Queue<Cell> pending = [];
    private readonly Surface surface = new();
    private readonly Field shape;
    private readonly Field region;
    private readonly float cellSize;
    private readonly Vector3 colour;

    private SurfaceNets(Field shape, Field region, float cellSize, Vector3 colour) =>
        (this.shape, this.region, this.cellSize, this.colour) = (shape, region, cellSize, colour);

    /// <summary>The part of the shape's surface that lies inside <paramref name="region"/>.</summary>
    public static Surface Mesh(Field shape, Field region, float cellSize, Vector3 colour)
    {
        var nets = new SurfaceNets(shape, region, cellSize, colour);
        // A power of two lets Visit halve the cube down to single cells: a cell size of 1.5 gives
        // 170, rounded up to 256 cells each way.
        var half = (int)BitOperations.RoundUpToPowerOf2((uint)(Reach / cellSize));
        nets.Visit((-half, -half, -half), 2 * half);
        while (nets.pending.TryDequeue(out var cell))
            nets.AddQuads(cell);
        nets.surface.Keep(region);
        return nets.surface;
    }

    /// <summary>
    /// Bits 0, 1 and 2 of corner step along X, Y and Z. A size of -1 steps back to a neighbouring
    /// cell instead.
    /// </summary>
    private static Cell Corner(Cell cell, int corner, int size = 1) =>
        (cell.X + (corner & 1) * size, cell.Y + (corner >> 1 & 1) * size, cell.Z + (corner >> 2) * size);

    private Vector3 PointOf(Cell cell) => (new Vector3(cell.X, cell.Y, cell.Z) + GridOffset) * cellSize;

    private float Sample(Cell cell) => samples.TryGetValue(cell, out var distance) ? distance : samples[cell] = shape(PointOf(cell));

    private void Visit(Cell cell, int size)
    {
        var centre = PointOf(cell) + new Vector3(size * cellSize / 2);
        var radius = size * cellSize * MathF.Sqrt(3) / 2;
        // The radius reaches from the cube's centre to its corners. If the distance to the surface
        // is greater, the cube cannot contain any of it and the whole branch is dropped; this
        // relies on the shape not overstating distances.
        if (MathF.Abs(shape(centre)) > radius || region(centre) > radius + RegionMargin * cellSize)
            return;
        if (size == 1)
        {
            Enqueue(cell);
            return;
        }

        for (var corner = 0; corner < 8; corner++)
            Visit(Corner(cell, corner, size / 2), size / 2);
    }

    private void Enqueue(Cell cell)
    {
        // The region test also stops the search from following the surface far beyond the part
        // wanted.
        if (found.Add(cell) && region(PointOf(cell)) < RegionMargin * cellSize)
            pending.Enqueue(cell);
    }

    private void AddQuads(Cell cell)
    {
        var inside = Sample(cell) < 0;
        // A cell handles only the three edges that start at its lowest corner, so each grid edge
        // belongs to one cell and gets one quad.
        for (var axis = 0; axis < 3; axis++)
        {
            // The comparison with 0 binds first, so this skips edges whose ends lie on the same
            // side.
            if (inside == Sample(Corner(cell, 1 << axis)) < 0)
                continue;
            var (u, v) = (1 << (axis + 1) % 3, 1 << (axis + 2) % 3);
            // The four cells around the edge, in an order that faces along the axis. That is
            // outwards when the start is inside; otherwise b and d swap to turn the quad over.
            var (a, b, c, d) = (Vertex(cell), Vertex(Corner(cell, u, -1)), Vertex(Corner(cell, u | v, -1)), Vertex(Corner(cell, v, -1)));
            if (!inside)
                (b, d) = (d, b);
            surface.Facets.Add(new Facet(a, b, c, colour));
            surface.Facets.Add(new Facet(a, c, d, colour));
        }
    }

    /// <summary>
    /// Each cell has one vertex, shared by its quads. The mean of its crossings is moved along the
    /// normal towards the surface.
    /// </summary>
    private int Vertex(Cell cell)
    {
        if (vertices.TryGetValue(cell, out var known))
            return known;

        var point = MeanCrossing(cell);
        var gradient = shape.Gradient(point, cellSize / 2);
        var steepness = MathF.Max(gradient.Length(), 1e-6f);
        // Where the field is flat there is no direction to take, so the normal points up.
        var normal = steepness > 1e-6f ? gradient / steepness : Vector3.UnitY;
        // Dividing by the steepness turns the value into a length: 0.2 at steepness 2 moves the
        // point 0.1. The clamp limits the move to a third of a cell.
        return vertices[cell] = surface.Add(point - normal * Math.Clamp(shape(point) / steepness, -cellSize / 3, cellSize / 3), normal);
    }

    private Vector3 MeanCrossing(Cell cell)
    {
        Span<float> distances = stackalloc float[8];
        for (var corner = 0; corner < 8; corner++)
            distances[corner] = Sample(Corner(cell, corner));

        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // Where from already has this bit, to equals from and the test below skips it,
                // which leaves the cell's twelve edges.
                var to = from | 1 << axis;
                if (distances[from] < 0 == distances[to] < 0)
                    continue;
                // Ends at -1 and 3 are crossed a quarter of the way along.
                sum += Vector3.Lerp(PointOf(Corner(cell, from)), PointOf(Corner(cell, to)), distances[from] / (distances[from] - distances[to]));
                count++;

                // Flared and pleated shapes overstate their distances, so the search misses some edges; following the surface finds them.
                Enqueue(Corner(cell, from));
            }
        }

        // The count is above 0 because AddQuads asks only for cells around a crossed edge.
        return sum / count;
    }
}
