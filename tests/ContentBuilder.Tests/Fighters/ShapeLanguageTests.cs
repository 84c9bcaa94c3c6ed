/*
 * Parses shape texts and samples the resulting field at single points, where a distance is
 * positive outside the solid and negative inside. Malformed texts must raise a FormatException
 * whose message names the mistake. Both tests go through Parse, which supplies the one named
 * shape, "pea".
 */
using TripleBout.ContentBuilder.Fighters.Shapes;

namespace TripleBout.ContentBuilder.Tests.Fighters;

public sealed class ShapeLanguageTests
{
    /// <summary>
    /// Operators combine distances and do not measure again. At (0 9 0), "pea + ball(0 9 0; 2)"
    /// gives min(8, -2) = -2, and taking away above(5) gives max(-2, 4) = 4, although the pea's
    /// surface is 8 away. The brackets in the last row matter: without them the origin would give
    /// 5, not -1.
    /// </summary>
    [Theory]
    [InlineData("ball(0 0 0; 5)", 0, 8, 0, 3)]
    [InlineData("ball(0 0 0; 5).grow(2).move(0 -1 0)", 0, 8, 0, 2)]
    [InlineData("rod(0 0 0 4; 0 -20 0 4)", 6, -10, 0, 2)]
    [InlineData("rod(0 0 0 1; 0 10 0 1).turn(90 0 0)", 0, 0, 13, 2)]
    [InlineData("ball(10 0 0; 2).mirror", -10, 0, 0, -2)]
    [InlineData("ball(0 0 10; 2).around(4)", -10, 0, 0, -2)]
    [InlineData("polygon(0 0; 10 0; 10 10; 0 10).sideways", 99, 5, 8, -2)]
    [InlineData("ball(0 0 0; 1).onFront(pea.grow(7); 0 0)", 0, 0, 8, -1)]
    [InlineData("pea + ball(0 9 0; 2) - above(5)", 0, 9, 0, 4)]
    [InlineData("pea + (ball(0 9 0; 2) & above(5))", 0, 0, 0, -1)]
    public void A_shape_gives_the_distance_to_its_surface(string text, float x, float y, float z, float distance) =>
        Assert.Equal(distance, Parse(text)(new Vector3(x, y, z)), tolerance: 0.01f);

    [Theory]
    [InlineData("bal(0 0 0; 5)", "Unknown shape \"bal\"")]
    [InlineData("ball(0 0)", "needs more numbers")]
    [InlineData("rod(0 0 0 1; 0 5 0)", "groups of 4")]
    [InlineData("grow(2)", "needs a shape")]
    [InlineData("ball(0 0 0; 5", "ends too early")]
    [InlineData("(pea + pea", "not closed")]
    [InlineData("pea pea", "Unexpected \"pea\"")]
    public void A_malformed_shape_says_what_is_wrong(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Parse(text)).Message);

    /// <summary>
    /// The null for other names is what leaves "bal" to be reported as unknown.
    /// </summary>
    private static Field Parse(string text) => ShapeParser.Parse(text, name => name == "pea" ? Solids.Ball(Vector3.Zero, Vector3.One) : null);
}
