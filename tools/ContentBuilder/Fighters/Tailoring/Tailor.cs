using TripleBout.ContentBuilder.Fighters.Meshing;
using TripleBout.ContentBuilder.Fighters.Recipes;
using TripleBout.ContentBuilder.Fighters.Shapes;

namespace TripleBout.ContentBuilder.Fighters.Tailoring;

/// <summary>Gives each shell of an outfit its surface: meshed finely, cut where it is covered, painted, thinned to the budget and hemmed.</summary>
public static class Tailor
{
    public const int TriangleBudget = 8400;

    private const float BodyCell = 1.1f;
    private const float HeadCell = 0.75f;
    private const float DecalCell = 0.35f;

    /// <summary>A covered surface runs on this far under the hem of its cover, so that no pose opens a gap.</summary>
    private const float Underlap = 1.6f;

    private const float LeastCoverDepth = 0.45f;
    private const float ClothThickness = 0.7f;
    private const float HemShade = 0.55f;
    private const float HemBevel = 0.7f;
    private const float HairlineBevel = 0.25f;
    private const float DeepestHem = 8;

    public static void Make(Outfit outfit)
    {
        foreach (var shell in outfit.Shells)
            shell.Surface = MeshOf(shell, outfit);
        Thin(outfit.Shells);
        foreach (var shell in outfit.Shells)
            Hem(shell, outfit.SkinUnder(shell).Shape);
    }

    private static Surface MeshOf(Shell shell, Outfit outfit)
    {
        var cell = (shell.IsDecal ? DecalCell : shell.Part == BodyPart.Head ? HeadCell : BodyCell) / shell.Detail;
        var surface = SurfaceNets.Mesh(shell.Shape, shell.Keep ?? (_ => -1000), cell, shell.Colour);
        foreach (var cover in outfit.Shells.Where(other => Covers(other, shell, outfit)))
        {
            var inside = cover.Shape.Grow(-LeastCoverDepth);
            surface.Keep((cover.Keep is null ? inside : inside.Within(cover.Keep.Grow(-Underlap))).Inverted());
        }

        foreach (var (region, colour) in shell.Paints)
            surface.Paint(region, colour);
        return surface;
    }

    /// <summary>Only the skin and fitted garments hide what is under them: cutting around small solids adds more than it saves.</summary>
    private static bool Covers(Shell cover, Shell shell, Outfit outfit) =>
        cover != shell && cover.Part == shell.Part && cover.Side == shell.Side && cover.Binding == shell.Binding
        && !cover.IsDecal && cover.Lining is null && (cover.Keep is not null || cover == outfit.SkinUnder(shell));

    /// <summary>All shells give up triangles at the same, slowly rising price, so that the budget goes where it shows.</summary>
    private static void Thin(List<Shell> shells)
    {
        var simplifiers = shells.ConvertAll(shell => new Simplifier(shell.Surface));
        var count = int.MaxValue;
        for (var price = 1e-3f; count > TriangleBudget && price < 1e4f; price *= count > 2 * TriangleBudget ? 1.7f : 1.12f)
        {
            foreach (var (shell, simplifier) in shells.Zip(simplifiers))
                simplifier.Thin(price / Importance(shell));
            count = shells.Sum(shell => shell.Surface.Facets.Count * (shell.Lining is null ? 1 : 2));
            if (count < 2 * TriangleBudget)
                count += shells.Sum(shell => 2 * HemOf(shell).Count);
        }
    }

    private static float Importance(Shell shell) => shell.Detail * (shell.IsDecal ? 120 : shell.Part == BodyPart.Head ? 3 : 1);

    private static List<Facet> HemOf(Shell shell) => shell.Keep is not { } keep || shell.IsDecal
        ? []
        : shell.Surface.OpenEdges().FindAll(edge => keep(shell.Surface.Points[edge.A]) + keep(shell.Surface.Points[edge.B]) > -Underlap);

    /// <summary>For each vertex of a hem, the way along the cloth and off its edge.</summary>
    private static Dictionary<int, Vector3> Outwards(Surface surface, List<Facet> hem)
    {
        Dictionary<int, Vector3> outwards = [];
        foreach (var edge in hem)
        {
            foreach (var end in (int[])[edge.A, edge.B])
                outwards[end] = outwards.GetValueOrDefault(end) + Vector3.Cross(surface.Points[edge.B] - surface.Points[edge.A], surface.Normals[end]);
        }

        return outwards;
    }

    /// <summary>Bevels the open edge inwards in a darker shade, which gives cloth a thickness and an inked edge.</summary>
    private static void Hem(Shell shell, Field skin)
    {
        var surface = shell.Surface;
        var (hem, outer) = (HemOf(shell), surface.Facets.ToArray());
        var sunk = new Dictionary<(int, float), int>();
        var outwards = Outwards(surface, hem);
        var bevel = shell.Part == BodyPart.Head ? HairlineBevel : HemBevel;
        foreach (var edge in hem)
        {
            var shade = Palette.Darker(edge.Colour) * HemShade;
            surface.Facets.Add(new Facet(edge.B, edge.A, Sunk(edge.A, 1), shade));
            surface.Facets.Add(new Facet(edge.B, Sunk(edge.A, 1), Sunk(edge.B, 1), shade));
        }

        if (shell.Lining is { } lining)
            surface.Facets.AddRange(outer.Select(facet => new Facet(Sunk(facet.A, -1), Sunk(facet.C, -1), Sunk(facet.B, -1), lining)));

        int Sunk(int vertex, float facing)
        {
            if (sunk.TryGetValue((vertex, facing), out var known))
                return known;
            var (point, normal) = (surface.Points[vertex], surface.Normals[vertex]);
            var depth = shell.Lining is null ? Math.Clamp(skin(point) * 1.15f + LeastCoverDepth, ClothThickness, DeepestHem) : ClothThickness;
            var beyond = outwards.GetValueOrDefault(vertex);
            beyond /= beyond.Length() + 1e-6f;
            var tilted = Vector3.Normalize(normal * facing + (facing > 0 ? beyond : Vector3.Zero));
            return sunk[(vertex, facing)] = surface.Add(point - normal * depth + beyond * bevel, tilted);
        }
    }
}
