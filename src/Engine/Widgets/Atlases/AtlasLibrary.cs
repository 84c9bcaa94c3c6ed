using System.Globalization;
using System.Text;
using TripleBout.Engine.Storage;

namespace TripleBout.Engine.Widgets.Atlases;

/// <summary>Every picture of every atlas, by name alone.</summary>
public sealed class AtlasLibrary
{
    /// <summary>Where the pages lie that hold one large picture each, such as a backdrop.</summary>
    public const string PaintingFolder = "AtlasPages/Paintings/";

    /// <summary>The folder of the indices, and of the list of every atlas that the game ships.</summary>
    public const string IndexFolder = "Atlases";

    /// <summary>The list of atlases, one to a line. A missing index is then named, where a folder's listing would not know it was ever there.</summary>
    public const string ListPath = $"{IndexFolder}/Shipped";

    public const string ListExtension = ".txt";

    private const string IndexExtension = ".csv";
    private const int CellsInRow = 14;

    private readonly Dictionary<string, AtlasPicture> pictures = ResourceStore.Required(ListPath, ListExtension, Rows)
        .SelectMany(atlas => ResourceStore.Required($"{IndexFolder}/{atlas}", IndexExtension, ReadIndex))
        .ToDictionary();

    /// <summary>The pages that hold many pictures, any of which may be wanted at any moment.</summary>
    public static IEnumerable<string> SharedPages => ResourceStore.PathsIn("AtlasPages", ".png").Where(page => !IsPainting(page));

    public static bool IsPainting(string page) => page.StartsWith(PaintingFolder, StringComparison.Ordinal);

    public static AtlasPicture? Find(string name) => Run.State<AtlasLibrary>().pictures.GetValueOrDefault(name);

    private static Dictionary<string, AtlasPicture> ReadIndex(byte[] file) => Rows(file)
        .Select(row => row.Split(',') is { Length: CellsInRow } cells ? cells : throw new InvalidDataException($"The row \"{row}\" is not whole."))
        .ToDictionary(cells => cells[0], ReadPicture);

    // Every atlas that the build writes holds at least one picture, so an empty list or index has lost its rows.
    private static string[] Rows(byte[] file) => Encoding.UTF8.GetString(file).Split('\n', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } rows
        ? rows
        : throw new InvalidDataException("The file holds no row.");

    // Name, page, the page's size, the picture's place and size in pixels, its size in units, its four borders.
    private static AtlasPicture ReadPicture(string[] cells)
    {
        ReadOnlySpan<float> numbers = Array.ConvertAll(cells[2..], cell => float.Parse(cell, CultureInfo.InvariantCulture));
        var texture = TextureArea(new Vector2(numbers), new Vector2(numbers[2..]), new Vector2(numbers[4..]));
        return new AtlasPicture(cells[1], texture, new Vector2(numbers[6..]), new Vector4(numbers[8..]));
    }

    /// <summary>From pixels counted down from a page's top left, to the texture points of the bottom left and top right corners.</summary>
    internal static Box TextureArea(Vector2 pageSize, Vector2 corner, Vector2 size) =>
        new((corner + size with { X = 0 }) / pageSize, (corner + size with { Y = 0 }) / pageSize);
}
