/*
 * Holds a mesh as points, normals and index triangles, and splits its triangles along the zero
 * line of a field. Keep and Paint both call Cut first, which adds vertices on that line, and then
 * drop or recolour whole triangles by the depths Cut returns. Negative depth is inside. Points are
 * only ever appended by this class, so vertex indices stay valid through each operation.
 */
using TripleBout.ContentBuilder.Fighters.Shapes;

namespace TripleBout.ContentBuilder.Fighters.Meshing;

/// <summary>A triangle mesh that can be cut and painted exactly along the boundary of a shape, which is what keeps colour edges crisp.</summary>
public sealed class Surface
{
    private const int RefiningRounds = 2;
    /// <summary>
    /// How far the field may stray from a straight line at an edge's middle before the edge is
    /// halved.
    /// </summary>
    private const float StraightEnough = 0.04f;

    /// <summary>
    /// Runs parallel to Normals: one index serves both, so add through Add.
    /// </summary>
    public List<Vector3> Points { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>
    /// Cutting and painting replace this list, so a reference held across those calls goes stale.
    /// </summary>
    public List<Facet> Facets { get; private set; } = [];

    public int Add(Vector3 point, Vector3 normal)
    {
        Points.Add(point);
        Normals.Add(normal);
        return Points.Count - 1;
    }

    /// <summary>Drops everything outside the region.</summary>
    public void Keep(Field region)
    {
        // Only triangles go; the points they used stay in the list, unused.
        var depths = Cut(region);
        Facets.RemoveAll(facet => !IsInside(facet, depths));
    }

    public void Paint(Field region, Vector3 colour)
    {
        var depths = Cut(region);
        Facets = Facets.ConvertAll(facet => IsInside(facet, depths) ? facet with { Colour = colour } : facet);
    }

    /// <summary>The edges with a triangle on one side only, each as the A-B edge of that triangle.</summary>
    public List<Facet> OpenEdges()
    {
        // Neighbours with the same winding run along their common edge in opposite directions, so
        // an edge whose reverse is absent has no triangle on its other side.
        var edges = Facets.SelectMany(facet => new[] { facet, facet.Rolled(), facet.Rolled().Rolled() }).ToList();
        var present = edges.Select(edge => (edge.A, edge.B)).ToHashSet();
        return edges.FindAll(edge => !present.Contains((edge.B, edge.A)));
    }

    /// <summary>
    /// Cut puts vertices of depth 0 on the boundary, so the sum takes its sign from the corners off
    /// it: 0, 0 and -0.2 count as inside.
    /// </summary>
    private static bool IsInside(Facet facet, List<float> depths) => depths[facet.A] + depths[facet.B] + depths[facet.C] < 0;

    /// <summary>
    /// Returns the field's value at each point. The list grows in step with Points while edges are
    /// split.
    /// </summary>
    private List<float> Cut(Field region)
    {
        var depths = Points.ConvertAll(point => region(point));

        // A line thinner than a triangle, or a sharp corner, would slip between the vertices: halve the edges there first.
        for (var round = 0; round < RefiningRounds; round++)
        {
            SplitEdges(depths, (a, b) =>
            {
                var middle = region((Points[a] + Points[b]) / 2);
                var isBent = MathF.Abs(middle - (depths[a] + depths[b]) / 2) > StraightEnough;
                return isBent && MathF.Abs(middle) < Vector3.Distance(Points[a], Points[b]) / 2 ? (0.5f, middle) : null;
            });
        }

        // Depths -0.3 and 0.1 cross zero at 0.3 / 0.4 = 0.75 of the way. The new depth is set to
        // exactly 0, so rounding cannot put the vertex on either side.
        SplitEdges(depths, (a, b) => depths[a] * depths[b] < 0 ? (depths[a] / (depths[a] - depths[b]), 0) : null);
        return depths;
    }

    /// <summary>
    /// Splits each edge for which choose gives a place. Decisions are stored per edge, including -1
    /// for no split, so both triangles at an edge share one new vertex and no crack opens.
    /// </summary>
    private void SplitEdges(List<float> depths, Func<int, int, (float Along, float Depth)?> choose)
    {
        var firstNew = Points.Count;
        var splits = new Dictionary<(int, int), int>();
        var result = new List<Facet>(Facets.Count);
        Facets.ForEach(Divide);
        Facets = result;

        void Divide(Facet facet)
        {
            for (var edge = 0; edge < 3; edge++, facet = facet.Rolled())
            {
                if (SplitOf(Math.Min(facet.A, facet.B), Math.Max(facet.A, facet.B)) is var middle and >= 0)
                {
                    // Both halves keep the winding and are examined again for their remaining
                    // edges. This ends because edges that touch a new vertex are not split in the
                    // same pass.
                    Divide(facet with { B = middle });
                    Divide(facet with { A = middle });
                    return;
                }
            }

            result.Add(facet);
        }

        int SplitOf(int a, int b)
        {
            // The caller passes the larger index as b, so this one test finds new vertices. The
            // second test skips edges whose mean depth exceeds their length, as the boundary
            // should be too far off to matter.
            if (b >= firstNew || MathF.Abs(depths[a] + depths[b]) > 2 * Vector3.Distance(Points[a], Points[b]))
                return -1;
            if (splits.TryGetValue((a, b), out var known))
                return known;
            if (choose(a, b) is not var (along, depth))
                return splits[(a, b)] = -1;
            // Must be paired with the Add below, or depths and Points lose their common index.
            depths.Add(depth);
            return splits[(a, b)] = Add(Vector3.Lerp(Points[a], Points[b], along), Vector3.Lerp(Normals[a], Normals[b], along));
        }
    }
}
