using TripleBout.ContentBuilder.Pipeline;
using TripleBout.LibraryCompiler;

namespace TripleBout.ContentBuilder.Fighters.Recipes;

/// <summary>The builds and the pieces that all fighters share.</summary>
public sealed class Wardrobe
{
    public const string Folder = "content/wardrobe";

    private const string BuildsFile = Folder + "/builds.yaml";
    private const int DeepestNesting = 8;

    /// <summary>What a wearer may say about any piece; it is handed on to each of the piece's layers.</summary>
    private static readonly string[] Inherited = ["side"];

    private readonly Dictionary<string, WardrobePiece> pieces = [];
    private readonly Dictionary<string, BodyBuild> builds;

    public Wardrobe(SourceTree sources)
    {
        builds = sources.ReadYaml<Dictionary<string, BodyBuild>>(BuildsFile);
        foreach (var file in sources.Files(Folder, "*.yaml").Where(file => file != BuildsFile))
        {
            foreach (var (name, piece) in sources.ReadYaml<Dictionary<string, WardrobePiece>>(file, new EntryReader(file)))
            {
                if (!pieces.TryAdd(name, piece))
                    throw new ContentFault(file, $"There is another piece named \"{name}\".");
            }
        }
    }

    public BodyBuild Build(string name, string wantedBy) =>
        builds.GetValueOrDefault(name) ?? throw new ContentFault(wantedBy, $"Unknown build \"{name}\".");

    /// <summary>The named shapes of a fighter: its own, then its build's, then those of the builds that one is like.</summary>
    public Dictionary<string, string> ShapesOf(FighterRecipe recipe, string file)
    {
        var shapes = new Dictionary<string, string>(recipe.Shapes);
        HashSet<string> seen = [];
        for (var name = recipe.Build; name is not null && seen.Add(name); name = builds[name].Like)
        {
            foreach (var (key, shape) in Build(name, file).Shapes)
                shapes.TryAdd(key, shape);
        }

        return shapes;
    }

    /// <summary>The layers with every `wear` replaced by the shells and paint of that piece.</summary>
    public IEnumerable<Entry> Unfold(IEnumerable<Entry> layers, int depth = 0) =>
        layers.SelectMany(layer => layer.Find("wear") is null ? [layer] : Unfold(LayersOf(layer, depth), depth + 1));

    private IEnumerable<Entry> LayersOf(Entry worn, int depth)
    {
        var piece = pieces.GetValueOrDefault(worn["wear"]) ?? throw worn.Fault($"Unknown piece \"{worn["wear"]}\".");
        if (depth > DeepestNesting)
            throw worn.Fault($"The piece \"{worn["wear"]}\" wears itself.");
        worn.AllowOnly(["wear", .. Inherited, .. piece.With.Keys]);

        var settings = new Dictionary<string, string>();
        foreach (var (key, usual) in piece.With)
            settings[key] = worn.Find(key) ?? worn.Fill(usual, settings);

        return piece.Layers.Select(layer =>
        {
            var values = layer.Values.ToDictionary(pair => pair.Key, pair => layer.Fill(pair.Value, settings));
            foreach (var key in Inherited.Where(worn.Values.ContainsKey))
                values.TryAdd(key, worn[key]);
            return layer with { Values = values };
        });
    }
}
