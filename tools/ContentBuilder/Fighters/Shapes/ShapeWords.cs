/*
 * Maps each word to a maker that turns its parsed arguments into a Field. ShapeParser looks here
 * before it tries the named shapes, so a word in this table hides a named shape of the same name.
 * A maker runs during parsing and takes its numbers and shapes from the ShapeCall then; the Field
 * it returns runs for every point measured.
 */
namespace TripleBout.ContentBuilder.Fighters.Shapes;

/// <summary>Every word of the shape language. content/wardrobe/README.md lists them for the people who use them.</summary>
public static class ShapeWords
{
    /// <summary>
    /// Oval takes its height from the last number, so 0 150 8 is a circle and 0 150 8 9 has radii 8
    /// and 9. Edge leaves a band centred on the surface: 2 keeps distances from -1 to 1. Row makes
    /// at least one copy, because joining none would throw.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<ShapeCall, Field>> All { get; } = new Dictionary<string, Func<ShapeCall, Field>>
    {
        // Solids
        ["ball"] = call => Solids.Ball(call.Point(0), call.Size(3)),
        ["box"] = call => Solids.Box(call.Point(0), call.Point(3), call[6]),
        ["ring"] = call => Solids.Ring(call.Point(0), call[3], call[4]),
        ["rod"] = call => Solids.Rod(call.Knots()),
        ["curve"] = call => Solids.Curve(call.Knots()),

        // Drawings in x and y, which reach through all z
        ["polygon"] = call => Solids.Polygon(call.Corners()),
        ["blob"] = call => Solids.Blob(call.Corners()),
        ["oval"] = call => Flat(Solids.Ball(new Vector3(call[0], call[1], 0), new Vector3(call[2], call.Numbers[^1], call[2]))),
        ["stroke"] = call => Flat(Solids.Curve(call.FlatKnots())),
        ["line"] = call => Flat(Solids.Rod(call.FlatKnots())),

        // Regions
        ["x"] = call => Slab(Vector3.UnitX, call[0], call[1]),
        ["y"] = call => Slab(Vector3.UnitY, call[0], call[1]),
        ["z"] = call => Slab(Vector3.UnitZ, call[0], call[1]),
        ["above"] = call => Beyond(Vector3.UnitY, call[0]),
        ["below"] = call => Beyond(Vector3.UnitY, call[0]).Inverted(),
        ["ahead"] = call => Beyond(Vector3.UnitZ, call[0]),
        ["behind"] = call => Beyond(Vector3.UnitZ, call[0]).Inverted(),
        ["all"] = _ => _ => -1000,
        ["nothing"] = _ => _ => 1000,
        ["teeth"] = call => Solids.Teeth(call[0], call[1], call[2]),
        ["stripes"] = call => Solids.Stripes(call[0], call[1]),

        // Changes to shapes
        ["blend"] = call => Sculpting.Blend(call[0], call.AllShapes),
        ["meet"] = call => Sculpting.Meet(call[0], call.AllShapes),
        ["carve"] = call => Sculpting.Meet(call[0], [call.Shape, call.ShapeAt(1).Inverted()]),
        ["grow"] = call => call.Shape.Grow(call[0]),
        ["edge"] = call => call.Shape.Grow(call[0] / 2).Minus(call.Shape.Grow(-call[0] / 2)),
        ["flare"] = call => call.Shape.Flare(call[0], call[1], call[2]),
        ["drape"] = call => call.Shape.Drape(call[0], call[1]),
        ["pleats"] = call => call.Shape.Pleats(call[0], call[1], call[2], call[3]),
        ["move"] = call => call.Shape.Moved(call.Point(0)),
        ["turn"] = call => call.Shape.Turned(call.Point(0), call.PointOrOrigin(3)),
        ["scale"] = call => call.Shape.Scaled(call.Size(0), call.PointOrOrigin(3)),
        ["sideways"] = call => call.Shape.Turned(new Vector3(0, -90, 0), Vector3.Zero),
        ["lathe"] = call => call.Shape.Lathe(),
        ["mirror"] = call => call.Shape.Mirrored(),
        ["around"] = call => call.Shape.Around(call[0]),
        ["row"] = call => call.Shape.Row(Math.Max(1, (int)call[0]), call.Point(1)),
        ["onFront"] = call => call.Shape.Pinned(call.ShapeAt(1), call[0], call[1]),
    };

    /// <summary>
    /// Measures every point as if it lay at z = 0, so the section there reaches through all depths.
    /// </summary>
    private static Field Flat(Field shape) => point => shape(point with { Z = 0 });

    /// <summary>
    /// Negative past the start: above(96) gives -4 at y = 100.
    /// </summary>
    private static Field Beyond(Vector3 axis, float start) => point => start - Vector3.Dot(point, axis);

    /// <summary>
    /// Distance from the middle less half the width, so the ends may come in either order: y(90
    /// 110) gives -5 at 95.
    /// </summary>
    private static Field Slab(Vector3 axis, float from, float to) =>
        point => MathF.Abs(Vector3.Dot(point, axis) - (from + to) / 2) - MathF.Abs(to - from) / 2;
}
