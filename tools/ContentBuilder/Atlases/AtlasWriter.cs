using System.Globalization;
using System.Text;
using TripleBout.ContentBuilder.Pipeline;
using TripleBout.Engine.Widgets.Atlases;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>Packs pictures into pages and writes them with the index by which the game finds each one by name.</summary>
public static class AtlasWriter
{
    /// <summary>The code that shapes an atlas: an input of every job that writes one.</summary>
    public const string CodeFolder = "tools/ContentBuilder/Atlases";

    public const string IndexFolder = $"resources/{AtlasLibrary.IndexFolder}";

    /// <summary>The list of every atlas that the game ships, by which it knows when an index is missing.</summary>
    public const string ListFile = $"resources/{AtlasLibrary.ListPath}{AtlasLibrary.ListExtension}";

    // Each picture's edge is repeated this far, so that neither filtering nor two halvings of the page mix in a neighbour.
    private const int Gutter = 4;
    private const int Pixel = AtlasImage.BytesPerPixel;

    public static void Write(JobOutput output, string atlasName, IReadOnlyList<AtlasImage> images)
    {
        var index = new StringBuilder();
        foreach (var (number, page) in ShelfPacker.Pack([.. images.Select(image => (Padded(image.Width), Padded(image.Height)))]).Index())
        {
            var folder = page.IsPainting ? AtlasLibrary.PaintingFolder : "AtlasPages/";
            var pagePath = string.Create(CultureInfo.InvariantCulture, $"{folder}{atlasName}-{number}");
            var pixels = new byte[page.Width * page.Height * Pixel];
            foreach (var place in page.Places)
            {
                var image = images[place.Index];
                CopyWithGutter(image, pixels, page.Width, place);
                index.Append(CultureInfo.InvariantCulture, $"{image.Name},{pagePath},{page.Width},{page.Height},");
                index.Append(CultureInfo.InvariantCulture, $"{place.X + Gutter},{place.Y + Gutter},{image.Width},{image.Height},");
                index.Append(CultureInfo.InvariantCulture, $"{image.Size.X},{image.Size.Y},");
                index.Append(CultureInfo.InvariantCulture, $"{image.Slice.X},{image.Slice.Y},{image.Slice.Z},{image.Slice.W}\n");
            }

            output.Write($"resources/{pagePath}.png", PagePicture.Rgba(page.Width, page.Height, pixels));
        }

        output.WriteText($"{IndexFolder}/{atlasName}.csv", index.ToString());
    }

    public static void WriteList(JobOutput output, IEnumerable<string> atlasNames) => output.WriteText(ListFile, string.Join('\n', atlasNames) + "\n");

    /// <summary>The names of the atlases whose indices are in the built content.</summary>
    public static IEnumerable<string> BuiltAtlases(string outputRoot)
    {
        var folder = Path.Combine(outputRoot, IndexFolder);
        return (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv") : []).Order(StringComparer.Ordinal).Select(Path.GetFileNameWithoutExtension)!;
    }

    /// <summary>The name and atlas of every sprite in the built content.</summary>
    public static IEnumerable<(string Sprite, string Atlas)> BuiltSprites(string outputRoot)
    {
        return from atlas in BuiltAtlases(outputRoot)
               from line in File.ReadLines(Path.Combine(outputRoot, IndexFolder, atlas + ".csv"))
               select (line.Split(',')[0], atlas);
    }

    private static int Padded(int side) => (side + (3 * Gutter) - 1) / Gutter * Gutter;

    private static void CopyWithGutter(AtlasImage image, byte[] page, int pageWidth, ShelfPacker.Place place)
    {
        for (var y = 0; y < Padded(image.Height); y++)
        {
            var from = image.Pixels.AsSpan(Math.Clamp(y - Gutter, 0, image.Height - 1) * image.Width * Pixel, image.Width * Pixel);
            var to = page.AsSpan((((place.Y + y) * pageWidth) + place.X) * Pixel, Padded(image.Width) * Pixel);
            from.CopyTo(to[(Gutter * Pixel)..]);
            for (var x = 0; x < Gutter; x++)
                from[..Pixel].CopyTo(to[(x * Pixel)..]);
            for (var x = Gutter + image.Width; x < Padded(image.Width); x++)
                from[^Pixel..].CopyTo(to[(x * Pixel)..]);
        }
    }
}
