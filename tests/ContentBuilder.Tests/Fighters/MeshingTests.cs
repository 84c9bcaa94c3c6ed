/*
 * Meshes shapes written in the shape language and checks what thinning, painting and cutting do to
 * the result. Each test gets a fresh surface from Mesh, on cells of size 1, and changes it in
 * place, with Thin as the last change. The checks rest on open edges, volume, area and corner
 * heights, because the exact facets depend on the simplifier.
 */
using TripleBout.ContentBuilder.Fighters.Meshing;
using TripleBout.ContentBuilder.Fighters.Shapes;

namespace TripleBout.ContentBuilder.Tests.Fighters;

public sealed class MeshingTests
{
    private const float Radius = 10;

    [Theory]
    [InlineData("ball(0 0 0; 10)")]
    [InlineData("ring(0 0 0; 10 3)")]
    [InlineData("ball(0 0 0; 12).pleats(3 8 -4 4)")]
    public void A_solid_is_closed_and_faces_outwards_before_and_after_thinning(string shape)
    {
        var surface = Mesh(shape);
        var (facets, volume) = (surface.Facets.Count, Volume(surface));
        Assert.Empty(surface.OpenEdges());

        Thin(surface);

        Assert.Empty(surface.OpenEdges());
        Assert.InRange(surface.Facets.Count, 20, facets / 4);
        // A surface that faced inwards would have a negative volume, which puts the lower bound
        // above the upper one, so this line checks the facing too.
        Assert.InRange(Volume(surface), 0.85f * volume, 1.05f * volume);
    }

    [Theory]
    [InlineData(-3, 4)]
    [InlineData(2.1f, 2.5f)]
    public void A_painted_band_keeps_its_exact_edges_even_when_it_is_thinner_than_a_cell(float from, float to)
    {
        var surface = Mesh("ball(0 0 0; 10)");
        // The function is negative inside the band and zero on its edges: for 2.1 to 2.5, a height
        // of 2.4 gives -0.1 and a height of 3 gives 0.5.
        surface.Paint(point => MathF.Abs(point.Y - (from + to) / 2) - (to - from) / 2, Vector3.UnitX);
        Thin(surface);

        var painted = surface.Facets.FindAll(facet => facet.Colour == Vector3.UnitX);
        var corners = painted.SelectMany(facet => new[] { facet.A, facet.B, facet.C });
        Assert.All(corners, corner => Assert.InRange(surface.Points[corner].Y, from - 0.05f, to + 0.05f));
        // A band on a sphere has the area 2πR times its height, wherever it lies: about 440 for -3
        // to 4. Radius must match the ball meshed above.
        Assert.InRange(painted.Sum(facet => AreaNormal(surface, facet).Length()) / (MathF.Tau * Radius * (to - from)), 0.85f, 1.15f);
        Assert.Empty(surface.OpenEdges());
    }

    [Fact]
    public void A_cut_surface_is_open_only_along_the_cut()
    {
        var surface = Mesh("ball(0 0 0; 10)");
        surface.Keep(point => 3 - point.Y);
        Thin(surface);

        // Needed because the check of all edges below would also pass on an empty list.
        Assert.NotEmpty(surface.OpenEdges());
        Assert.All(surface.OpenEdges(), edge => Assert.Equal(3, surface.Points[edge.A].Y, tolerance: 0.01f));
    }

    private static Surface Mesh(string shape) => SurfaceNets.Mesh(ShapeParser.Parse(shape, _ => null), _ => -1000, cellSize: 1, Vector3.One);

    private static void Thin(Surface surface)
    {
        var simplifier = new Simplifier(surface);
        // The price climbs in 29 passes from 0.001 to about 1.55, so cheap changes are made before
        // dear ones.
        for (var price = 1e-3f; price < 2; price *= 1.3f)
            simplifier.Thin(price);
    }

    private static Vector3 AreaNormal(Surface surface, Facet facet) =>
        Vector3.Cross(surface.Points[facet.B] - surface.Points[facet.A], surface.Points[facet.C] - surface.Points[facet.A]) / 2;

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each facet, which gives the enclosed
    /// volume only while the surface is closed.
    /// </summary>
    private static float Volume(Surface surface) => surface.Facets.Sum(facet => Vector3.Dot(surface.Points[facet.A], AreaNormal(surface, facet)) / 3);
}
