/*
 * Holds what ShapeParser reads for one word and hands it to that word's maker in the form it asks
 * for. The parser adds the receiver before any shape in the brackets, and the maker then reads by
 * index. Missing or miscounted arguments raise a FormatException while the text is parsed, before
 * any point is measured.
 */
namespace TripleBout.ContentBuilder.Fighters.Shapes;

/// <summary>The arguments that a word of the shape language was given: its numbers and its shapes, each in order.</summary>
public sealed class ShapeCall(string word)
{
    public List<float> Numbers { get; } = [];

    public List<Field> Shapes { get; } = [];

    public Field Shape => ShapeAt(0);

    /// <summary>
    /// Going through Shape makes an empty list fail with the word's own message; Blend needs at
    /// least one shape.
    /// </summary>
    public Field[] AllShapes => [Shape, .. Shapes.Skip(1)];

    public float this[int index] => index < Numbers.Count ? Numbers[index] : throw new FormatException($"\"{word}\" needs more numbers.");

    public Field ShapeAt(int index) => index < Shapes.Count ? Shapes[index] : throw new FormatException($"\"{word}\" needs a shape to work on.");

    public Vector3 Point(int index) => new(this[index], this[index + 1], this[index + 2]);

    public Vector3 PointOrOrigin(int index) => index < Numbers.Count ? Point(index) : Vector3.Zero;

    /// <summary>Three sizes, or one last number for all three.</summary>
    public Vector3 Size(int index) => Numbers.Count == index + 1 ? new Vector3(this[index]) : Point(index);

    public Vector2[] Corners() => [.. Groups(size: 2, least: 3).Select(group => new Vector2(group))];

    public Vector4[] Knots() => [.. Groups(size: 4, least: 2).Select(group => new Vector4(group))];

    /// <summary>
    /// From x, y and radius: 3 4 2 becomes (3, 4, 0, 2), because Rod reads the radius from W.
    /// </summary>
    public Vector4[] FlatKnots() => [.. Groups(size: 3, least: 2).Select(group => new Vector4(group[0], group[1], 0, group[2]))];

    private IEnumerable<float[]> Groups(int size, int least) => Numbers.Count % size == 0 && Numbers.Count >= size * least
        ? Numbers.Chunk(size)
        : throw new FormatException($"\"{word}\" needs {least} or more groups of {size} numbers.");
}
