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

    private readonly Dictionary<string, AtlasPicture> pictures = Shipped()
        .SelectMany(atlas => ResourceStore.Required($"{IndexFolder}/{atlas}", IndexExtension, ReadIndex))
        .ToDictionary();

    /// <summary>The pages that hold many pictures, any of which may be wanted at any moment.</summary>
    public static IEnumerable<string> SharedPages => ResourceStore.PathsIn("AtlasPages", ".png").Where(page => !IsPainting(page));

    public static bool IsPainting(string page) => page.StartsWith(PaintingFolder, StringComparison.Ordinal);

    public static AtlasPicture? Find(string name) => Run.State<AtlasLibrary>().pictures.GetValueOrDefault(name);

    /// <summary>
    /// The listed atlases, once the list is known to name every index installed and nothing more. One installed that it leaves
    /// out means the list itself is damaged; one that it names and that is not there is either a lost index or a line too many,
    /// which look alike, so the message names both files.
    /// </summary>
    /// <exception cref="DamagedContentException">The list is missing or damaged, or an index that it names is missing.</exception>
    private static string[] Shipped()
    {
        var list = $"resources/{ListPath}{ListExtension}";
        var listed = ResourceStore.Required(ListPath, ListExtension, ReadList);
        var installed = ResourceStore.PathsIn(IndexFolder, IndexExtension).Select(index => index[(IndexFolder.Length + 1)..]).ToArray();
        if (installed.Except(listed).FirstOrDefault() is { } unlisted)
            throw new DamagedContentException(list, "cannot be read", new InvalidDataException($"It leaves out the atlas \"{unlisted}\"."));
        if (listed.Except(installed).FirstOrDefault() is { } lost)
            throw new DamagedContentException($"resources/{IndexFolder}/{lost}{IndexExtension}", $"is missing, though \"{list}\" lists it");
        return listed;
    }

    // One name to a line, as the build writes them, each line ended by a line break; a copy made for another system may end them in CR LF.
    private static string[] ReadList(byte[] file)
    {
        var text = Encoding.UTF8.GetString(file);
        string[] lines = [.. (text.EndsWith('\n') ? text[..^1] : text).Split('\n').Select(line => line.EndsWith('\r') ? line[..^1] : line)];
        var unnamed = Array.FindIndex(lines, line => !IsAtlasName(line));
        if (unnamed >= 0)
            throw new InvalidDataException($"Line {unnamed + 1} is not the name of an atlas.");
        var repeated = lines.Where((line, index) => Array.IndexOf(lines, line) != index).FirstOrDefault();
        return repeated is null ? lines : throw new InvalidDataException($"The atlas \"{repeated}\" is listed twice.");
    }

    /// <summary>Whether a line of the list is an atlas's name: letters, digits, '-' and '_', so never a path, a space or a control.</summary>
    public static bool IsAtlasName(string line) => line != "" && line.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    private static Dictionary<string, AtlasPicture> ReadIndex(byte[] file) => Rows(file)
        .Select(row => row.Split(',') is { Length: CellsInRow } cells ? cells : throw new InvalidDataException($"The row \"{row}\" is not whole."))
        .ToDictionary(cells => cells[0], ReadPicture);

    // Every atlas that the build writes holds at least one picture, so an empty index has lost its rows.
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
