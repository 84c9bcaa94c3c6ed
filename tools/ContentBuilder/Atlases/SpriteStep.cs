using TripleBout.ContentBuilder.Fonts;
using TripleBout.ContentBuilder.Pipeline;

namespace TripleBout.ContentBuilder.Atlases;

/// <summary>Makes one atlas of each folder of drawings under content/sprites; a sprite is named after its file.</summary>
public sealed class SpriteStep : IContentStep
{
    public const string Folder = "content/sprites";

    /// <summary>The names of the atlases that this step makes.</summary>
    public static IEnumerable<string> Atlases(SourceTree sources) => sources.Files(Folder, "*.svg").Select(AtlasOf).Distinct();

    public IEnumerable<ContentJob> Plan(SourceTree sources) =>
        from file in sources.Files(Folder, "*.svg")
        group file by AtlasOf(file) into atlas
        select new ContentJob(
            $"atlas {atlas.Key}",
            [.. atlas, AtlasWriter.CodeFolder, InterTypefaces.CodeFile],
            output => AtlasWriter.Write(output, atlas.Key, [.. atlas.Select(file => SvgSprite.Rasterise(file, sources.ReadText(file)))]));

    private static string AtlasOf(string file) => file[(file.IndexOf('/') + 1)..file.LastIndexOf('/')].Replace('/', '-');
}
