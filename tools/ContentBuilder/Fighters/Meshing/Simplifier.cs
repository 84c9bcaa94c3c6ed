namespace TripleBout.ContentBuilder.Fighters.Meshing;

/// <summary>
/// Thins a surface by merging vertices into their neighbours, cheapest first. Vertices never move, so they keep their true
/// normals, and those on a border (a hem or a colour edge) merge only along it.
/// </summary>
public sealed class Simplifier
{
    private const float BorderStiffness = 4;

    /// <summary>Makes long edges dear even on flat ground, which leaves enough vertices for cloth and joints to bend.</summary>
    private const float LengthCost = 1.2e-5f;

    private const float LeastUprightness = 0.35f;

    private readonly Surface surface;
    private readonly List<Vector3> points;
    private readonly Facet[] facets;
    private readonly bool[] removed;
    private readonly List<int>[] fans;
    private readonly Quadric[] quadrics;
    private readonly float[] knownCosts;
    private readonly List<int> ring = [];
    private readonly List<int> border = [];

    public Simplifier(Surface surface)
    {
        (this.surface, points, facets) = (surface, surface.Points, [.. surface.Facets]);
        (removed, quadrics, knownCosts) = (new bool[facets.Length], new Quadric[points.Count], new float[points.Count]);
        fans = [.. points.Select(_ => new List<int>(8))];
        Count = facets.Length;
        for (var index = 0; index < facets.Length; index++)
        {
            var facet = facets[index];
            var area = AreaNormal(facet).Length() / 2;
            foreach (var vertex in (ReadOnlySpan<int>)[facet.A, facet.B, facet.C])
            {
                fans[vertex].Add(index);
                quadrics[vertex].AddPlane(points[vertex], surface.Normals[vertex], area / 3);
            }
        }

        for (var vertex = 0; vertex < points.Count; vertex++)
            StiffenBorder(vertex);
    }

    /// <summary>How many triangles are left.</summary>
    public int Count { get; private set; }

    /// <summary>Makes the merges that cost no more than <paramref name="limit"/>, and leaves the result in the surface.</summary>
    public void Thin(float limit)
    {
        // A vertex next to a merge waits for the next call, so that the mesh coarsens evenly.
        var waiting = new bool[points.Count];
        for (var vertex = 0; vertex < points.Count; vertex++)
        {
            if (waiting[vertex] || fans[vertex].Count == 0 || knownCosts[vertex] > limit)
                continue;
            if (CheapestTarget(vertex, limit) is not (var target and >= 0))
                continue;
            Merge(vertex, target);
            waiting[target] = true;
            foreach (var neighbour in ring)
                knownCosts[neighbour] = 0;
        }

        surface.Facets.Clear();
        surface.Facets.AddRange(facets.Where((_, index) => !removed[index]));
    }

    private Vector3 AreaNormal(Facet facet) => Vector3.Cross(points[facet.B] - points[facet.A], points[facet.C] - points[facet.A]);

    /// <summary>Fills <see cref="ring"/> with the vertex's neighbours and <see cref="border"/> with those it reaches along a border.</summary>
    private void Survey(int vertex)
    {
        ring.Clear();
        border.Clear();
        var fan = fans[vertex];
        Span<Facet> around = stackalloc Facet[fan.Count];
        for (var i = 0; i < fan.Count; i++)
            around[i] = facets[fan[i]].StartingAt(vertex);

        foreach (var facet in around)
        {
            var (isSmooth, isClosed) = (false, false);
            foreach (var other in around)
            {
                isSmooth |= other.C == facet.B && other.Colour == facet.Colour;
                isClosed |= other.B == facet.C;
            }

            ring.Add(facet.B);
            if (!isSmooth)
                border.Add(facet.B);
            if (isClosed)
                continue;
            ring.Add(facet.C);
            border.Add(facet.C);
        }
    }

    private void StiffenBorder(int vertex)
    {
        Survey(vertex);
        foreach (var neighbour in border)
        {
            var across = Vector3.Cross(points[neighbour] - points[vertex], surface.Normals[vertex]);
            if (across.Length() is var length and > 1e-5f)
                quadrics[vertex].AddPlane(points[vertex], across / length, length * BorderStiffness / 2);
        }
    }

    private int CheapestTarget(int vertex, float limit)
    {
        Survey(vertex);
        var (best, bestCost) = (-1, float.MaxValue);
        foreach (var target in border.Count == 0 ? ring : border)
        {
            var squared = Vector3.DistanceSquared(points[vertex], points[target]);
            var cost = (float)(quadrics[vertex].ErrorAt(points[target]) + quadrics[target].ErrorAt(points[target]));
            cost += LengthCost * squared * squared * squared + (border.Count > 2 ? BorderStiffness * squared : 0);
            if (cost < bestCost && (cost > limit || CanMerge(vertex, target)))
                (best, bestCost) = (target, cost);
        }

        knownCosts[vertex] = bestCost;
        return bestCost <= limit ? best : -1;
    }

    private bool CanMerge(int vertex, int target)
    {
        var shared = 0;
        foreach (var index in fans[vertex])
        {
            var facet = facets[index].StartingAt(vertex);
            if (facet.Has(target))
                shared++;
            else if (Uprightness(facet with { A = target }) is var after and < LeastUprightness && after < Uprightness(facet))
                return false;
        }

        // Any further common neighbour means that the merge would pinch the surface.
        var common = 0;
        foreach (var neighbour in ring)
        {
            if (neighbour != target && AreJoined(target, neighbour))
                common++;
        }

        return common <= shared && fans[vertex].Count + fans[target].Count > 2 * shared + (border.Count == 0 ? 2 : 0);
    }

    private bool AreJoined(int first, int second)
    {
        foreach (var index in fans[first])
        {
            if (facets[index].Has(second))
                return true;
        }

        return false;
    }

    /// <summary>1 for a triangle that faces the way the shape does at its corners, 0 or less for one on edge or turned over.</summary>
    private float Uprightness(Facet facet)
    {
        var (facing, normals) = (AreaNormal(facet), surface.Normals);
        facing /= facing.Length() + 1e-6f;
        float At(int corner) => Vector3.Dot(facing, normals[corner]);
        return MathF.Min(At(facet.A), MathF.Min(At(facet.B), At(facet.C)));
    }

    private void Merge(int vertex, int target)
    {
        foreach (var index in fans[vertex])
        {
            var facet = facets[index].StartingAt(vertex);
            if (facet.Has(target))
            {
                fans[facet.B].Remove(index);
                fans[facet.C].Remove(index);
                removed[index] = true;
                Count--;
            }
            else
            {
                facets[index] = facet with { A = target };
                fans[target].Add(index);
            }
        }

        fans[vertex].Clear();
        quadrics[target].Add(quadrics[vertex]);
    }
}
