/*
 * Turns a recipe into the list of shells that a fighter is made of, all within the constructor.
 * The bare body and then the recipe's layers are unfolded into entries, and each entry either adds
 * shells or paints shells already there, so their order decides the result. Paint that names no
 * part lands on the shells in latest, which passes from one entry to the next. Shape texts are
 * parsed into fields, and a name inside one leads back to the parser through ReadNamed.
 */
using TripleBout.ContentBuilder.Fighters.Recipes;
using TripleBout.ContentBuilder.Fighters.Shapes;

namespace TripleBout.ContentBuilder.Fighters.Tailoring;

/// <summary>A recipe's layers, read into shells with their paint.</summary>
public sealed class Outfit
{
    private const float UsualTrimWidth = 2.4f;

    private static readonly string[] ShellKeys = ["on", "side", "shape", "decal", "keep", "colour", "trim", "trimWidth", "lining", "bind", "detail"];
    private static readonly string[] PaintKeys = ["on", "side", "paint", "colour"];

    private readonly Dictionary<string, string> namedShapes;
    private readonly HashSet<string> beingRead = [];
    private readonly Palette palette;
    private List<Shell> latest = [];

    public Outfit(FighterRecipe recipe, Wardrobe wardrobe, string file)
    {
        (namedShapes, palette) = (wardrobe.ShapesOf(recipe, file), new Palette(recipe.Colours));
        // The body leads, because SkinUnder and paint with an "on" take the first shell of a part
        // for its skin.
        var body = new Entry(file, 0, new Dictionary<string, string> { ["wear"] = "body" });
        foreach (var entry in wardrobe.Unfold([body, .. recipe.Layers]))
        {
            try
            {
                if (entry.Find("paint") is null)
                    AddShells(entry);
                else
                    AddPaint(entry);
            }
            catch (FormatException error)
            {
                throw entry.Fault(entry.File == file ? error.Message : $"{error.Message} It is worn by {file}.");
            }
        }
    }

    public List<Shell> Shells { get; } = [];

    /// <summary>The bare body under a shell: the first shell of its part. For a prop, that is the prop's own first piece.</summary>
    public Shell SkinUnder(Shell shell) => Shells.First(other => other.Part == shell.Part && other.Side == shell.Side);

    /// <summary>
    /// Torso and head get one shell, filed under Right whatever the entry says; limbs and props get
    /// one for each side asked for.
    /// </summary>
    private static Side[] SidesOf(Entry entry, BodyPart part) => (part, entry.Choice("side", Side.Both)) switch
    {
        (BodyPart.Torso or BodyPart.Head, _) => [Side.Right],
        (_, Side.Both) => [Side.Right, Side.Left],
        (_, var side) => [side],
    };

    private void AddShells(Entry entry)
    {
        entry.AllowOnly(ShellKeys);
        // Emptied before the colour is looked up: if a layer is dropped for want of a colour, the
        // paint after it is dropped too and doesn't land on an older shell.
        latest = [];
        if (palette.Find(entry["colour"]) is not { } colour)
            return;

        var decal = entry.Find("decal");
        var part = decal is null ? entry.Choice("on", BodyPart.Torso) : BodyPart.Head;
        var keep = (decal ?? entry.Find("keep")) is { } region ? Read(region) : null;
        foreach (var side in SidesOf(entry, part))
        {
            var shell = new Shell
            {
                Part = part,
                Side = side,
                Shape = Read(decal is null ? entry["shape"] : entry.Find("shape") ?? "features"),
                Keep = decal is null ? keep : keep!.Within(point => -point.Z),
                Colour = colour,
                Lining = palette.Find(entry.Find("lining")),
                Binding = entry.Choice("bind", Binding.Skin),
                Detail = entry.Number("detail", 1),
                IsDecal = decal is not null,
            };
            // Fields are negative inside, so the kept region shrunk by 2.4 and then inverted
            // leaves a band 2.4 wide along the hem.
            if (keep is not null && palette.Find(entry.Find("trim")) is { } trim)
                shell.Paints.Add((keep.Grow(-entry.Number("trimWidth", UsualTrimWidth)).Inverted(), trim));
            latest.Add(shell);
        }

        Shells.AddRange(latest);
    }

    /// <summary>Paint goes on the skin of the part it names, or else on the shell before it.</summary>
    private void AddPaint(Entry entry)
    {
        entry.AllowOnly(PaintKeys);
        // Also serves later paint without an "on", even if this entry's own colour is missing.
        if (entry.Find("on") is not null)
            latest = [.. Shells.Where(shell => shell.Part == entry.Choice("on", BodyPart.Torso)).DistinctBy(shell => shell.Side)];
        if (palette.Find(entry["colour"]) is not { } colour)
            return;
        foreach (var shell in latest.Where(shell => SidesOf(entry, shell.Part).Contains(shell.Side)))
            shell.Paints.Add((Read(entry["paint"]), colour));
    }

    private Field Read(string text) => ShapeParser.Parse(text, ReadNamed);

    private Field? ReadNamed(string name)
    {
        if (!namedShapes.TryGetValue(name, out var text))
            return null;
        // If a uses b and b uses a, the second a is refused here instead of recursing without end.
        if (!beingRead.Add(name))
            throw new FormatException($"The shape \"{name}\" is made of itself.");
        var shape = Read(text);
        // Released once read, so that one shape may use another twice.
        beingRead.Remove(name);
        return shape;
    }
}
